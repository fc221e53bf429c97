/*
 * Settles an enemy's loot when it spawns: each pass picks at most one resource or piece of
 * equipment and stores it on the enemy. Potions are only attempted when the enemy is destroyed,
 * through callbacks registered here.
 */
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Loot;

namespace Hosedown.Game.World.Spawning;

/// <summary>Decides, as an enemy appears, what it will drop when it dies.</summary>
public sealed class EnemyLootRoller(
    SpawnerParameters parameters, LootBuilder lootBuilder, PotionBuilder potionBuilder, RandomSource random)
{
    private const int Percent = 100;

    public void GiveLootTo(BaseEnemy enemy)
    {
        if (parameters.DropList is not { } table || !(table.DropItems || table.DropResources))
        {
            return;
        }

        // The amount is drawn anew before each pass, which makes long runs rarer than the enemy's table suggests.
        for (var pass = 0; pass < enemy.GetLootAmount(); pass++)
        {
            RollOnce(enemy, table);
        }
    }

    private void RollOnce(BaseEnemy enemy, DropList table)
    {
        AddPotionAttempt(enemy, table);
        if (random.Range(0, Percent) <= parameters.DropResourceChance)
        {
            // With both kinds allowed, a draw against WeaponItemChance picks equipment or a
            // resource; with one kind allowed, no draw is made.
            if (table.DropItems && (!table.DropResources || random.Range(1f, Percent) <= table.WeaponItemChance))
            {
                enemy.AddDropData(lootBuilder.CreateEquipment(table, true, enemy.Level), table.ResourceItemViewPrefab);
                // Equipment ends the pass here, so it leaves one potion attempt, while a resource
                // or an empty roll leaves two.
                return;
            }

            enemy.AddDropData(lootBuilder.CreateResource(table), table.ResourceItemViewPrefab);
        }

        AddPotionAttempt(enemy, table);
    }

    private void AddPotionAttempt(BaseEnemy enemy, DropList table)
    {
        if (table.CanDropPotion)
        {
            // The position is read when the callback runs, not at spawning.
            enemy.AddPreDestroyCallback(() => potionBuilder.TryDropPotion(table, enemy.Position));
        }
    }
}
