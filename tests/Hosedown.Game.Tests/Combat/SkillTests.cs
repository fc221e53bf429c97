/*
 * Measures what skills do by letting the player shoot at targets in a fresh ShootingRange. The
 * table of trials pairs a skill with a value, a measure and a weapon; one theory takes the measure
 * without and with the skill and demands a strictly greater result. The helpers below the tests
 * place the targets, run the game and return the number to compare. The remaining tests are
 * stricter and expect an exact multiple of the base damage.
 */
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.World.Enemies;
using Hosedown.Game.World.Enemies.States;
using static Hosedown.Game.Combat.Skills.SkillType;
using static Hosedown.Game.Progression.Equipment.EquipmentType;

namespace Hosedown.Game.Tests.Combat;

/// <summary>Every skill that has an effect, seen through real shots.</summary>
public sealed class SkillTests
{
    /// <summary>Nearer to the muzzle than one unit, so that the distance adds nothing to the damage.</summary>
    private const float PointBlank = 1.3f;

    /// <summary>
    /// Greater must mean better, so times and spreads, where less is better, are negated, and
    /// yes-or-no effects become 1 or 0. A repeated key would replace the earlier trial without an
    /// error.
    /// </summary>
    private static readonly Dictionary<SkillType, Trial> Trials = new()
    {
        [WEAPON_SKILL_RANGE] = new(50f, range => range.Player.WeaponController.GetRange()),
        [WEAPON_SKILL_AMMUNITION] = new(3.7f, range => range.Weapon.WeaponPayload.CurrentAmmoAmount),
        [WEAPON_SKILL_RELOADING] = new(-50f, range => HitsWithin(range, 8f)),
        [WEAPON_SKILL_INSTANT_RELOADING] = new(100f, range => HitsWithin(range, 4.5f)),
        [WEAPON_SKILL_DOUBLE_SHOT] = new(100f, range => HitsWithin(range, 1f)),
        [OUTFIT_SKILL_SHARPSHOOTER] = new(90f, range => -SecondsToFirstHit(range), PROTOTYPE_RIFLE_4),
        [WEAPON_SKILL_BULLET_SPEED] = new(100f, range => -SecondsToFirstHit(range)),
        [WEAPON_SKILL_ACCURACY] = new(-100f, range => -Spread(range), PROTOTYPE_AUTOMATIC_RIFLE_2),
        [OUTFIT_SKILL_PRECISE] = new(-100f, range => -Spread(range), PROTOTYPE_AUTOMATIC_RIFLE_2),
        [WEAPON_SKILL_EXPLOSION_ZONE] = new(
            50f,
            range => Against(range.AddDummy(3f), () => ((CircleCollider)range.AwaitShot().Collider).Radius),
            PROTOTYPE_GRENADE),
        [WEAPON_SKILL_DAMAGE_BY_DISTANCE] = new(100f, range => Against(range.AddDummy(3.4f), () => range.AwaitHits(1)[0])),
        [WEAPON_SKILL_RICOCHET] = new(100f, range => HurtOfBystander(range, new(2f, 1.2f))),
        [WEAPON_SKILL_PIERCE_ENEMY] = new(100f, range => HurtOfBystander(range, new(3.2f, 0f))),
        [WEAPON_SKILL_BLEED] = new(5f, range => AfterHittingAnEnemy(range, _ => range.Hits.Sum())),
        [WEAPON_SKILL_INSTANT_ENEMY_KILLING] = new(100f, range => AfterHittingAnEnemy(range, _ => range.Hits.Sum())),
        [WEAPON_SKILL_DAMAGE_FOR_ENEMY_WITH_LOW_HP] = new(50f, range => AfterHittingAnEnemy(range, _ => range.Hits[0])),
        [WEAPON_SKILL_DAMAGE_FOR_ENEMY_WITH_HALF_HP] = new(50f, range => AfterHittingAnEnemy(range, _ => range.Hits[0])),
        [WEAPON_SKILL_STUN_FOR_TREE_SECONDS] = new(
            100f, range => AfterHittingAnEnemy(range, enemy => enemy.CurrentBehaviourState is EnemyStunState ? 1 : 0)),
        [WEAPON_SKILL_DISCARDING] = new(100f, range => AfterHittingAnEnemy(range, enemy => enemy.Position.X)),
        [WEAPON_SKILL_SHIELD_AFTER_DAMAGE] = new(
            100f, range => AfterHittingAnEnemy(range, _ => range.Player.ShieldComponent.IsUp ? 1 : 0)),
        [WEAPON_SKILL_CALL_LIGHTING_STRIKE] = new(
            100f, range => AfterHittingAnEnemy(range, _ => range.Game.All<VerticalLighting>().Count)),
        [WEAPON_SKILL_DAMAGE_AFTER_HIT_FOR_TREE_SECONDS] = new(
            50f, range => Against(range.AddEnemy(3f), () => range.AwaitHits(2)[1])),
        [OUTFIT_SKILL_SLAYER] = new(50f, range => Against(range.AddEnemy(3f, elite: true), () => range.AwaitHits(1)[0])),
        [WEAPON_SKILL_DAMAGE_AFTER_KILL_FOR_TREE_SECONDS] = new(50f, range =>
            AfterAKill(range, () => Against(range.AddDummy(PointBlank), () => range.AwaitHits(range.Hits.Count + 1)[^1]))),
        [WEAPON_SKILL_MOVEMENT_SPEED_BY_KILLING] = new(50f, range => AfterAKill(range, () => Stride(range))),
        [OUTFIT_SKILL_VAMPIRIC] = new(
            50f, range => Hurt(range, () => AfterAKill(range, () => range.Player.HealthComponent.CurrentHealth))),
        [OUTFIT_SKILL_EVASIVE] = new(100f, range => Hurt(range, () => range.Player.HealthComponent.CurrentHealth)),
        [OUTFIT_SKILL_ADRENALIZED] = new(50f, range => Hurt(range, () => Stride(range))),
    };

    /// <summary>
    /// The keys are the test cases, so a new entry in the table is tried without further work.
    /// </summary>
    public static TheoryData<SkillType> TriedSkills => [.. Trials.Keys];

    [Theory]
    [MemberData(nameof(TriedSkills))]
    public void A_skill_improves_what_it_is_for(SkillType skill)
    {
        var (value, measure, weapon) = Trials[skill];
        // Each amount gets its own range, disposed of before the next begins, so no hits, health
        // or clock carry over. The baseline still has the skill, with a value of 0.
        double Measure(float amount)
        {
            using var range = new ShootingRange(weapon, (skill, amount));
            return measure(range);
        }

        var (without, with) = (Measure(0f), Measure(value));

        Assert.True(with > without, $"{skill}: {with} with it, {without} without.");
    }

    /// <summary>
    /// The factor applies to the hit whose number is given as shot. The bonus for empty bullets
    /// grows with the shots already fired: at 25 the third hit gets 1 + 2 * 0.25 = 1.5. The
    /// last-bullet bonus is absent on hit 7 and doubles hit 8. The critical rows use 200 to
    /// outweigh the -100 that the range puts on each item.
    /// </summary>
    [Theory]
    [InlineData(PROTOTYPE_PISTOL, SkillType.NONE, 0, 1, 1.0)]
    [InlineData(PROTOTYPE_PISTOL, WEAPON_SKILL_DAMAGE, 50, 1, 1.5)]
    [InlineData(PROTOTYPE_PISTOL, WEAPON_SKILL_CRITICAL_CHANCE, 200, 1, 1.5)]
    [InlineData(PROTOTYPE_PISTOL, OUTFIT_SKILL_AMBUSH, 200, 1, 1.5)]
    [InlineData(PROTOTYPE_PISTOL, WEAPON_SKILL_DAMAGE_FOR_LAST_BULLET, 100, 7, 1.0)]
    [InlineData(PROTOTYPE_PISTOL, WEAPON_SKILL_DAMAGE_FOR_LAST_BULLET, 100, 8, 2.0)]
    [InlineData(PROTOTYPE_PISTOL, WEAPON_SKILL_DAMAGE_BY_EMPTY_BULLET, 25, 3, 1.5)]
    [InlineData(PROTOTYPE_PISTOL, OUTFIT_SKILL_GUNSLINGER, 50, 1, 1.5)]
    [InlineData(PROTOTYPE_PISTOL, OUTFIT_SKILL_MARAUDER, 50, 1, 1.0)]
    [InlineData(PROTOTYPE_AUTOMATIC_RIFLE, OUTFIT_SKILL_MARAUDER, 50, 1, 1.5)]
    [InlineData(PROTOTYPE_RIFLE, OUTFIT_SKILL_DEADEYE, 50, 1, 1.5)]
    [InlineData(PROTOTYPE_SHOOTGUN, OUTFIT_SKILL_ENFORCER, 50, 1, 1.5)]
    [InlineData(PROTOTYPE_GRENADE, OUTFIT_SKILL_BOMBARDIER, 50, 1, 1.5)]
    public void The_damage_roll_multiplies_the_weapons_damage(
        EquipmentType weapon, SkillType skill, float value, int shot, double factor)
    {
        using var range = new ShootingRange(weapon, (skill, value));
        range.AddDummy(1f);

        // The cast drops the fraction after multiplying, so rounding the base damage first could
        // give another number.
        Assert.Equal((long)(BaseDamage(range) * factor), range.AwaitHits(shot)[^1]);
    }

    [Fact]
    public void Critical_damage_and_a_pistol_drawn_while_another_weapon_reloads_multiply_together()
    {
        using var range = new ShootingRange(
            [PROTOTYPE_PISTOL, PROTOTYPE_RIFLE], (WEAPON_SKILL_CRITICAL_CHANCE, 200f),
            (WEAPON_SKILL_CRITICAL_DAMAGE, 100f), (OUTFIT_SKILL_AMPLIFYING, 50f));
        // The rifle must be reloading before a target appears, or the first shot would miss the
        // bonus for it. The critical factor of 1.5 doubles to 3, and the bonus of 50 makes it 3 *
        // 1.5 = 4.5.
        range.Player.Owner.FindInChildren<Rifle>()!.Reload();
        range.AddDummy(1f);

        Assert.Equal((long)(BaseDamage(range) * (2 * 1.5) * 1.5), range.AwaitHits(1)[0]);
    }

    private static double BaseDamage(ShootingRange range) =>
        range.Weapon.WeaponPayload.CurrentDamage * range.Game.Resolve<CharacterProgressService>().ActualDamage.AsFactor();

    /// <summary>
    /// Puts adding a target and measuring into one expression: the target argument is evaluated
    /// first, so it stands in the range before the measure runs. NaN for a dead target fails the
    /// trial, as no comparison with it is true.
    /// </summary>
    private static double Against(Component target, Func<double> measure) => target.IsAlive ? measure() : double.NaN;

    /// <summary>
    /// For the reloading trials the time must reach beyond the first magazine, or a quicker reload
    /// could not add hits.
    /// </summary>
    private static double HitsWithin(ShootingRange range, float seconds)
    {
        range.AddDummy(PointBlank);
        range.Game.Run(seconds);
        return range.Hits.Count;
    }

    /// <summary>
    /// Reads the game's clock without subtracting a start, so the set-up counts too; only the
    /// difference between two ranges means anything.
    /// </summary>
    private static double SecondsToFirstHit(ShootingRange range)
    {
        range.AddDummy(0f, 4.5f);
        range.AwaitHits(1);
        return range.Game.App.Time.Now;
    }

    /// <summary>
    /// Takes the absolute angle of one shot, so straying to either side counts alike. The shot
    /// without the skill must stray a little, or the skill could not improve on it.
    /// </summary>
    private static double Spread(ShootingRange range)
    {
        range.AddDummy(3.4f);
        return Math.Abs((-range.AwaitShot().Data.Direction).ToAngle());
    }

    /// <summary>
    /// The dummy at 2 units is nearer than either place used, about 2.33 and 3.2 units away. The
    /// 0.2 seconds after the first hit give the bullet time to go on to the bystander.
    /// </summary>
    private static double HurtOfBystander(ShootingRange range, Vector2 place)
    {
        range.AddDummy(2f);
        var bystander = range.AddEnemy(place.X, place.Y).GetHealthComponentIfExist();
        range.AwaitHits(1);
        range.Game.Run(0.2f);
        return bystander.GetHealthRatio;
    }

    /// <summary>
    /// The short run after the first hit leaves time for effects that follow it, such as bleeding
    /// or a stun, to show in the measure.
    /// </summary>
    private static double AfterHittingAnEnemy(ShootingRange range, Func<BaseEnemy, double> measure)
    {
        var enemy = range.AddEnemy(3f);
        range.AwaitHits(1);
        range.Game.Run(0.15f);
        return measure(enemy);
    }

    /// <summary>
    /// Level 1 keeps the wait short. Watching the health instead of the hits makes it work however
    /// many shots the kill takes.
    /// </summary>
    private static double AfterAKill(ShootingRange range, Func<double> measure)
    {
        var health = range.AddEnemy(3f, level: 1).GetHealthComponentIfExist();
        range.Game.RunUntil(() => health.CurrentHealth <= 0);
        return measure();
    }

    /// <summary>
    /// Damage is passed as a negative amount. Being hurt first gives the vampiric trial lost health
    /// to win back.
    /// </summary>
    private static double Hurt(ShootingRange range, Func<double> measure)
    {
        range.Player.SetDamage(-100);
        return measure();
    }

    /// <summary>
    /// The player starts on the origin and S moves him down, so the negated Y is the distance
    /// covered.
    /// </summary>
    private static double Stride(ShootingRange range)
    {
        range.Hold(Key.S, 0.5f);
        return -range.Player.Position.Y;
    }

    private sealed record Trial(float Value, Func<ShootingRange, double> Measure, EquipmentType Weapon = PROTOTYPE_PISTOL);
}
