/*
 * Plays single enemies, pairs and one full cast against the real player, and checks how they
 * notice, warn, strike, shoot, shield, take stuns and die. Each test gets a fresh arena, places
 * enemies at chosen points, and runs game time until a behaviour state or a loss of health shows
 * up. Expected damage and health are worked out from the enemy's own configuration and level.
 * Where the player must not be hit, his damage collider is turned off before the shooting starts.
 */
using Hosedown.Content.Templates.Enemies;
using Hosedown.Content.Templates.Props;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Projectiles.Lasers;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.Attacks;
using Hosedown.Game.World.Enemies.States;
using Hosedown.Game.World.Loot;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.World;

public sealed class EnemyTests : IDisposable
{
    /// <summary>
    /// Each level above the first adds this much, so a level 3 enemy has 40 more than its base
    /// health.
    /// </summary>
    private const int HealthPerLevel = 20;

    private readonly Arena _arena = new();

    public static TheoryData<EnemyKind, bool> Cast => Combine(Enum.GetValues<EnemyKind>());

    private TestGame Game => _arena.Game;

    public void Dispose() => _arena.Dispose();

    [Theory]
    [MemberData(nameof(Cast))]
    public void EveryKindComesRoundAWallWarnsAndThenHurts(EnemyKind kind, bool elite)
    {
        // The wall covers x from -2 to 2 and y from 1.5 to 2.5, straight between the enemy and the
        // player at the origin, so the enemy has to walk round an end.
        _arena.AddWall(Rect.At(-2f, 1.5f, 4f, 1f));
        var enemy = _arena.AddEnemy(kind, new Vector2(0.3f, 3.5f), elite: elite);
        enemy.EnablePlayerListening(_arena.Player);

        Game.RunUntil(() => enemy.Payload.AttackIndicators.Any(indicator => indicator.AttackIndicatorPS.IsPlaying));
        // The warning must come well before the harm: 0.45 seconds after it starts the player has
        // still lost nothing.
        Game.Run(0.45f);
        Assert.Equal(0, _arena.PlayerLoss);
        Game.RunUntil(() => _arena.PlayerLoss > 0);
    }

    [Fact]
    public void SeeingThePlayerAlarmsNeighboursButNobodySeesThroughAWall()
    {
        _arena.AddWall(Rect.At(-9f, 1f, 18f, 0.5f));
        var hidden = _arena.AddEnemy(EnemyKind.Archer, new Vector2(0f, 2.2f));
        Game.Run(0.9f);
        Assert.Null(hidden.Payload.TargetPlayer);

        // This archer stands on the player's side of the wall and can see him. The hidden one
        // still can't, so it can get its target only through its neighbour.
        _arena.AddEnemy(EnemyKind.Archer, new Vector2(2f, 0f));
        Game.Run(0.9f);
        Assert.Same(_arena.Player, hidden.Payload.TargetPlayer);
    }

    [Theory]
    [InlineData(0.9f, true)]
    [InlineData(1.1f, false)]
    public void ABlowHurtsOnlyWhoeverIsStillWithinReach(float distanceAtBlow, bool hurts)
    {
        var enemy = _arena.AddEnemy(EnemyKind.Spearman, new Vector2(2f, 0f), level: 2);
        Game.RunUntil(() => enemy.CurrentBehaviourState is EnemyMeleeAttackState);
        // The player is moved after the attack has begun and before the blow lands, so what counts
        // is the distance at the blow and not the one at which the attack was chosen.
        Game.Run(0.2f);
        _arena.Player.Position = enemy.Position - (Vector2.UnitX * distanceAtBlow);

        Game.Run(0.6f);
        // The level multiplies the modificator itself: at level 2 the blow is the base damage plus
        // twice the modificator.
        Assert.Equal(hurts ? enemy.Payload.EnemyConfig.BaseDamage + (2 * enemy.DamageLevelModificator) : 0, _arena.PlayerLoss);
    }

    [Theory]
    [InlineData(EnemyKind.Archer, 1)]
    [InlineData(EnemyKind.Gunner, 2)]
    [InlineData(EnemyKind.Duellist, 2)]
    [InlineData(EnemyKind.Sprayer, 4)]
    [InlineData(EnemyKind.Blunderbuss, 4)]
    public void AShooterFiresItsWholeVolleyEvenUnderFireAndThenReloads(EnemyKind kind, int shots)
    {
        _arena.Player.DamageBoxCollider.Enabled = false;
        var enemy = _arena.AddEnemy(kind, new Vector2(3f, 0f));
        // A shot in flight is seen in several samples, and the set keeps its data once, so the
        // count is of shots and not of sightings.
        var fired = new HashSet<CarriedProjectileData>();

        // 26 steps of a tenth make 2.6 seconds, in which one volley must be complete and the next
        // not yet begun. The enemy is hit once in each step, and that must not cut the volley
        // short.
        for (var tenth = 0; tenth < 26; tenth++)
        {
            _arena.Shoot(enemy, damage: 1);
            Game.Run(0.1f);
            fired.UnionWith(Game.All<SimpleProjectile>().Select(shot => shot.Data));
        }

        Assert.Equal(shots, fired.Count);
    }

    [Theory]
    [InlineData(EnemyKind.Gunner)]
    [InlineData(EnemyKind.ShieldBearer)]
    public void TheShotsAfterTheFirstAreAnnouncedToo(EnemyKind kind)
    {
        _arena.Player.DamageBoxCollider.Enabled = false;
        var warning = _arena.AddEnemy(kind, new Vector2(2f, 0f)).Payload.AttackIndicators[0].AttackIndicatorPS;
        var fired = new HashSet<CarriedProjectileData>();
        // NaN stands for no warning seen since the last shot.
        var warnedAt = double.NaN;

        while (fired.Count < 4)
        {
            Game.RunFrames();
            // Ends the loop with a failure if the fourth shot never comes.
            Assert.True(Game.App.Time.Now < 30, "The enemy has stopped shooting.");
            if (warning.IsPlaying && double.IsNaN(warnedAt))
            {
                warnedAt = Game.App.Time.Now;
            }

            // The search adds to the set as it looks and stops at the first shot not met before,
            // so it takes in one new shot at a time.
            if (Game.All<SimpleProjectile>().Any(shot => fired.Add(shot.Data)))
            {
                // A shot without a warning fails here too: the difference is then NaN, which sorts
                // below 0.5.
                Assert.InRange(Game.App.Time.Now - warnedAt, 0.5, 0.8);
                warnedAt = double.NaN;
            }
        }
    }

    [Fact]
    public void AShieldHalvesDamageOnlyWhileItIsUp()
    {
        var enemy = _arena.AddEnemy(EnemyKind.ShieldBearer, new Vector2(2f, 0f), level: 3);
        var health = enemy.GetHealthComponentIfExist();
        var full = enemy.Payload.EnemyConfig.BaseHealth + (2 * HealthPerLevel);
        Game.RunUntil(() => enemy.CurrentBehaviourState is EnemyShieldedAttackState);
        _arena.Shoot(enemy, damage: 20);
        // With the shield up, 20 takes only 10. The second hit, after the enemy has left its
        // shielded attack to follow the player, takes the whole 20, which makes 30 in all.
        Assert.Equal(full - 10, health.CurrentHealth);

        _arena.Player.Position = new Vector2(-3f, 3f);
        Game.RunUntil(() => enemy.CurrentBehaviourState is EnemyFollowingState);
        _arena.Shoot(enemy, damage: 20);
        Assert.Equal(full - 30, health.CurrentHealth);
    }

    [Fact]
    public void ABeamHurtsOncePerShotAndItsSniperFiresAgainAfterAStunInMidAim()
    {
        var sniper = _arena.AddEnemy(EnemyKind.Sniper, new Vector2(3f, 0f));
        Game.RunUntil(() => sniper.CurrentBehaviourState is EnemyRangedAttackState);
        Game.Run(0.3f);
        // The stun comes 0.3 seconds into the aim. The broken shot must not go off later, so the
        // loss is still zero after a further 2.9 seconds.
        sniper.SwitchState<EnemyStunState>();
        Game.Run(2.9f);
        Assert.Equal(0, _arena.PlayerLoss);

        for (var shots = 1; shots <= 2; shots++)
        {
            // Waits for the beam to be gone as well as for the idle state, so that the loss is
            // read when this shot can add nothing more.
            Game.RunUntil(() => sniper.CurrentBehaviourState is EnemyIdleState && Game.All<LaserProjectile>().Count == 0);
            // The loss adds up over the rounds: one hit's damage after the first shot, two after
            // the second, however long each beam touched the player.
            Assert.Equal(shots * (sniper.Payload.EnemyConfig.BaseDamage + sniper.DamageLevelModificator), _arena.PlayerLoss);
            _arena.Shoot(sniper, damage: 1);
        }
    }

    [Fact]
    public void APushSendsAnEnemyAwayFromTheShooterButNotThroughAWall()
    {
        _arena.AddWall(Rect.At(3.8f, -2f, 0.2f, 4f));
        var enemy = _arena.AddEnemy(EnemyKind.Archer, new Vector2(3f, 0f));
        enemy.EnablePlayerListening(_arena.Player);
        Game.RunUntil(() => enemy.CurrentBehaviourState is EnemyRangedAttackState);
        var skills = new EnemySkillsHandler(
            Game.Resolve<SkillsHub>(), enemy.Payload.EnemyHealthComponent, enemy, enemy.Payload.EnemyRigidbody);

        skills.Push(new WeaponDispersion().Disperse(enemy.Position - _arena.Player.Position, 0f), enemy.PushPower);
        Game.Run(1f);

        // The wall's near face is at x 3.8. Pushed from x 3, the archer comes to rest 0.3 short of
        // it.
        Assert.Equal(3.5f, enemy.Position.X, 0.01f);
    }

    [Fact]
    public void AKillIsSignalledOnceAndDropsTheLootWhileARemovalDoesNeither()
    {
        var (kills, drops) = (0, 0);
        Game.Resolve<ISignalBusService>().Subscribe<EnemyDestroyedByPlayerSignal>(_ => kills++);
        Game.Resolve<ISignalBusService>().Subscribe<LootDropSignal>(_ => drops++);
        BaseEnemy[] pair =
            [_arena.AddEnemy(EnemyKind.Gunner, new Vector2(3f, 0f)), _arena.AddEnemy(EnemyKind.Gunner, new Vector2(3f, 2f))];
        var coins = Game.Resolve<LootBuilder>().CreateResource(ResourceType.MONEY, amount: 5, itemViewCount: 3);
        Array.ForEach(pair, enemy => enemy.AddDropData(coins, PickupTemplates.Loot));

        _arena.Shoot(pair[0], damage: 1000);
        // The second shot meets an enemy that has already been killed, and must add neither a kill
        // nor loot.
        _arena.Shoot(pair[0], damage: 1000);
        pair[1].Destroy();
        Game.Run(1f);

        // One kill, and three drops for the three item views of the coins; the enemy removed with
        // Destroy adds to neither count.
        Assert.Equal((1, 3), (kills, drops));
        Assert.Empty(Game.All<BaseEnemy>());
    }

    [Fact]
    public void StunsKillsAndThePlayersDeathAtAnyMomentLeaveNothingBroken()
    {
        // A fixed seed gives the same run of choices each time, so a failure can be repeated.
        var random = new RandomSource(7);
        // Counted before the enemies arrive, as the mark to come back to when they are gone.
        var subscriptions = Game.App.Streams.SubscriptionCount;
        var kinds = Enum.GetValues<EnemyKind>();
        var enemies = kinds.Select(kind => _arena.AddEnemy(kind, random.Direction() * 3f)).ToList();
        for (var turn = 0; turn < 240; turn++)
        {
            var index = random.Range(0, enemies.Count);
            if (random.Chance(0.25f))
            {
                enemies[index].GetHealthComponentIfExist().ChangeHealth(-10_000);
                // The newcomer takes the same place and kind as the dead one, which keeps the two
                // lists in step. A turn kills with a chance of 25 percent and stuns with 25
                // percent of the rest, about 19.
                enemies[index] = _arena.AddEnemy(kinds[index], random.Direction() * 3f);
            }
            else if (random.Chance(0.25f))
            {
                enemies[index].SwitchState<EnemyStunState>();
            }

            // The player is healed each turn so that he lasts until turn 200, where he is killed.
            // The healing goes on for the 39 turns after that and must not bring him back.
            _arena.Player.HealthComponent.ChangeHealth(turn == 200 ? -10_000 : 10_000);
            Game.Run(random.Range(0.02f, 0.4f));
        }

        // Time for the last stuns to wear off before the states are checked.
        Game.Run(4f);
        Assert.False(_arena.Player.IsAlive);
        Assert.Equal(enemies.Count, Game.All<BaseEnemy>().Count);
        Assert.DoesNotContain(enemies, enemy => enemy.CurrentBehaviourState is EnemyStunState);

        enemies.ForEach(enemy => enemy.Owner.Destroy());
        Game.Run(1f);
        // Fewer subscriptions than at the start are accepted, but even one more means that an
        // enemy left its own behind.
        Assert.InRange(Game.App.Streams.SubscriptionCount, 0, subscriptions);
    }

    /// <summary>
    /// Gives two rows for each kind, plain and elite, so three kinds would make six cases.
    /// </summary>
    private static TheoryData<EnemyKind, bool> Combine(EnemyKind[] kinds)
    {
        var cast = new TheoryData<EnemyKind, bool>();
        foreach (var kind in kinds)
        {
            cast.Add(kind, false);
            cast.Add(kind, true);
        }

        return cast;
    }
}
