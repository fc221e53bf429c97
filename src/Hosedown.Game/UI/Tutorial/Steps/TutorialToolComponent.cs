/*
 * Decides which tutorial step comes next, from the tasks that the branches offer. SetNextTutor
 * asks GetNextTutor for a candidate and marks it finished if it is already complete or IsSatisfied
 * finds its goal met in the live game state, then asks again until a step is left to do or none
 * remains.
 */
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.Menu;

namespace Hosedown.Game.UI.Tutorial.Steps;

/// <summary>Chooses the current step, passing over those that ask for something that is already so.</summary>
public sealed class TutorialToolComponent(
    TutorBranches branches,
    ResourceService resources,
    SceneService scenes,
    TutorialProgressService progress,
    InventoryService inventory,
    Application app)
{
    private MainMenuType CurrentPage =>
        app.Scenes.Active.Root.FindInChildren<MainMenuPresenter>()?.CurrentMenu ?? MainMenuType.NONE;

    public void SetNextTutor(ref Tutor? current)
    {
        // The loop relies on a finished step no longer being offered by the branches; the same
        // step would otherwise come back without end.
        while ((current = GetNextTutor(current)) is not null && (current.IsCompletedNow || IsSatisfied(current)))
        {
            progress.SetFinished(current.RawID);
        }
    }

    /// <summary>The first open step, preferring the subbranch of the last one.</summary>
    public Tutor? GetNextTutor(Tutor? last)
    {
        var first = branches.GetAllAvailableTasks().FirstOrDefault();
        // A subbranch is followed only while its branch is also that of the first available task.
        return last is { Subbranch: not TUTOR_SUBBRANCH.NONE } && last.Branch == first?.Branch
            ? branches.GetTutorsInSubbranch(last.Subbranch).FirstOrDefault() ?? first
            : first;
    }

    public List<Tutor> GetAllTutorsByTarget(TASK_PRODUCT_TYPE type) =>
        branches.GetAllAvailableTasks().FindAll(step => step.ProductType == type);

    /// <summary>
    /// A negative FinishCount asks for 0 money. Product types without a case are never satisfied
    /// here and depend on IsCompletedNow.
    /// </summary>
    private bool IsSatisfied(Tutor step) => step.ProductType switch
    {
        TASK_PRODUCT_TYPE.MONEY => resources.Covers(ResourceType.MONEY, Math.Max(0, step.FinishCount)),
        TASK_PRODUCT_TYPE.SCENE_TRANSITION => scenes.CurrentScene == step.TargetSceneType,
        TASK_PRODUCT_TYPE.MAP_MENU_OPEN => CurrentPage == MainMenuType.START_MENU,
        TASK_PRODUCT_TYPE.PREMIUM_SHOP_MENU_OPEN => CurrentPage == MainMenuType.PREMIUM_STORE_MENU,
        TASK_PRODUCT_TYPE.INVENTORY_MENU_OPEN => CurrentPage == MainMenuType.EQUIPMENT_MENU,
        TASK_PRODUCT_TYPE.INVENTORY_COUNT => inventory.GetModelsCount() >= step.FinishCount,
        _ => false,
    };
}
