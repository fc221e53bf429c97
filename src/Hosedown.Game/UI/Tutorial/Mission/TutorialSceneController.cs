/*
 * Connects the rooms, doors, exit and lessons to the player whom Initialize receives, once
 * InjectDependencies has run. Walking into a room that still has enemies shuts the doors, and
 * clearing it opens them again, with the elevator held back until all rooms are complete. Reaching
 * the exit leads to the finish dialog with a win, while a defeat loads the tutorial scene again.
 */
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Levels;
using Hosedown.Game.Progression.Levels.Stages;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Triggers;
using Hosedown.Game.World.Loot;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Tutorial.Mission;

/// <summary>Runs the tutorial's mission: its doors, its exit, and a fresh start after a defeat.</summary>
public sealed class TutorialSceneController : AbstractStageController
{
    private const float DoorsClosingSeconds = 1.2f;

    private ISignalBusService _signals = null!;
    private IDialogService _dialogs = null!;
    private SceneLoader _sceneLoader = null!;
    private DropLootHandler _lootHandler = null!;
    private Player _player = null!;

    /// <summary>The doors between the rooms; the last one is the elevator.</summary>
    public required IReadOnlyList<StageTransit> Transits { get; init; }

    public required IReadOnlyList<TutorialSceneStage> Stages { get; init; }
    public required StageTrigger ExitTrigger { get; init; }
    public required NavigationSurface Surface { get; init; }
    public required TutorialLessons Lessons { get; init; }

    public void InjectDependencies(
        ISignalBusService signals, IDialogService dialogs, SceneLoader sceneLoader, DropLootHandler lootHandler)
    {
        _signals = signals;
        _dialogs = dialogs;
        _sceneLoader = sceneLoader;
        _lootHandler = lootHandler;
    }

    public void Initialize(Player player)
    {
        _player = player;
        foreach (var stage in Stages)
        {
            stage.StageComplete += OpenTransits;
            stage.InteractWithStage += _ => CloseTransits();
            stage.Initialize(player);
        }

        ExitTrigger.OnPlayerEntryTrigger += OnExitReached;
        CloseTransits();
        _lootHandler.EnableHandling();
        Lessons.Begin(player);
        player.Defeated += OnDefeated;
    }

    protected override void OnFirstFrame() => BakeNavigationMesh(Surface).Forget();

    private void OpenTransits()
    {
        // The stage sets IsComplete before it raises its event, so the room just cleared is
        // counted here. With three rooms and three doors, clearing the first room opens two doors,
        // and clearing the last one opens the elevator as well.
        var isLastRoom = Stages.All(stage => stage.IsComplete);
        foreach (var transit in isLastRoom ? Transits : Transits.SkipLast(1))
        {
            transit.Open(withElevatorSound: isLastRoom);
        }
    }

    private void CloseTransits()
    {
        foreach (var transit in Transits)
        {
            transit.Close(withElevatorSound: false);
        }
    }

    private void OnExitReached() => CompleteLevel().Forget();

    private async Task CompleteLevel()
    {
        // Both handlers go before the wait below, so that stepping on the trigger again cannot
        // finish the level twice, and a defeat while the doors close cannot reload the scene over
        // a win.
        ExitTrigger.OnPlayerEntryTrigger -= OnExitReached;
        _player.Defeated -= OnDefeated;
        // The elevator is found by its place at the end of the list, so Transits must not be empty
        // and its order matters.
        Transits[^1].UpdateElevatorDoorsOrder();
        _lootHandler.DisableHandling();
        _signals.Fire(new PlayerReachStageEnd());
        CloseTransits();
        await Delay(DoorsClosingSeconds);
        _dialogs.CallDialog(typeof(FinishLevelDialog), new FinishLevelDialogArgs
        {
            Status = LevelFinishStatus.WIN,
            ChestType = RewardedChestType.RED,
            ChestLevel = 1,
            IsTutorialScene = true,
        });
    }

    private void OnDefeated()
    {
        _player.Defeated -= OnDefeated;
        // The time scale belongs to the app, so a defeat during the slow motion has to restore it
        // before the scene is loaded again.
        Lessons.Abandon();
        _lootHandler.DisableHandling();
        _lootHandler.Clear();
        _sceneLoader.LoadSceneAsync(SceneNames.Tutorial);
    }
}
