/*
 * Turns five mission numbers into complete boss setups. Create gives each boss a BossBalance, and
 * the boss's method draws health, damage and rewards from it, so those follow the mission while
 * weights, counts and speeds are set here by hand. Laser, Fans and Rays build the abilities that
 * two bosses share. Within each boss the PercentToInvoke values add up to 100, so a change to one
 * calls for a change to another.
 */
using Hosedown.Content.Templates.Bosses;
using Hosedown.Content.Templates.Bosses.Hazards;
using Hosedown.Game.Bosses;
using Hosedown.Game.Bosses.Abilities.Laser;
using Hosedown.Game.Bosses.Abilities.Rays;
using Hosedown.Game.Bosses.Abilities.Rounded;
using Hosedown.Game.Bosses.Config;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Content.Tables.Bosses;

/// <summary>The five bosses: their health, temper, abilities and rewards.</summary>
internal static class BossTable
{
    /// <summary>
    /// Shared by the giant and the wizard, so an edit alters both. The three numbers add up to 120
    /// here, 125 in Restless and 115 in Patient: they are not shares of one hundred.
    /// </summary>
    private static readonly BossResolveActionParameters Steady = new()
    {
        PercentToStay = 20,
        PercentToTranslate = 30,
        PercentToAbility = 70,
    };
    /// <summary>
    /// Differs from Steady in moving more, 45 against 30, and staying less, 10 against 20. The
    /// ability number is the same.
    /// </summary>
    private static readonly BossResolveActionParameters Restless = new()
    {
        PercentToStay = 10,
        PercentToTranslate = 45,
        PercentToAbility = 70,
    };

    /// <summary>For a boss who shares the arena, so that the player has pauses to shoot in.</summary>
    private static readonly BossResolveActionParameters Patient = new()
    {
        PercentToStay = 35,
        PercentToTranslate = 35,
        PercentToAbility = 45,
    };

    /// <summary>
    /// Ferocity scales damage and leaves health alone. At mission 12 a player is reckoned to have
    /// about 1589 health, so the slime's Heavy is 0.1 * 1.6 of that, 254 instead of 158. Both
    /// dragons stand at mission 24, the top of the balance curve.
    /// </summary>
    public static BossesConfig Create() => new()
    {
        Bosses =
        [
            Giant(new(Mission: 6)),
            Slime(new(Mission: 12, Ferocity: 1.6f)),
            Wizard(new(Mission: 18)),
            HornlessDragon(new(Mission: 24)),
            HornedDragon(new(Mission: 24)),
        ],
    };

    /// <summary>
    /// Health as an example: mission 6 is 5/23 of the way along, which gives about 157 damage per
    /// second. Times 75 seconds, the 0.6 spent shooting and the share of 0.88, that makes 6215. The
    /// weights are 22 + 22 + 26 + 30.
    /// </summary>
    private static BossSetup Giant(BossBalance balance) => new()
    {
        BossType = BossType.GIANT,
        BossBaseHP = balance.Health(share: 0.88f),
        Reference = new("BossGiant", GiantTemplate.Create),
        BossResolveActionParameters = Steady,
        BossRewardsConfig = balance.Rewards(RarityType.UNCOMMON, RarityType.RARE),
        AbilitiesConfig = new()
        {
            JerkParameters = new() { PercentToInvoke = 22, Damage = balance.Heavy, DelayBeforeJerking = 0 },
            LaserParameters = Laser(balance, weight: 22, sweep: 30f),
            FlameExplosionParameters = new() { PercentToInvoke = 26, Damage = balance.Medium },
            MachineGunParameters = new()
            {
                PercentToInvoke = 30,
                Damage = balance.Light,
                BulletSpeed = 6f,
                BulletCount = 8f,
                DelayBetweenBullets = 0.18f,
            },
        },
    };

    /// <summary>
    /// Has three abilities, so each weighs more: 35 + 25 + 40. With its Ferocity, Medium comes to
    /// 190 and Light to 89 at mission 12.
    /// </summary>
    private static BossSetup Slime(BossBalance balance) => new()
    {
        BossType = BossType.SLIME,
        BossBaseHP = balance.Health(share: 1.12f),
        Reference = new("BossSlime", SlimeTemplate.Create),
        BossResolveActionParameters = Restless,
        BossRewardsConfig = balance.Rewards(RarityType.RARE, RarityType.MYSTICAL),
        AbilitiesConfig = new()
        {
            JerkParameters = new() { PercentToInvoke = 35, Damage = balance.Heavy },
            FlamePuddleParameters = new() { PercentToInvoke = 25, Damage = balance.Medium, LoopsCount = 14 },
            RoundedShootingParameters = Fans(balance, weight: 40),
        },
    };

    /// <summary>
    /// Teleport deals no damage but takes 14 of the 100 in weights, which leaves 86 for the three
    /// attacks. At mission 18 a meteor does 164 and a bullet or ray 76.
    /// </summary>
    private static BossSetup Wizard(BossBalance balance) => new()
    {
        BossType = BossType.WIZARD,
        BossBaseHP = balance.Health(share: 1.1f),
        Reference = new("BossWizard", WizardTemplate.Create),
        BossResolveActionParameters = Steady,
        BossRewardsConfig = balance.Rewards(RarityType.RARE, RarityType.MYSTICAL),
        AbilitiesConfig = new()
        {
            TeleportParameters = new() { PercentToInvoke = 14, Portal = Portal.Create },
            WizardRaysParameters = Rays(balance, weight: 26, crosses: 5),
            MeteorsParameters = new()
            {
                PercentToInvoke = 32,
                Damage = balance.Medium,
                MeteorsCount = 7,
                DelayBetweenMeteors = 0.4f,
                MeteorPrefab = GroundHazards.Meteor,
            },
            MachineGunParameters = new()
            {
                PercentToInvoke = 28,
                Damage = balance.Light,
                BulletSpeed = 6.5f,
                BulletCount = 12f,
                DelayBetweenBullets = 0.18f,
                MachineGun = BossShots.RuneGun,
            },
        },
    };

    /// <summary>
    /// Its share of 0.55 is half of a fight: with the horned dragon's equal share the pair has 1.1,
    /// as much as the wizard's share, or about 27720 health in all. Its dash does Medium, about
    /// 210, where the giant and the slime use Heavy.
    /// </summary>
    private static BossSetup HornlessDragon(BossBalance balance) => new()
    {
        BossType = BossType.DRAGON,
        BossBaseHP = balance.Health(share: 0.55f),
        Reference = new("BossDragon", HornlessDragonTemplate.Create),
        BossResolveActionParameters = Patient,
        BossRewardsConfig = balance.Rewards(RarityType.MYSTICAL, RarityType.LEGENDARY),
        AbilitiesConfig = new()
        {
            JerkParameters = new() { PercentToInvoke = 35, Damage = balance.Medium },
            WizardRaysParameters = Rays(balance, weight: 20, crosses: 3),
            FlameProtectionParameters = new() { PercentToInvoke = 22, Damage = balance.Light, RotateTime = 2.5f },
            RoundedShootingParameters = Fans(balance, weight: 23),
        },
    };

    /// <summary>
    /// Keeps the same health share, temper and rewards as the hornless dragon; change them in both
    /// methods to keep the pair even. The weights are 25 + 22 + 26 + 27.
    /// </summary>
    private static BossSetup HornedDragon(BossBalance balance) => new()
    {
        BossType = BossType.DRAGON_WITH_HORNE,
        BossBaseHP = balance.Health(share: 0.55f),
        Reference = new("BossDragonWithHorne", HornedDragonTemplate.Create),
        BossResolveActionParameters = Patient,
        BossRewardsConfig = balance.Rewards(RarityType.MYSTICAL, RarityType.LEGENDARY),
        AbilitiesConfig = new()
        {
            LaserParameters = Laser(balance, weight: 25, sweep: 34f),
            MinesParameters = new()
            {
                PercentToInvoke = 22,
                Damage = balance.Medium,
                WorkingTime = 9f,
                Mine = GroundHazards.Mine,
            },
            FlameExplosionParameters = new() { PercentToInvoke = 26, Damage = balance.Medium },
            MachineGunParameters = new()
            {
                PercentToInvoke = 27,
                Damage = balance.Light,
                BulletSpeed = 6.5f,
                BulletCount = 7f,
                DelayBetweenBullets = 0.16f,
            },
        },
    };

    /// <summary>
    /// Only weight and sweep differ between the giant and the horned dragon. Damage is Heavy from
    /// the caller's own balance, about 98 at mission 6 and 280 at mission 24.
    /// </summary>
    private static LaserParameters Laser(BossBalance balance, int weight, float sweep) => new()
    {
        PercentToInvoke = weight,
        Damage = balance.Heavy,
        LaserWidth = 0.48f,
        RotarionDispersionRange = sweep,
        Caster = Beams.Laser,
    };

    /// <summary>
    /// Used by the slime and the hornless dragon. Ferocity nearly closes the gap of twelve
    /// missions: a hit does 89 from the first and about 98 from the second.
    /// </summary>
    private static RoundedShootingParameters Fans(BossBalance balance, int weight) => new()
    {
        PercentToInvoke = weight,
        Damage = balance.Light,
        MinMovementSpeed = 2f,
        MaxMovementSpeed = 4.5f,
    };

    /// <summary>
    /// The crosses become RaysCount: five for the wizard, three for the hornless dragon. Damage is
    /// Light for each.
    /// </summary>
    private static WizardRaysParameters Rays(BossBalance balance, int weight, int crosses) =>
        new() { PercentToInvoke = weight, Damage = balance.Light, RaysCount = crosses, WizardRay = GroundHazards.RayCross };
}
