/*
 * Builds the marker row for the current loop once, in Setup, and afterwards only fades it in and
 * out. Setup also stores the zone text and the current mission, which TranslateZoneLabel reads
 * again whenever the language changes. The map calls ShowView and HideView as the player browses
 * to and from the current loop.
 */
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Text;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Map;

/// <summary>The row of markers for the current loop's missions, with the zone number and the recommended power.</summary>
public sealed class MissionProgressView : Component
{
    private const float FadeSeconds = 0.25f;

    private MissionSetup _currentMissionSetup = null!;
    private string _zoneIndex = "";

    public required UiGroup Group { get; init; }
    public required Label MissionTitle { get; init; }
    public required Label RecomendedBattlePower { get; init; }
    public required Color WrappedColor { get; init; }
    public required Template<MissionActualProgressItemView> Marker { get; init; }
    public required SceneObject Markers { get; init; }

    /// <summary>The road from the first marker to the last, filled up to the current one.</summary>
    public required Image Road { get; init; }

    public void Setup(MissionProgressService missions, ISignalBusService signals)
    {
        signals.Subscribe<LanguageChangeSignal>(this, _ => TranslateZoneLabel());
        var (chapter, loop) = missions.GetCurrentLoopSetup();
        // The index counts from zero, so the second of five loops reads "2/5".
        _zoneIndex = $"{missions.GetCurrentLoopIndex() + 1}/{chapter.Loops.Count}";
        _currentMissionSetup = missions.GetCurrentMissionSetup();
        // Markers are joined by one stretch fewer than there are missions: at index 1 of 4
        // missions the road fills to 1/3. The float 1f keeps the division from being cut to a
        // whole number.
        Road.FillAmount = missions.GetCurrentMissionIndex() / (loop.Missions.Count - 1f);

        foreach (var (position, mission) in loop.Missions.Index())
        {
            // The current mission is tested first, so it is marked as current whatever its
            // completion state.
            var status = mission == _currentMissionSetup ? MissionStatusType.CURRENT
                : missions.IsMissionComplete(mission.MissionType) ? MissionStatusType.COMPLETE
                : MissionStatusType.AWAIT;
            App.Instantiate(Marker, Markers).Setup(status, mission.IsBossStage, number: position + 1);
        }

        // Comes after the zone text and the mission are stored, since the labels are made from
        // both.
        TranslateZoneLabel();
    }

    public void ShowView() => Group.FadeTo(1f, FadeSeconds);

    public void HideView() => Group.FadeTo(0f, FadeSeconds);

    private void TranslateZoneLabel()
    {
        var power = ColoredText.WrapInColor(WrappedColor, $"{_currentMissionSetup.RecomendedBattlePower}");
        MissionTitle.Text = App.Localization.Translate("COMMON_ZONE_TEXT") + ColoredText.WrapInColor(WrappedColor, _zoneIndex);
        RecomendedBattlePower.Text = $"{App.Localization.Translate("RECOMENDED_BATTLE_POWER")} {power}";
    }
}
