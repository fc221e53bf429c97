using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using ZMK.SignalBus;

namespace Hosedown.Game.World.Loot;

/// <summary>A pickup has been thrown into the level.</summary>
[Signal]
public sealed record LootDropSignal(ResourceItemView Loot);

/// <summary>A pickup has reached the player.</summary>
[Signal]
public sealed class ApplyLootSignal(ResourceItemViewData item)
{
    public LootItemType LootType { get; } = item.DropType;
    public EquipmentType EquipmentType { get; } = item.EquipmentModel?.Type ?? default;
    public ResourceType ResourceType { get; } = item.DropType == LootItemType.Resources ? item.Resources : default;
    public int Amount { get; } = item.DropType == LootItemType.Resources ? item.ResourceAmount : 1;
}

/// <summary>The one way in which loot enters a level.</summary>
public static class LootDropping
{
    /// <summary>Throws out one pickup that carries an item, and announces it.</summary>
    public static void DropPickup(
        this ISignalBusService signalBus, Template<ResourceItemView> template, ResourceItemViewData item, Vector2 position)
    {
        var pickup = Application.Current.Instantiate(template, worldPosition: position);
        pickup.SetupLoot(item);
        pickup.PrepareLoot();
        signalBus.Fire(new LootDropSignal(pickup));
    }
}
