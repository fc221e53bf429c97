/*
 * Pins down single rules of weapons, bullets and targeting with exact expectations. The upgrade
 * formula and the fan are called directly with made-up numbers. The other tests start a
 * ShootingRange and either let the player shoot or work on the parts of its live weapon. Where
 * timing matters, they step the game to a moment at which a broken rule would show.
 */
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Combat.Weapons.States;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Stats;
using Hosedown.Game.World.Targeting;
using ZMK.Data;

namespace Hosedown.Game.Tests.Combat;

public sealed class WeaponRuleTests
{
    /// <summary>
    /// The first upgrade adds 0.1, and each later share is 0.05 smaller in proportion, compounding:
    /// 100 * 1.1 = 110, then 110 * 1.095 = 120.45, then 120.45 * 1.09025 = 131.32. Item level 3
    /// instead of 1 adds just 0.04 here.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100f)]
    [InlineData(1, 1, 110f)]
    [InlineData(2, 1, 120.45f)]
    [InlineData(3, 1, 131.32f)]
    [InlineData(5, 1, 154.19f)]
    [InlineData(1, 3, 110.04f)]
    public void Each_upgrade_adds_a_share_that_wears_off(int upgrades, int itemLevel, float damage)
    {
        var row = new WeaponBaseDamageInfo(RarityType.COMMON, 100, 0.1f, 0.05f, 0.2f);

        Assert.Equal(damage, WeaponStatsAmplifier.AmplifyDamageByFormula(row, upgrades, itemLevel), 0.01f);
    }

    /// <summary>
    /// A damage of 100 with a character stat of 20 gives 120, and 3.5 units add 3, the half being
    /// lost. The result is negative because a shot carries damage as a loss of health.
    /// </summary>
    [Theory]
    [InlineData(0f, -120)]
    [InlineData(3.5f, -123)]
    public void A_shot_carries_the_weapons_damage_times_the_characters_and_a_point_for_each_unit(float distance, long damage)
    {
        using var range = new ShootingRange(EquipmentType.PROTOTYPE_PISTOL);
        var (game, real) = (range.Game, range.Weapon.WeaponPayload);
        var stats = real.CharacterProgressService.CharacterStats with { DamageStat = new(StatType.Damage, 20f) };
        var character = new DefaultCharStat(
            real.CharacterProgressService.GetCurrentCharacter(), new StatsConfig { Stats = stats, Upgrades = [] });
        // Keeps the real weapon's parts but fixes damage and stat, so the expected numbers do not
        // hang on the game's balance. The target is placed from the muzzle, where the distance is
        // counted.
        var shots = new ShotBuilder(new WeaponPayload
        {
            Weapon = real.Weapon,
            Player = real.Player,
            SkillsHub = real.SkillsHub,
            Pool = real.Pool,
            CharacterProgressService = new(game.Resolve<IDataService>(), new CharactersConfig { DefaultStats = [character] }),
            CurrentDamage = 100,
            CurrentAmmoAmount = real.CurrentAmmoAmount,
            Target = game.Root.AddChild("Target", range.Weapon.SpawnPosition.Position + new Vector2(distance, 0f)),
        });

        Assert.Equal(damage, shots.Build()?.Damage);
    }

    [Fact]
    public void The_bonus_against_elites_counts_once_for_each_bullet_of_a_double_shot()
    {
        using var range = new ShootingRange(
            EquipmentType.PROTOTYPE_PISTOL, (SkillType.WEAPON_SKILL_DOUBLE_SHOT, 100f), (SkillType.OUTFIT_SKILL_SLAYER, 100f));
        range.AddEnemy(2.5f, elite: true);

        var hits = range.AwaitHits(2);

        // A bonus applied again on the second bullet would make the two hits differ.
        Assert.Equal(hits[0], hits[1]);
    }

    [Fact]
    public void A_fan_steps_one_degree_short_of_an_even_spread()
    {
        var angles = Enumerable.Range(0, 5).Select(i =>
            (int)MathF.Round((-WeaponDispersion.Fan(Vector2.UnitX, 60f, 5, i)).ToAngle()));

        // Five bullets over 60 degrees would be 12 apart; the step is 11, so the fan starts at -30
        // and ends at 14 instead of lying evenly about the middle.
        Assert.Equal([-30, -19, -8, 3, 14], angles);
    }

    [Fact]
    public void The_first_magazine_has_its_own_weapons_extra_rounds_and_a_reload_has_none()
    {
        using var range = new ShootingRange(
            [EquipmentType.PROTOTYPE_PISTOL, EquipmentType.PROTOTYPE_RIFLE], (SkillType.WEAPON_SKILL_AMMUNITION, 3.7f));
        var (pistol, rifle) = (range.Weapon, range.Player.Owner.FindInChildren<Rifle>()!);

        // Of 3.7 extra rounds 3 count. The skill sits on the pistol in slot 0, so the rifle gets
        // none, and with no target in the range no shot lowers the counts.
        Assert.Equal((3, 0), (ExtraRounds(pistol), ExtraRounds(rifle)));

        pistol.Reload();
        range.Game.RunUntil(() => !pistol.InReloading);
        Assert.Equal(0, ExtraRounds(pistol));

        static int ExtraRounds(CyclicalWeaponClass weapon) => weapon.WeaponPayload.CurrentAmmoAmount - weapon.BaseAmmoAmount;
    }

    [Fact]
    public void A_pause_between_shots_that_was_cut_short_does_not_end_the_reload_after_it()
    {
        using var range = new ShootingRange(EquipmentType.PROTOTYPE_PISTOL);
        var (weapon, basics) = (range.Weapon, range.Weapon.WeaponConfig.BaseWeaponProperties);

        weapon.SwitchState<WeaponRechargingState>();
        weapon.Reload();
        // Halfway between the two times lies after the pause's end and before the reload's,
        // provided the reload is the longer: with 1 and 3 seconds, at 2. A leftover timer of the
        // pause would have ended the reload by then.
        range.Game.Run((basics.BaseRecharging + basics.BaseReloadTime) / 2f);

        Assert.True(weapon.InReloading);
    }

    [Fact]
    public void A_bullet_from_the_pool_pierces_anew()
    {
        using var range = new ShootingRange(EquipmentType.PROTOTYPE_PISTOL, (SkillType.WEAPON_SKILL_PIERCE_ENEMY, 100f));
        var dummies = new[] { range.AddDummy(1.5f), range.AddDummy(2.4f), range.AddDummy(3.3f) };
        var hits = new int[dummies.Length];
        foreach (var (index, dummy) in dummies.Index())
        {
            // The range's own list mixes all targets, so each dummy needs its own count.
            dummy.HealthComponent.HealthChanged += (_, _) => hits[index]++;
        }

        var bullet = range.AwaitShot();
        range.AwaitHits(2);
        Assert.Same(bullet, range.AwaitShot());
        range.AwaitHits(4);

        // Each flight hits two dummies and never reaches the third. Had the reused bullet kept its
        // spent pierce, its later flights would stop at the first dummy and the counts would be 3,
        // 1, 0.
        Assert.Equal([2, 2, 0], hits);
    }

    [Fact]
    public void Of_two_targets_as_near_the_later_is_picked_and_one_out_of_view_never()
    {
        // No weapon is given, so that the dummies are not shot while the finder chooses. The one
        // at 4.5 units is the nearest but out of view; the other two are both 5 units away.
        using var range = new ShootingRange([]);
        var finder = range.Game.Resolve<EnemyFinderService>();
        range.AddDummy(4.5f);
        range.AddDummy(3f, 4f);
        var later = range.AddDummy(-3f, 4f);

        range.Game.Run(1f);

        Assert.Same(later, finder.GetCurrentTarget()?.GetInheritorComponent());
    }
}
