/*
 * Compares game events with the controller's current step and completes that step on a match.
 * Product signals are handed over by the controller, while dialog openings come straight from the
 * dialog service. An event that does not fit the current step is dropped and not remembered, so
 * something done too early does not count later.
 */
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Shell.Scenes;
using ZMK.Dialog;

namespace Hosedown.Game.UI.Tutorial.Steps;

/// <summary>Decides whether something that happened in the game is what the current step waits for.</summary>
public sealed class TutorialDelegates : IDisposable
{
    private readonly TutorialController _controller;
    private readonly SceneService _scenes;
    private readonly IDialogService _dialogs;
    private readonly InventoryService _inventory;

    public TutorialDelegates(
        TutorialController controller, SceneService scenes, IDialogService dialogs, InventoryService inventory)
    {
        _controller = controller;
        _scenes = scenes;
        _dialogs = dialogs;
        _inventory = inventory;
        dialogs.DialogShown += OnDialogOpen;
    }

    public void OnProductChange(TASK_PRODUCT_TYPE type)
    {
        if (_controller.CurrentTutor is { } step && step.ProductType == type && IsEnough(step))
        {
            CompleteTutorStep();
        }
    }

    public void OnDialogOpen(Type dialogType)
    {
        // Steps that wait for a dialog can end only here, because IsEnough refuses their type.
        if (_controller.CurrentTutor is { ProductType: TASK_PRODUCT_TYPE.DIALOG_OPEN } step
            && step.TargetDialogTypes.Contains(dialogType))
        {
            CompleteTutorStep();
        }
    }

    public void CompleteTutorStep() => _controller.CompleteTutor(_controller.CurrentTutor);

    public void Dispose() => _dialogs.DialogShown -= OnDialogOpen;

    /// <summary>
    /// For the types not listed the signal alone is enough, as with CHEST_OPEN. Others need a
    /// check: with a finish count of 1, an inventory signal fails at 0 items and passes at 1. The
    /// types that give false are never completed by a product signal.
    /// </summary>
    private bool IsEnough(Tutor step) => step.ProductType switch
    {
        TASK_PRODUCT_TYPE.SCENE_TRANSITION => _scenes.CurrentScene == step.TargetSceneType,
        TASK_PRODUCT_TYPE.INVENTORY_COUNT => _inventory.GetModelsCount() >= step.FinishCount,
        TASK_PRODUCT_TYPE.NONE or TASK_PRODUCT_TYPE.MONEY or TASK_PRODUCT_TYPE.INFO_INVENTORY_ITEM => false,
        TASK_PRODUCT_TYPE.DIALOG_OPEN or TASK_PRODUCT_TYPE.DIALOG_CLOSE => false,
        _ => true,
    };
}
