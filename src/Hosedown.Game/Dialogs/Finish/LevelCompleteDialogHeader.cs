/*
 * Fills the banner of the finish dialog from the mission service and the outcome, then fades and
 * drops it in. It reads the current mission, so Setup has to run before a win is recorded, which
 * moves that mission on.
 */
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Dialogs.Finish;

/// <summary>The banner that drops in with the mission's number and outcome.</summary>
public sealed class LevelCompleteDialogHeader : Component
{
    private const float FadeSeconds = 0.1f;
    private const float DropSeconds = 0.6f;

    private static readonly Vector2 Above = new(0f, 120f);
    private static readonly Vector2 InPlace = new(0f, -50f);

    public required UiGroup Group { get; init; }
    public required Image Banner { get; init; }
    public required Sprite PassedSprite { get; init; }
    public required Sprite FailedSprite { get; init; }
    public required SceneObject PassedCrest { get; init; }
    public required SceneObject FailedCrest { get; init; }
    public required Label Label { get; init; }
    public required Label MissionCounter { get; init; }

    public void Setup(FinishLevelDialogArgs args, MissionProgressService missions)
    {
        var played = missions.GetCurrentMissionType();
        // Both numbers count from zero and are shown from one: the third mission of the loop with
        // index 1 reads "2 - 3". FindIndex gives the first match, or -1 if there is none, which
        // would show as 0.
        var position = missions.GetCurrentLoopSetup()
            .LoopSetup.Missions.ToList()
            .FindIndex(mission => mission.MissionType == played);
        var word = App.Localization.Translate("COMMON_MISSION_TEXT");
        MissionCounter.Text = $"{word} {missions.GetCurrentLoopIndex() + 1} - {position + 1}";

        var isWon = args.Status == LevelFinishStatus.WIN;
        Banner.Sprite = isWon ? PassedSprite : FailedSprite;
        // Term takes a translation key, unlike Text above, which gets words already translated.
        Label.Term = isWon ? "FINISHLEVELDIALOG_COMPLETE_TEXT" : "FINISHLEVELDIALOG_FAILED_TEXT";
        PassedCrest.SetActive(isWon);
        FailedCrest.SetActive(!isWon);

        Group.FadeAnimation(0f, 1f, FadeSeconds);
        Group.MovementShowAnimation(Above, InPlace, DropSeconds);
    }
}
