using System.Globalization;
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Tutorial;
using Hosedown.Game.UI.Tutorial.Steps;
using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Game.Progression.Missions;

/// <summary>
/// Keeps what a mission's end owes in its saved model and pays it: on the way out of the finish dialog, or, when the game
/// was closed or killed before that, at once or at the next start, by the same code. Every change lands in the frame of
/// the choice that makes it, together with that choice's effect on the slots or the wallet.
/// </summary>
public sealed class MissionPayoutService(
    IDataService dataService,
    ResourceService wallet,
    InventoryService inventory,
    EquipmentService equipment,
    PlayerProgressService account,
    Lazy<RewardedChestsService> chests,
    TutorialProgressService tutorial,
    Lazy<TutorBranches> steps,
    ISignalBusService signals,
    Log log)
{
    private const TUTOR_NAME_ID BaseStep = TUTOR_NAME_ID.TUTORIAL_SCENE_REGION_BASES;

    private MissionPayoutModel Model => dataService.Models.Resolve<MissionPayoutModel>();

    /// <summary>Whether the tutorial's mission was won and paid at a start, and its steps are yet to be told that it ended.</summary>
    public bool IsTutorialEndOwed => Model.IsTutorial && !Model.IsOwed;

    /// <summary>
    /// Records what a mission's end owes, in the frame that records its outcome. A debt that is somehow still there is
    /// paid first rather than written over.
    /// </summary>
    /// <param name="chestType">The chest that a win awards; <see cref="RewardedChestType.NONE"/> for a loss.</param>
    public void Owe(IEnumerable<ResourceItemViewData> loot, RewardedChestType chestType, int chestLevel, bool isTutorial)
    {
        PayAll();
        Model.Owe(isTutorial, chestType, chestLevel);
        AddLoot(loot);
    }

    /// <summary>Adds loot to what is owed: the lost loot that a video brought back.</summary>
    public void AddLoot(IEnumerable<ResourceItemViewData> loot)
    {
        var (resources, items) = (new List<OwedResource>(), new List<EquipmentModel>());
        foreach (var piece in loot)
        {
            switch (piece.DropType)
            {
                case LootItemType.Resources:
                    resources.Add(new() { ResourceType = piece.Resources, Amount = piece.ResourceAmount });
                    break;
                case LootItemType.Equipment:
                    items.Add(piece.EquipmentModel!);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(loot), piece.DropType, "Loot is either a resource or an item.");
            }
        }

        Model.AddLoot(resources, items);
    }

    /// <summary>
    /// Owes the rewards of the mission's chest, opened for a video, in place of the chest. Called again when one of them
    /// is improved, so that what is saved is what the dialog shows.
    /// </summary>
    public void OweOpenedChest(IEnumerable<ChestRewardParameter> rewards)
    {
        var (resources, items) = (new List<OwedResource>(), new List<EquipmentModel>());
        foreach (var reward in rewards)
        {
            if (reward.RewardType.IsResource())
            {
                resources.Add(new() { ResourceType = reward.RawResourceType, Amount = reward.Count });
            }
            else if (reward.RewardType.IsWeapon() && reward.Model is { } weapon)
            {
                items.Add(weapon);
            }
            else
            {
                throw new ArgumentException($"Unable to resolve chestRewardType:{reward.RewardType}");
            }
        }

        Model.OpenChest(resources, items);
    }

    /// <summary>
    /// The way out of the finish dialog: pays the loot and ends the debt, the chest's fate having been settled by the
    /// player's choice in the same frame, and the tutorial's end being told to its steps by the dialog. An opened chest
    /// stays owed until its dialog credits it.
    /// </summary>
    /// <returns>False if nothing was owed, as when it had been paid already.</returns>
    public bool PayLeaving()
    {
        var model = Model;
        if (!model.IsOwed)
        {
            return false;
        }

        Pay(model.Items, model.Resources);
        model.ClearLoot();
        if (model.IsTutorial)
        {
            model.ClearTutorial();
        }

        return true;
    }

    /// <summary>Credits the rewards of a chest opened from the finish dialog, unless they were credited already.</summary>
    public void PayOpenedChest()
    {
        if (Model.IsChestOpened)
        {
            Pay(Model.ChestItems, Model.ChestResources);
            Model.ClearOpenedChest();
        }
    }

    /// <summary>
    /// Pays whatever is owed, where no choice of the player's is needed: when the game closes at the finish dialog, and
    /// at the start after a game that was killed there. The chest goes into the first free slot, as taking it would, or
    /// is given up where none is free. The tutorial's end is told to its steps, as leaving its dialog does; at a start,
    /// before the steps run, it waits for <see cref="EndTutorial"/>.
    /// </summary>
    public void PayAll()
    {
        var model = Model;
        if (!model.IsOwed && !model.IsTutorial && !model.IsChestOpened)
        {
            return;
        }

        var paid = new List<string>();
        if (model.IsOwed)
        {
            paid.AddRange(Pay(model.Items, model.Resources));
            if (model.ChestType != RewardedChestType.NONE)
            {
                paid.Add(TakeChest(model.ChestType, model.ChestLevel));
            }

            model.ClearLoot();
        }

        if (model.IsChestOpened)
        {
            paid.AddRange(Pay(model.ChestItems, model.ChestResources).Select(reward => $"{reward} from the opened chest"));
            model.ClearOpenedChest();
        }

        if (model.IsTutorial)
        {
            paid.Add(EndTutorialMission());
        }

        log.Info($"What a mission's end owed is paid: {(paid.Count > 0 ? string.Join(", ", paid) : "nothing yet")}.");
    }

    /// <summary>
    /// Ends the tutorial's mission that a start paid, once its steps run and the analytics are on, before the first scene
    /// shows: what finishing it unlocks and reports, which steps that were not yet running could not do, then the steps
    /// are told, as leaving its dialog tells them, and go on from there.
    /// </summary>
    public void EndTutorial()
    {
        if (!IsTutorialEndOwed)
        {
            return;
        }

        steps.Value.GetTutor(BaseStep)?.OnCompleteCallback?.Invoke();
        signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.TUTORIAL_SCENE_COMPLETING));
        tutorial.SetFinished(BaseStep);
        Model.ClearTutorial();
        log.Info("What a mission's end owed is paid: the tutorial's end.");
    }

    /// <summary>
    /// Tells the steps that the tutorial's mission has ended, as leaving its dialog does. Where they do not run yet, as at
    /// a start, it waits for <see cref="EndTutorial"/>.
    /// </summary>
    /// <returns>What was done, for the log.</returns>
    private string EndTutorialMission()
    {
        if (!tutorial.IsFinished(BaseStep))
        {
            signals.Fire(new TutorProductTypeChanged(TASK_PRODUCT_TYPE.TUTORIAL_SCENE_COMPLETING));
        }

        if (!tutorial.IsFinished(BaseStep))
        {
            return "the tutorial's end, once its steps run";
        }

        Model.ClearTutorial();
        return "the tutorial's end";
    }

    private string TakeChest(RewardedChestType type, int level)
    {
        var slots = chests.Value;
        if (!slots.ContainsAvailablePlace())
        {
            return $"the {type} chest of level {level} given up, with no free slot";
        }

        slots.SetupRewardedChest(type, level);
        return $"the {type} chest of level {level} into a slot";
    }

    /// <summary>Items to the inventory, unless one of the same ID is owned already; experience to the account; the rest to the wallet.</summary>
    /// <returns>What was paid, by resource and item, for the log.</returns>
    private List<string> Pay(IReadOnlyList<EquipmentModel> items, IReadOnlyList<OwedResource> resources)
    {
        var paid = resources.GroupBy(owed => owed.ResourceType)
            .Select(owed => string.Create(CultureInfo.InvariantCulture, $"{owed.Sum(each => each.Amount)} {owed.Key}"))
            .ToList();
        var owned = inventory.GetModels().Concat(equipment.GetWeaponModels()).Concat(equipment.GetOutfitModels())
            .OfType<EquipmentModel>()
            .Select(item => item.ID)
            .ToHashSet();
        foreach (var item in items.ToList())
        {
            if (owned.Add(item.ID))
            {
                inventory.AddModel(item);
                paid.Add($"the item {item.ID}");
            }
            else
            {
                paid.Add($"not the item {item.ID}, which is owned already");
            }
        }

        foreach (var (type, amount) in resources.Select(owed => (owed.ResourceType, owed.Amount)).ToList())
        {
            if (type == ResourceType.PLAYER_EXP)
            {
                account.AppendCurrentProgress(amount);
            }
            else
            {
                wallet.AppendResourceAmount(type, amount);
            }
        }

        return paid;
    }
}
