/*
 * Checks the things in a room that are not enemies: turrets, hydrants, wormholes, cases, loot,
 * potions and the arrow that guides the player. Each test puts one prop in a fresh arena, moves
 * the player by setting his position, and runs game time between the checks. Most of the expected
 * results hang on distance and on seconds spent near the prop, so the positions and the run times
 * belong together and can't be changed singly.
 */
using Hosedown.Content.Tables;
using Hosedown.Content.Templates.Enemies;
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Guidance;
using Hosedown.Game.World.Loot;
using Hosedown.Game.World.Turrets;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.World;

public sealed class PropTests : IDisposable
{
    private readonly Arena _arena = new();

    private TestGame Game => _arena.Game;
    private Player Player => _arena.Player;

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ATurretTurnsBeforeItFiresABurstAndGivesUpOnAPlayerWhoHasLeft()
    {
        var turret = _arena.Add(() => TurretTemplate.Create(level: 2), new Vector2(2f, 0f));
        Game.Run(1.9f);
        Assert.Equal(0, _arena.PlayerLoss);
        // No shot has hurt by 1.9 seconds, and the whole burst of three has landed by 3.1.
        Game.Run(1.2f);
        Assert.Equal(3 * turret.Payload.TurretConfig.BaseTurretProperties.BaseDamage, _arena.PlayerLoss);

        Player.Position = new Vector2(-3f, 3f);
        Game.Run(1.6f);
        // The player has been moved away for 1.6 seconds, by which time the turret must have
        // dropped him as its target.
        Assert.IsType<TurretIdleState>(turret.CurrentBehaviorState);

        _arena.Shoot(turret, damage: 1000);
        Game.Run(1f);
        Assert.False(turret.IsAlive);
    }

    [Fact]
    public void ATurretThatIsWreckedInMidBurstFiresNoMore()
    {
        var turret = _arena.Add(() => TurretTemplate.Create(level: 2), new Vector2(2f, 0f));
        Game.RunUntil(() => Game.All<SimpleProjectile>().Count > 0);
        _arena.Shoot(turret, damage: 1000);
        Game.Run(1f);

        // The first shot was already in the air when the turret was wrecked. It may hit or miss,
        // so the loss is at most one shot's damage.
        Assert.InRange(_arena.PlayerLoss, 0, turret.Payload.TurretConfig.BaseTurretProperties.BaseDamage);
        Assert.Empty(Game.All<SimpleProjectile>());
    }

    [Fact]
    public void AHydrantIsATargetOnlyWithTwoEnemiesNearAndBurstsOnce()
    {
        var hydrant = _arena.Add(() => HydrantTemplate.Create(level: 1), new Vector2(0f, 3f));
        var target = hydrant.TargetMarker!;
        // About 3.6 units from the hydrant, this one counts neither as near nor as hurt by the
        // burst. The other two stand one unit from it.
        var far = AddBystander(new Vector2(3f, 5f));
        var near = AddBystander(new Vector2(1f, 3f));
        Assert.False(target.IsVisibleByCamera(Game.App.Graphics.Camera));
        AddBystander(new Vector2(-1f, 3f));
        Assert.True(target.IsVisibleByCamera(Game.App.Graphics.Camera));

        _arena.Shoot(hydrant, damage: 1);
        _arena.Shoot(hydrant, damage: 1);

        // Two shots struck the hydrant, yet the near enemy has lost the damage of one burst only,
        // and the far one nothing.
        Assert.Equal(
            (hydrant.HydrantConfig.BaseDamage, 0L),
            (Arena.LossOf(near.Payload.EnemyHealthComponent), Arena.LossOf(far.Payload.EnemyHealthComponent)));
        Game.Run(1.1f);
        Assert.False(hydrant.IsAlive);

        BaseEnemy AddBystander(Vector2 position)
        {
            // The high level gives the bystander health enough for the loss to show the burst's
            // full damage.
            var enemy = _arena.AddEnemy(EnemyKind.Archer, position, level: 20);
            Game.Run(0.1f);
            return enemy;
        }
    }

    [Fact]
    public void AWormholeKeepsToItsCapSpawnsOnlyWithThePlayerNearAndIsOutlivedByItsEnemies()
    {
        var wormhole = _arena.Add(() => WormholeTemplate.Create(level: 1), new Vector2(0f, 5f));
        Player.HealthComponent.SetDamageReflecting();
        Game.Run(3f);
        Assert.Empty(Game.All<BaseEnemy>());

        // The distance to the wormhole falls from 5 units to 2, which is what sets the spawning
        // off.
        Player.Position = new Vector2(0f, 3f);
        Game.Run(12f);
        Assert.Equal(2, Game.All<BaseEnemy>().Count);
        // Removing one makes room under the cap of two, and the next six seconds must fill it
        // again.
        Game.All<BaseEnemy>()[0].Destroy();
        Game.Run(6f);

        _arena.Shoot(wormhole, damage: 1000);
        Game.Run(1f);
        Assert.False(wormhole.IsAlive);
        Assert.Equal(2, Game.All<BaseEnemy>().Count);
    }

    [Fact]
    public void ACaseRunsBackWhileThePlayerIsAwayAndItsLootIsEnteredInTheLedger()
    {
        var ledger = Game.Resolve<DropLootHandler>();
        ledger.EnableHandling();
        // Chance is taken out of the table: each of the three drops gives two views of 7 coins,
        // which makes six entries and 42 coins.
        var table = DropTables.ForCase(1) with
        {
            CanDropPotion = false,
            Resources = [new(ResourceType.MONEY, Amount: 7, Percent: 100, ItemViewCount: 2)],
        };
        var box = _arena.Add(() => CaseTemplate.Create(table, dropCount: 3), new Vector2(1f, 0f));

        (float X, float Seconds, bool Opened)[] stays =
            [(0f, 1f, false), (-3f, 0.5f, false), (0f, 0.9f, false), (0f, 0.2f, true), (-4f, 2f, true)];
        // The case stands at x 1. One second beside it is not enough, half a second away loses
        // some of that, and 0.9 seconds more still falls short; the next 0.2 opens it. Walking off
        // afterwards does not close it.
        foreach (var (x, seconds, opened) in stays)
        {
            Player.Position = new Vector2(x, 0f);
            Game.Run(seconds);
            Assert.Equal(opened, box.Opened);
        }

        Assert.Equal((6, 0, 3), (ledger.GetTotalLoot().Count, ledger.GetAppliedLoot().Count, ledger.GetLostLoot().Count));
        foreach (var pickup in Game.All<ResourceItemView>())
        {
            Player.Position = pickup.Position;
            Game.Run(1f);
        }

        Assert.Equal(42, ledger.GetAppliedLoot().Sum(item => item.ResourceAmount));
        Assert.Empty(ledger.GetLostLoot());
    }

    [Fact]
    public void LootNeverLandsBeyondAWallAndAPotionHeals()
    {
        // The wall starts half a unit beyond the point where the loot is dropped, and 40 items
        // give the scatter many chances to cross it.
        _arena.AddWall(Rect.At(-9f, 3.5f, 18f, 0.5f));
        var table = DropTables.ForEquipmentCase(5);
        for (var i = 0; i < 40; i++)
        {
            var item = Game.Resolve<LootBuilder>().CreateEquipment(table, withDispersion: true, level: 5);
            Assert.InRange(item.EquipmentModel!.EquipmentLevel, 4, 6);
            Game.Resolve<ISignalBusService>().DropPickup(PickupTemplates.Loot, item, new Vector2(0f, 3f));
        }

        Game.Resolve<PotionBuilder>().TryDropPotion(
            table with { PotionViewData = table.PotionViewData! with { ExtraPotionDropChance = 100 } }, new(-2f));
        // The player is hurt by more than the potion gives back, so that the whole healing shows
        // in the loss.
        Player.HealthComponent.ChangeHealth(-300);
        Game.Run(0.6f);
        Assert.All(Game.All<ResourceItemView>(), pickup => Assert.True(pickup.Position.Y < 3.5f));

        Player.Position = Game.One<PotionItemView>().Position + (Vector2.UnitX * 0.3f);
        Game.Run(1f);
        Assert.Equal(300 - Game.Resolve<PotionBuilder>().GetPotion(PotionType.RED_HEALING_POTION).HealAmount, _arena.PlayerLoss);
    }

    [Fact]
    public void TheArrowPointsAtTheMostImportantGoalAndOnlyWhileItIsOffTheScreen()
    {
        var arrow = Player.Owner.FindInChildren<NavigationPointer>()!.Owner;
        AddGoal(NavigationItemType.LOOT, new Vector2(-8f, 0f));
        var exit = AddGoal(NavigationItemType.EXIT_DOOR, new Vector2(0f, 30f));
        var enemy = AddGoal(NavigationItemType.ENEMY, new Vector2(40f, 0f));

        Game.Run(6.1f);
        // The enemy is 40 units off and the loot only 8, yet the arrow points along x at the
        // enemy: importance goes before distance. With the enemy gone it turns to the exit, at 90
        // degrees.
        Assert.Equal(0f, (arrow.Position - Player.Position).ToAngle(), 1f);
        enemy.Destroy();
        Game.Run(1.1f);
        Assert.True(arrow.IsActive);
        Assert.Equal(90f, (arrow.Position - Player.Position).ToAngle(), 1f);

        // The exit is now near enough to be on the screen. The arrow goes out and does not turn to
        // the loot instead.
        exit.Position = new Vector2(0f, 5.5f);
        Game.Run(1.1f);
        Assert.False(arrow.IsActive);

        SceneObject AddGoal(NavigationItemType type, Vector2 position) =>
            Game.Root.AddChild("Goal", position).Add(new NavigationItem { NavigationItemType = type }).Owner;
    }
}
