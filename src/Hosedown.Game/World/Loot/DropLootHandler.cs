using Hosedown.Game.Progression.Resources;
using ZMK.SignalBus;

namespace Hosedown.Game.World.Loot;

/// <summary>
/// The level's ledger of what dropped and what was picked up. An item stands in it once for each of its pickups.
/// </summary>
public sealed class DropLootHandler(ISignalBusService signalBus)
{
    private List<ResourceItemViewData> _allLoot = [];
    private List<ResourceItemViewData> _appliedLoot = [];

    public void EnableHandling()
    {
        Clear();
        DisableHandling();
        signalBus.Subscribe<LootDropSignal>(OnLootDropped);
    }

    public void DisableHandling() => signalBus.Unsubscribe<LootDropSignal>(OnLootDropped);

    /// <summary>Starts new lists; whoever holds the old ones keeps them.</summary>
    public void Clear() => (_allLoot, _appliedLoot) = ([], []);

    public List<ResourceItemViewData> GetTotalLoot() => _allLoot;

    public List<ResourceItemViewData> GetAppliedLoot() => _appliedLoot;

    /// <summary>Each item of which no pickup at all was collected, once.</summary>
    public List<ResourceItemViewData> GetLostLoot() => [.. _allLoot.Except(_appliedLoot)];

    /// <summary>Records an item as dropped and picked up at once.</summary>
    public void AddAdditionalLoot(ResourceItemViewData item)
    {
        _allLoot.Add(item);
        _appliedLoot.Add(item);
    }

    public void SetupCustomAppliedLoot(IReadOnlyList<ResourceItemViewData> items) =>
        (_allLoot, _appliedLoot) = ([.. items], [.. items]);

    public void SetupCustomLostLoot(IReadOnlyList<ResourceItemViewData> items) => _allLoot.AddRange(items);

    private void OnLootDropped(LootDropSignal signal)
    {
        _allLoot.Add(signal.Loot.Data);
        signal.Loot.OnApply += OnLootApplied;
    }

    private void OnLootApplied(ResourceItemView pickup)
    {
        pickup.OnApply -= OnLootApplied;
        _appliedLoot.Add(pickup.Data);
        signalBus.Fire(new ApplyLootSignal(pickup.Data));
    }
}
