/*
 * Runs two independent checks when the main menu starts, each tied to a completed mission. Each
 * one returns early if its condition fails, otherwise waits briefly and shows its dialog only if
 * the player is still in the menu. GameExtensionHandler calls Resolve for the main menu scene.
 */
using Hosedown.Game.Dialogs.Offers;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Offers;
using Hosedown.Game.Shell.Scenes;
using ZMK.Data;
using ZMK.Dialog;

namespace Hosedown.Game.Progression.Unlocks;

/// <summary>What the main menu brings up once in a player's life: the start set and recycling.</summary>
public sealed class MainMenuGameExtensions(
    Application app,
    IDialogService dialogs,
    GameExtensionService extensions,
    IDataService dataService,
    MonetizationModule monetization)
{
    private const float OfferDelaySeconds = 0.5f;
    private const float RecyclingDelaySeconds = 1f;

    private MissionProgressModel Missions => dataService.Models.Resolve<MissionProgressModel>();

    /// <summary>A quick player is in a mission by the end of a delay, where no dialog may interrupt.</summary>
    private bool IsStillInMenu => app.Scenes is { Active.Name: SceneNames.MainMenu, IsLoading: false };

    public void Resolve()
    {
        // Neither check is awaited, so their delays overlap: if both pass, the offer comes after
        // 0.5 s and recycling after 1 s, not 1.5 s.
        CheckStartSetPurpose().Forget();
        CheckApartExtension().Forget();
    }

    private async Task CheckStartSetPurpose()
    {
        var offers = monetization.SpecialPurposeService;
        if (offers.IsOfferEarly(SpecialPurposeType.START_SET)
            || !Missions.IsMissionComplete(MissionType.FIRE_STATION_LOCATION_LOOP_1_MISSION_6_BOSS_FIGHT))
        {
            return;
        }

        // Configured before the wait, so this happens even if the player leaves and no dialog
        // appears.
        offers.ConfigureSpecialPurpose(SpecialPurposeType.START_SET);
        await app.Scheduler.Delay(OfferDelaySeconds);
        if (IsStillInMenu)
        {
            dialogs.CallDialog(typeof(SpecialPurposeDialog));
            MetricsSender.Instance.SendMetricsEvent(MetricsConstants.OFFER_STARTPACK_SHOW);
        }
    }

    private async Task CheckApartExtension()
    {
        if (extensions.IsAvailable(GameExtensionType.APART_EQUIPMENT)
            || !Missions.IsMissionComplete(MissionType.FIRE_STATION_LOCATION_LOOP_2_MISSION_1))
        {
            return;
        }

        await app.Scheduler.Delay(RecyclingDelaySeconds);
        if (IsStillInMenu)
        {
            // Opened only after the menu check: a player who has left keeps the feature closed,
            // and the next Resolve tries again. Once open, the check at the top ends later runs.
            extensions.OpenGameExtension(GameExtensionType.APART_EQUIPMENT);
            dialogs.CallDialog(typeof(ApartInfoDialog));
        }
    }
}
