using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using ZMK.Data;

namespace Hosedown.Game.Progression.Missions;

/// <summary>An amount of one resource that is owed; saved under these field names.</summary>
public sealed class OwedResource
{
    public ResourceType ResourceType;
    public long Amount;
}

/// <summary>
/// What a mission's end owes the player until it is paid. It is saved in the frame that records the outcome, changed in
/// the frame of each choice that changes it, and emptied in the frame that pays it, so that a kill at any moment of the
/// finish dialog leaves the mission either unrecorded or recorded with all of its payout still to come.
/// </summary>
public sealed class MissionPayoutModel : ProgressModel
{
    /// <summary>Whether a mission's loot and chest are still to be paid.</summary>
    [Saved] private bool _isOwed;

    /// <summary>Whether the tutorial's mission is still to be ended, which its steps must see happen.</summary>
    [Saved] private bool _isTutorial;
    [Saved] private List<OwedResource> _resources = [];
    [Saved] private List<EquipmentModel> _items = [];

    /// <summary>The chest that the mission awards, until it has a slot or is given up; none on a loss.</summary>
    [Saved] private RewardedChestType _chestType;
    [Saved] private int _chestLevel;

    /// <summary>Whether a won chest was opened for a video, and its rewards are still to be credited.</summary>
    [Saved] private bool _isChestOpened;
    [Saved] private List<OwedResource> _chestResources = [];
    [Saved] private List<EquipmentModel> _chestItems = [];

    public MissionPayoutModel() => SetSavingDelay(0);

    public bool IsOwed => _isOwed;
    public bool IsTutorial => _isTutorial;
    public IReadOnlyList<OwedResource> Resources => _resources;
    public IReadOnlyList<EquipmentModel> Items => _items;
    public RewardedChestType ChestType => _chestType;
    public int ChestLevel => _chestLevel;
    public bool IsChestOpened => _isChestOpened;
    public IReadOnlyList<OwedResource> ChestResources => _chestResources;
    public IReadOnlyList<EquipmentModel> ChestItems => _chestItems;

    /// <summary>Starts the debt of a mission's end with its chest, which is <see cref="RewardedChestType.NONE"/> for none.</summary>
    public void Owe(bool isTutorial, RewardedChestType chestType, int chestLevel)
    {
        (_isOwed, _isTutorial, _chestType, _chestLevel) = (true, isTutorial, chestType, chestLevel);
        _resources.Clear();
        _items.Clear();
        DemandSave();
    }

    public void AddLoot(IEnumerable<OwedResource> resources, IEnumerable<EquipmentModel> items)
    {
        _resources.AddRange(resources);
        _items.AddRange(items);
        DemandSave();
    }

    /// <summary>Puts the rewards of the mission's chest, opened for a video, in the chest's place.</summary>
    public void OpenChest(IEnumerable<OwedResource> resources, IEnumerable<EquipmentModel> items)
    {
        (_chestType, _chestLevel, _isChestOpened) = (RewardedChestType.NONE, 0, true);
        _chestResources = [.. resources];
        _chestItems = [.. items];
        DemandSave();
    }

    /// <summary>Empties the loot and the chest.</summary>
    public void ClearLoot()
    {
        (_isOwed, _chestType, _chestLevel) = (false, RewardedChestType.NONE, 0);
        _resources.Clear();
        _items.Clear();
        DemandSave();
    }

    public void ClearTutorial()
    {
        _isTutorial = false;
        DemandSave();
    }

    public void ClearOpenedChest()
    {
        _isChestOpened = false;
        _chestResources.Clear();
        _chestItems.Clear();
        DemandSave();
    }

    /// <summary>The debt before the last save may be one that was paid since, and would be paid twice.</summary>
    protected internal override bool MayReadPreviousCopy => false;

    /// <summary>
    /// An item that the game cannot use, or one listed twice, costs only itself. Whether loot or an opened chest's
    /// rewards are owed, if that could not be read, is whether any are listed.
    /// </summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        var listed = new HashSet<string>();
        foreach (var items in (List<EquipmentModel>[])[_items, _chestItems])
        {
            items.RemoveAll(item =>
            {
                var fault = !item.IsUsable() ? "which the game cannot use" : !listed.Add(item.ID) ? "which is listed already" : null;
                if (fault is not null)
                {
                    salvage.LeftOut($"the owed item {item.ID}, {fault}");
                }

                return fault is not null;
            });
        }

        if (salvage.Lost(nameof(_isOwed)))
        {
            _isOwed = _resources.Count > 0 || _items.Count > 0 || _chestType != RewardedChestType.NONE;
            salvage.Rebuilt($"{nameof(_isOwed)} as {_isOwed}, from the loot and the chest", nameof(_isOwed));
        }

        if (salvage.Lost(nameof(_isChestOpened)))
        {
            _isChestOpened = _chestResources.Count > 0 || _chestItems.Count > 0;
            salvage.Rebuilt($"{nameof(_isChestOpened)} as {_isChestOpened}, from the chest's rewards", nameof(_isChestOpened));
        }
    }
}
