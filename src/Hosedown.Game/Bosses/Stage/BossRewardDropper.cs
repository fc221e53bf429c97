/*
 * Turns a BossRewardsConfig into pickups by way of the signal bus. Drop goes through the
 * configured rewards in order, and Roll makes the item for each: a resource with a random amount,
 * or equipment of random type, level and rarity. No state is kept between calls.
 */
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Collections;
using Hosedown.Game.World.Loot;
using ZMK.SignalBus;

namespace Hosedown.Game.Bosses.Stage;

/// <summary>Rolls a fallen boss's rewards and throws them out as pickups.</summary>
public sealed class BossRewardDropper(LootBuilder lootBuilder, ISignalBusService signalBus, RandomSource random)
{
    private static readonly EquipmentType[] EquipmentTypes = [.. Enum.GetValues<EquipmentType>().Except([EquipmentType.NONE])];

    public void Drop(BossRewardsConfig rewards, Template<ResourceItemView> pickup, Vector2 position)
    {
        foreach (var reward in rewards.BossRewardConfigs)
        {
            // Rolled once per reward, so with ItemViewCount 3 the three pickups carry the same
            // item, amount included; a count of 0 drops nothing.
            var item = Roll(reward);
            for (var i = 0; i < reward.ItemViewCount; i++)
            {
                signalBus.DropPickup(pickup, item, position);
            }
        }
    }

    private ResourceItemViewData Roll(BossRewardConfig reward)
    {
        if (reward.RewardResourceType != ResourceType.EQUIPMENT_MODEL)
        {
            return lootBuilder.CreateResource(
                reward.RewardResourceType, random.Range(reward.MinRewardCount, reward.MaxRewardCount + 1));
        }

        // Equipment without its config stops the drop here; pickups of earlier rewards are already
        // out.
        var equipment = reward.EquipmentRewardConfig ?? throw new ArgumentException(
            "An equipment reward needs its levels and rarities.");
        var type = random.Pick(EquipmentTypes);
        var rarity = WeightRandom.GetByWeight(equipment.RarityConfigs)!.RarityType;
        var item = lootBuilder.CreateEquipment(type, random.Range(equipment.MinModelLevel, equipment.MaxModelLevel + 1), rarity);
        (item.Resources, item.ResourceAmount) = (ResourceType.EQUIPMENT_MODEL, 1);
        return item;
    }
}
