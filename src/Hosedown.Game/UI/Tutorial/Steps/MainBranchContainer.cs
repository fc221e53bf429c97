/*
 * Builds the ordered list of steps for the first session, together with the callbacks that open
 * features, send analytics and prepare goods when a step begins or ends. The order of the list is
 * the order of play, since TutorBranches takes the first unfinished step from it. Step, MenuStep
 * and Press build on one another, adding first the menu scene and then the highlight and the mask.
 * The constructor also opens the features of steps that were finished earlier.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Dialogs.ItemInfo;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Game.UI.Tutorial.Steps;

using static Hosedown.Game.Progression.Unlocks.GameExtensionType;
using static Hosedown.Game.UI.Tutorial.Guidance.TutorialHighlightType;
using static Hosedown.Game.UI.Tutorial.TASK_PRODUCT_TYPE;
using static Hosedown.Game.UI.Tutorial.TUTOR_NAME_ID;


/// <summary>The steps of the first session, in the order in which they are taken.</summary>
public sealed class MainBranchContainer : IBranchContainer
{
    /// <summary>The weapon slot that the rifle from the first chest goes into.</summary>
    public const int RifleSlot = 1;

    private const int DrawingsForFirstUpgrade = 16;
    private const int MoneyForFirstUpgrade = 750;

    /// <summary>
    /// Press hands one of these delays to the mask, picked by what the screen has just gone
    /// through; the wait after a dialog is the longest.
    /// </summary>
    private const float AtOnce = 0f;
    private const float AfterPopup = 0.2f;
    private const float AfterChange = 0.25f;
    private const float AfterDialog = 0.36f;

    /// <summary>
    /// These are only the sizes of the hole in the mask. Its position is taken from the element's
    /// rectangle when the controller shows the step.
    /// </summary>
    private static readonly Vector2 CardHole = new(180f, 180f);
    private static readonly Vector2 ButtonHole = new(240f, 110f);
    private static readonly Vector2 TabHole = new(190f, 135f);
    private static readonly Vector2 PopupHole = new(150f, 58f);
    private static readonly Vector2 PlayHole = new(240f, 135f);
    private static readonly Vector2 UpgradeHole = new(230f, 58f);

    /// <summary>
    /// Read both by the completion callbacks and by the constructor. A step added here also needs
    /// Unlock in its own completion callback, or its features open only when this class is next
    /// built.
    /// </summary>
    private static readonly Dictionary<TUTOR_NAME_ID, GameExtensionType[]> Unlocks = new()
    {
        [TUTORIAL_SCENE_REGION_BASES] = [MAP_MENU, INVENTORY_MENU, DODGING],
        [CHEST_REGION_CHEST_TAKEN] = [CHEST_ADS_OPENING, CHEST_SKIPPING, LOOT_IMPROVEMENT],
        [EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY] = [EQUIPMENT_INFORMATION],
        [EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_BUTTON] = [PREMIUM_SHOP],
    };

    private readonly GameExtensionService _features;
    private readonly ResourceService _resources;
    private readonly InventoryService _inventory;
    private readonly EquipmentService _equipment;
    private readonly List<Tutor> _steps;

    public MainBranchContainer(
        GameExtensionService features,
        ResourceService resources,
        InventoryService inventory,
        EquipmentService equipment,
        TutorialProgressService progress,
        TutorialFeasibility can)
    {
        _features = features;
        _resources = resources;
        _inventory = inventory;
        _equipment = equipment;
        // No signal completes a step of type NONE, so this one stays current once the others are
        // finished.
        var end = Step(ALL_COMPLETE, TASK_PRODUCT_TYPE.NONE);
        _steps = [.. MissionSteps(), .. ChestSteps(can), .. EquipSteps(), .. UpgradeSteps(can), end];

        // A finished step never comes again, so if the file of features was lost they would stay locked for good.
        foreach (var step in Unlocks.Keys.Where(progress.IsFinished))
        {
            // Unlock only returns a callback; the second pair of brackets runs it.
            Unlock(step)();
        }
    }

    public IReadOnlyList<Tutor> GetMainTutor() => _steps;

    public Tutor? TryGetTutor(TUTOR_NAME_ID id) => _steps.Find(step => step.RawID == id);

    /// <summary>
    /// All steps share one branch and one subbranch, which is why just one of them is open at a
    /// time.
    /// </summary>
    private static Tutor Step(TUTOR_NAME_ID id, TASK_PRODUCT_TYPE completesOn) =>
        new(TUTOR_BRANCH.MAIN, TUTOR_SUBBRANCH.MAIN_SUBBRANCH, id, completesOn);

    /// <summary>
    /// The scene limits only where the step begins and is pointed at, not where it can be
    /// completed. The step that waits for a win relies on this: it belongs to the menu but is
    /// completed by a mission's result.
    /// </summary>
    private static Tutor MenuStep(TUTOR_NAME_ID id, TASK_PRODUCT_TYPE completesOn) =>
        Step(id, completesOn).SetWorkingScene(SceneType.MAIN_MENU);

    /// <summary>
    /// The pointer and the hole in the mask get the same element, so the player can press what he
    /// is shown.
    /// </summary>
    private static Tutor Press(
        TUTOR_NAME_ID id, TASK_PRODUCT_TYPE completesOn, TutorialHighlightType element, Vector2 hole, float delay) =>
        MenuStep(id, completesOn)
            .SetHighlight(element)
            .SetInteractionMask(new TutorialInteractionMaskData(element, id, hole, delay));

    /// <summary>
    /// Nothing is sent here; the event goes out when the step runs the returned callback.
    /// </summary>
    private static Tutor.TutorCallback Send(string eventName) => () => TutorialAnalytics.Send(eventName);

    /// <summary>
    /// The step must be a key of Unlocks, or the callback throws when it runs.
    /// </summary>
    private Tutor.TutorCallback Unlock(TUTOR_NAME_ID step) => () => Array.ForEach(Unlocks[step], _features.OpenGameExtension);

    /// <summary>
    /// Setting a callback replaces the earlier one, so two actions are joined with a plus and run
    /// from left to right: first the unlocks, then the analytics event.
    /// </summary>
    private Tutor[] MissionSteps() =>
    [
        Step(TUTORIAL_SCENE_REGION_BASES, TUTORIAL_SCENE_COMPLETING)
            .SetWorkingScene(SceneType.TUTORIAL_MISSION_SCENE)
            .SetOnBeginCallback(Send(MetricsConstants.TUTOR_MOVE_START))
            .SetOnCompleteCallback(Unlock(TUTORIAL_SCENE_REGION_BASES) + Send(MetricsConstants.TUTOR_MISSION_COMPLETE)),
        Step(TUTORIAL_SCENE_REGION_TRANSITING_TO_MAIN_MENU_SCENE, SCENE_TRANSITION)
            .SetTargetSceneType(SceneType.MAIN_MENU)
            .SetOnBeginCallback(Send(MetricsConstants.TUTOR_CHEST_START)),
    ];

    /// <summary>
    /// Go by the second argument, not by the step's name, to see what ends a step: START_OPENING
    /// ends when the countdown finishes, and FINISH_COUNTDOWN when the chest is opened. Opening by
    /// ads is closed at the first step and comes back with the unlocks of the last.
    /// </summary>
    private Tutor[] ChestSteps(TutorialFeasibility can) =>
    [
        Press(CHEST_REGION_TAP_ON_CHEST, DIALOG_OPEN, REWARDED_CHEST_ITEM_VIEW, CardHole, AfterChange)
            .AppendDialogType<RewardedChestInfoDialog>()
            .SetPossibleWhen(can.TapFirstChest)
            .SetOnBeginCallback(() => _features.CloseGameExtension(CHEST_ADS_OPENING)),
        Press(CHEST_REGION_START_COUNTDOWN, CHEST_START_COUNTDOWN, REWARDED_CHEST_COUNTDOWN_BUTTON, ButtonHole, AfterDialog),
        Press(CHEST_REGION_START_OPENING, CHEST_FINISH_COUNTDOWN, REWARDED_CHEST_PREMIUM_SKIP_BUTTON, ButtonHole, AfterChange),
        Press(CHEST_REGION_FINISH_COUNTDOWN, CHEST_OPEN, REWARDED_CHEST_OPEN_BUTTON, ButtonHole, AfterChange),
        MenuStep(CHEST_REGION_CHEST_TAKEN, CHEST_TAKEN)
            .SetOnCompleteCallback(Unlock(CHEST_REGION_CHEST_TAKEN) + Send(MetricsConstants.TUTOR_CHEST_COMPLETE)),
    ];

    /// <summary>
    /// The first step has no scene, highlight or mask; it waits until the inventory holds at least
    /// one item. The step on the play button ends only if the scene reached is the mission scene.
    /// </summary>
    private Tutor[] EquipSteps() =>
    [
        Step(EQUIPMENT_REGION_HAVE_AVAILABLE_EQUIPMENT, INVENTORY_COUNT).SetFinishCount(1),
        Press(EQUIPMENT_REGION_TAP_ON_INVENTORY, INVENTORY_MENU_OPEN, INVENTORY_MENU_BUTTON, TabHole, AtOnce)
            .SetOnBeginCallback(Send(MetricsConstants.TUTOR_EQUIP_START)),
        Press(EQUIPMENT_REGION_TAP_ON_WEAPON, CLICKED_ON_INVENTORY_ITEM, INVENTORY_ITEM, CardHole, AfterChange),
        Press(EQUIPMENT_REGION_TAP_ON_WEAPON_APPLY, APPLY_INVENTORY_ITEM, HIGHLIGHTED_ITEM_APPLY_BUTTON, PopupHole, AfterPopup)
            .SetOnCompleteCallback(Send(MetricsConstants.TUTOR_EQUIP_COMPLETE)),
        Press(EQUIPMENT_REGION_TAP_ON_MAP, MAP_MENU_OPEN, MAP_MENU_BUTTON, TabHole, AtOnce),
        Press(EQUIPMENT_REGION_TAP_ON_PLAY, SCENE_TRANSITION, PLAY_MISSION_BUTTON, PlayHole, AfterChange)
            .SetTargetSceneType(SceneType.MISSION_SCENE),
        MenuStep(EQUIPMENT_REGION_WAIT_UNTIL_WIN, MISSION_WIN).SetOnCompleteCallback(PrepareFirstUpgrade),
    ];

    /// <summary>
    /// Two steps depend on what the player still owns. When their check fails, nothing is pointed
    /// at or masked, so he is free to move around while the step goes on waiting. Either of the two
    /// information dialogs ends the third step.
    /// </summary>
    private Tutor[] UpgradeSteps(TutorialFeasibility can) =>
    [
        Press(EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY, INVENTORY_MENU_OPEN, INVENTORY_MENU_BUTTON, TabHole, AtOnce)
            .SetOnCompleteCallback(Unlock(EQUIPMENT_UPGRADE_REGION_TAP_ON_INVENTORY)),
        Press(EQUIPMENT_UPGRADE_REGION_TAP_ON_CONTAINS_WEAPON, CLICKED_ON_EQUIPMENT_ITEM, EQUIPPED_WEAPON, CardHole, AfterChange)
            .SetPossibleWhen(can.TapRifleSlot)
            .SetOnBeginCallback(Send(MetricsConstants.TUTOR_UPGRADE_START)),
        Press(EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_MENU, DIALOG_OPEN, EQUIPPED_WEAPON_INFO, PopupHole, AfterPopup)
            .AppendDialogType<WeaponInfoDialog>()
            .AppendDialogType<OutfitInfoDialog>(),
        Press(EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_BUTTON, EQUIPMENT_UPGRADE, EQUIPMENT_UPGRADE_ITEM, UpgradeHole, AfterDialog)
            .SetPossibleWhen(can.UpgradeRifle)
            .SetOnCompleteCallback(
                Unlock(EQUIPMENT_UPGRADE_REGION_TAP_ON_UPGRADE_BUTTON) + Send(MetricsConstants.TUTOR_UPGRADE_COMPLETE)),
    ];

    /// <summary>Puts the rifle where the next steps point, and makes sure that its first upgrade can be paid for.</summary>
    private void PrepareFirstUpgrade()
    {
        // A weapon already in the slot stays, whatever it is. If the slot is empty and the
        // inventory has no rifle either, nothing moves, and TapRifleSlot later keeps the step from
        // masking the screen.
        if (_equipment.GetWeaponModelByIndex(RifleSlot) is null
            && _inventory.GetModels().FirstOrDefault(item => item.ItemType == ItemType.AUTOMATIC_RIFLE) is { } rifle)
        {
            // Taken out of the inventory as it goes into the slot, so that the rifle is not owned
            // twice.
            _inventory.RemoveModel(rifle);
            _equipment.SetWeaponModelByIndex(RifleSlot, rifle);
        }

        TopUp(ResourceType.DRAWING_AUTOMATIC_RIFLE, DrawingsForFirstUpgrade);
        TopUp(ResourceType.MONEY, MoneyForFirstUpgrade);
    }

    private void TopUp(ResourceType type, int amount)
    {
        // Sets the balance to the amount rather than adding to it. A player with 300 money ends up
        // with 750, and one with 900 keeps his 900; without this check he would lose 150.
        if (!_resources.Covers(type, amount))
        {
            _resources.SetResourceAmount(type, amount);
        }
    }
}
