/*
 * Connects one slot's place in the chest service to its face and button. Signals about a chest
 * lead to Reinitialize, which reads the place data and redraws; the end of the face's timer
 * reports the finished countdown and draws the chest as ready. A press opens the info dialog.
 * InjectDependencies makes these connections and has to run before the first frame.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.UI.Tutorial;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.UI.Chests;

/// <summary>One chest slot of the main menu. It is this view that tells the service when a countdown has run out.</summary>
public sealed class RewardedChestView : Component
{
    private RewardedChestsService _chests = null!;
    private IDialogService _dialogs = null!;
    private ISignalBusService _signals = null!;

    public required RewardedChestPlaceType Place { get; init; }
    public required ChestSlotFace Face { get; init; }
    public required Button ActionButton { get; init; }

    public void InjectDependencies(RewardedChestsService chests, IDialogService dialogs, ISignalBusService signals)
    {
        _chests = chests;
        _dialogs = dialogs;
        _signals = signals;
        signals.Subscribe<SetupedChestSignal>(this, OnChestPlaced);
        signals.Subscribe<StartCountdownChestSignal>(this, signal => Reinitialize(signal.Place));
        signals.Subscribe<OpenedChestSignal>(this, signal => Reinitialize(signal.Place));
        signals.Subscribe<ReinitializeChestView>(this, signal => Reinitialize(signal.Place));
        Face.Timer.OnCountdownFinish += OnCountdownFinish;
        ActionButton.Clicked += CallRewardChestInfoDialog;
    }

    /// <summary>
    /// Passes its own place, so that the check in Reinitialize lets it through.
    /// </summary>
    protected override void OnFirstFrame() => Reinitialize(Place);

    private void OnChestPlaced(SetupedChestSignal placed)
    {
        if (placed.Place == Place)
        {
            // Told to the service before the redraw, so that the place data is read afterwards.
            _chests.SetInstalled(Place);
            Reinitialize(Place);
        }
    }

    private void Reinitialize(RewardedChestPlaceType changed)
    {
        // The signals carry the place of whichever slot changed, so other places are ignored.
        if (changed != Place)
        {
            return;
        }

        var chest = _chests.GetPlaceData(Place);
        // Also false for null, an empty slot, which is drawn as such.
        if (chest is { FinishCountdown: true })
        {
            // Under VIP this starts the next chest, also when this one became ready while the game was closed.
            _chests.SetFinishCountdown(Place);
        }

        Face.Draw(chest);
    }

    private void OnCountdownFinish()
    {
        _signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.CHEST_FINISH_COUNTDOWN));
        _chests.SetFinishCountdown(Place);
        Face.DrawReady();
    }

    private void CallRewardChestInfoDialog()
    {
        // An empty slot has no data, so a press does nothing.
        if (_chests.GetPlaceData(Place) is { } chest)
        {
            _dialogs.CallDialog(typeof(RewardedChestInfoDialog), new RewardedChestInfoDialogArgs(Place, chest));
        }
    }
}
