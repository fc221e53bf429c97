/*
 * Holds the weapon designs and turns them into the two configs that the game reads: weapon
 * properties and base damage by rarity. An entry in All is put together by Weapon from small
 * helpers: one for the way it fires, one for its critical hits, and ShotOf for its projectile.
 * Register then adds the outfit pieces to the same weapons config and has DamageOf spread each
 * design's common damage over the rarities. Damage lives in the design and not in WeaponConfig,
 * which is why it is registered separately.
 */
using Hosedown.Content.Tables.Progression;
using Hosedown.Content.Templates.Combat;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Shell.Startup;
using static Hosedown.Game.Progression.Equipment.EquipmentType;

namespace Hosedown.Content.Tables;

/// <summary>One weapon as it is designed: the name of its picture, a projectile's damage when common, and the rest.</summary>
public sealed record WeaponDesign(string Picture, int Damage, WeaponConfig Config)
{
    /// <summary>
    /// Read from the config, so a design cannot name a different type than the one it registers.
    /// </summary>
    public EquipmentType Type => Config.WeaponType;
    public Sprite Sprite => Sprite.Named($"world/weapons/{Picture}");
}

/// <summary>The sixteen weapons. Each deals about 60 a second when common; shotguns more, for having to come close.</summary>
public static class WeaponTable
{
    private const int MaxUpgradeLevel = 10;
    private const float GainPerUpgrade = 0.1f;
    private const float GainWear = 0.05f;
    private const float GainPerItemLevel = 0.05f;
    private const float DamagePerRarity = 1.2f;

    /// <summary>A shot flies on for this many times its weapon's range, so that it still reaches a target that runs.</summary>
    private const float Overshoot = 1.4f;

    // The five numbers of a weapon's basics are its range, interval, reload, spread and shot speed.
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        Weapon(PROTOTYPE_PISTOL, "squirt", 30, Single(8), new(5f, 0.3f, 1.3f, 3f, 13f), Crits(10f, 1.5f)),
        Weapon(PROTOTYPE_PISTOL_2, "twin-tap", 21, Queue(12, 2), new(4.8f, 0.36f, 1.4f, 5f, 13f), Crits(8f, 1.5f)),
        Weapon(PROTOTYPE_PISTOL_3, "big-drip", 50, Single(6), new(5.2f, 0.6f, 1.7f, 2f, 12f), Crits(18f, 2f)),
        Weapon(PROTOTYPE_AUTOMATIC_RIFLE, "drizzler", 15, Single(20), new(5f, 0.06f, 1.9f, 7f, 14f), Crits(5f, 1.5f)),
        Weapon(PROTOTYPE_AUTOMATIC_RIFLE_2, "downpour", 12, Single(40), new(4.6f, 0.02f, 2.8f, 11f, 14f), Crits(4f, 1.5f)),
        Weapon(PROTOTYPE_AUTOMATIC_RIFLE_3, "triple-jet", 18, Queue(21, 3), new(5.3f, 0.3f, 1.8f, 4f, 15f), Crits(6f, 1.5f)),
        Weapon(PROTOTYPE_RIFLE, "needle", 80, Single(4), new(6.5f, 0.9f, 2f, 0.5f, 22f), Crits(15f, 2f, aiming: 0.4f)),
        Weapon(PROTOTYPE_RIFLE_2, "standpipe", 118, Single(3), new(6.2f, 1.2f, 2.3f, 1f, 19f), Crits(10f, 2f, aiming: 0.6f)),
        Weapon(PROTOTYPE_RIFLE_3, "icicle", 52, Single(6), new(6.4f, 0.6f, 2f, 0.5f, 21f), Crits(25f, 2f, aiming: 0.3f)),
        Weapon(PROTOTYPE_RIFLE_4, "riptide", 135, Single(2), new(7f, 1.3f, 2.2f, 0f, 24f), Crits(12f, 2.5f, aiming: 0.7f)),
        Weapon(PROTOTYPE_SHOOTGUN, "sprinkler", 18, Fan(4, 5, 28f), new(3.4f, 0.75f, 1.9f, 3f, 12f), Crits(5f, 1.5f)),
        Weapon(PROTOTYPE_SHOOTGUN_2, "gardener", 14, Fan(5, 7, 44f), new(3.2f, 0.7f, 2.2f, 4f, 11f), Crits(5f, 1.5f)),
        Weapon(PROTOTYPE_SHOOTGUN_3, "foghorn", 18, Fan(2, 6, 18f), new(3.6f, 0.5f, 1.9f, 3f, 13f), Crits(8f, 1.75f)),
        Weapon(PROTOTYPE_GRENADE, "splash-flask", 72, Thrown(3, 1.2f), new(5f, 1f, 2.4f, 0f, 7f), Lobbed()),
        Weapon(PROTOTYPE_GRENADE_2, "water-balloon", 48, Thrown(5, 0.9f), new(5.2f, 0.6f, 2.2f, 0f, 8f), Lobbed()),
        Weapon(PROTOTYPE_GRENADE_3, "depth-charge", 115, Thrown(2, 1.7f), new(4.6f, 1.4f, 3f, 0f, 6f), Lobbed()),
    ];

    /// <summary>
    /// Outfit pieces go in with just a type, a name and a level cap, and get no entry in the damage
    /// table.
    /// </summary>
    public static void Register(ContentRegistry content)
    {
        var outfit = ItemKinds.EquipmentTypes.Where(type => type.GetItemType().IsOutfit()).Select(Item);
        content.AddTable(new WeaponsConfig([.. All.Select(weapon => weapon.Config), .. outfit]));
        content.AddTable(new WeaponBaseDamageConfig { Items = [.. All.Select(DamageOf)] });
    }

    private static WeaponBaseDamageItem DamageOf(WeaponDesign weapon) => new(weapon.Type, [.. ItemKinds.Rarities.Select(rarity =>
    {
        // Damage grows by a fifth per rarity step and is rounded to a whole number: 30 becomes 30,
        // 36, 43, 52 and 62. The gain per item level is taken from the rounded figure, so it rises
        // with rarity too, from 1.5 at 30 damage to 3.1 at 62.
        var damage = (long)MathF.Round(weapon.Damage * MathF.Pow(DamagePerRarity, rarity - RarityType.COMMON));
        return new WeaponBaseDamageInfo(rarity, damage, GainPerUpgrade, GainWear, damage * GainPerItemLevel);
    })]);

    /// <summary>
    /// The common base of weapons and outfit pieces. Weapon copies it and adds the fighting
    /// properties, so a change to the name or the cap reaches both.
    /// </summary>
    private static WeaponConfig Item(EquipmentType type) =>
        new() { WeaponType = type, Name = $"ITEM_{type}", MaxUpgradeLevel = MaxUpgradeLevel };

    private static WeaponDesign Weapon(
        EquipmentType type, string picture, int damage, BaseAmmoProperties ammo,
        BaseWeaponProperties basics, ExpandedWeaponProperties extras)
    {
        // Flight time is distance over speed. A range of 5 at speed 13 gives 1.4 * 5 / 13, about
        // 0.54 seconds, so changing range or speed adjusts it by itself. Throwables keep the time
        // set in Thrown. A shot speed of zero would make the time infinite for the other weapons.
        var lifeTime = ammo.IsThrowable ? ammo.LifeTime : Overshoot * basics.BaseRange / basics.BaseMovementSpeed;
        return new(picture, damage, Item(type) with
        {
            WeaponProjectile = ShotOf(type),
            AmmoProperties = ammo with { LifeTime = lifeTime },
            BaseWeaponProperties = basics,
            ExpandedWeaponProperties = extras,
        });
    }

    /// <summary>
    /// Arms are tried from the top, so the two weapons with a special shot must come before the
    /// arms for their item type. Automatic rifles and the remaining shotguns fall through to the
    /// bead, as would a new item type without an arm.
    /// </summary>
    private static Template<BaseProjectile> ShotOf(EquipmentType type) => (type, type.GetItemType()) switch
    {
        (PROTOTYPE_RIFLE_3, _) => WaterShots.Ice,
        (PROTOTYPE_SHOOTGUN_3, _) => WaterShots.Foam,
        (_, ItemType.PISTOL) => WaterShots.Drop,
        (_, ItemType.RIFLE) => WaterShots.Jet,
        (_, ItemType.GRENADE) => WaterShots.Lobbed,
        _ => WaterShots.Bead,
    };

    private static BaseAmmoProperties Single(int rounds) => new() { BaseAmmoAmount = rounds };

    /// <summary>
    /// With 0.08 between projectiles, a burst of three spans 0.16, which fits inside the 0.3
    /// interval of the weapon that uses it. A longer burst needs checking against that interval.
    /// </summary>
    private static BaseAmmoProperties Queue(int rounds, int shots) => Single(rounds) with
    {
        ContainsShootingQueue = true,
        ProjectilesByQueue = shots,
        DelayBetweenProjectiles = 0.08f,
        PlayAnimationEveryShoot = true,
    };

    /// <summary>
    /// Uses the same queue fields as Queue, but marks the drops as one projectile and spreads them
    /// over an angle, so no delay is set between them.
    /// </summary>
    private static BaseAmmoProperties Fan(int rounds, int drops, float degrees) => Single(rounds) with
    {
        ContainsShootingQueue = true,
        ProjectilesByQueue = drops,
        QueueAsOneProjectile = true,
        SegmentShooting = true,
        SegmantAngle = degrees,
    };

    /// <summary>
    /// The fixed LifeTime matters here, because Weapon overwrites it for everything that is not
    /// throwable.
    /// </summary>
    private static BaseAmmoProperties Thrown(int rounds, float radius) =>
        Single(rounds) with { IsThrowable = true, Radius = radius, LifeTime = 4f };

    /// <summary>
    /// The parameters run chance, multiplier, aiming, but the record takes aiming first. Swapping
    /// them would still compile, as all three are floats.
    /// </summary>
    private static ExpandedWeaponProperties Crits(float chance, float multiplier, float aiming = 0f) =>
        new(aiming, chance, multiplier);

    /// <summary>
    /// Thrown weapons share these modest critical hits and ignore walls in raycasts. Pair it with
    /// Thrown, since nothing here ties the two together.
    /// </summary>
    private static ExpandedWeaponProperties Lobbed() => Crits(5f, 1.5f) with { IgnoreWallsRaycasting = true };
}
