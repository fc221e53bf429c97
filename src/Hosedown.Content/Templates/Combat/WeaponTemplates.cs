/*
 * Turns the weapon table into a collection of references, keyed by weapon type, each with a
 * function that builds the weapon when it is called. Create puts the picture, hand and flash under
 * a carried child, while the muzzle sits on the root, and then picks the weapon class by item
 * type. The finished component holds links to the config, view, muzzle and flash that were made on
 * the way.
 */
using Hosedown.Content.Tables;
using Hosedown.Game.Combat.Aiming;
using Hosedown.Game.Combat.Weapons;
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Combat.Weapons.Loading;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Content.Templates.Combat;

/// <summary>The weapons as they are held: picture, hand, muzzle and flash.</summary>
public static class WeaponTemplates
{
    private const float HeldScale = 0.8f;

    /// <summary>Where the grip lies from the holder's pivot, so that the barrel runs along the line of fire.</summary>
    private static readonly Vector2 Grip = new(0.15f, -0.07f);

    private static readonly Sprite[] Flashes =
    [
        WaterEffects.Art("muzzle-1"), WaterEffects.Art("muzzle-2"), WaterEffects.Art("muzzle-3"),
    ];

    /// <summary>
    /// ToDictionary throws on a repeated key, so two designs of the same type would make the
    /// initialisation of this class fail.
    /// </summary>
    public static WeaponModelsCollection Collection { get; } = new(WeaponTable.All.ToDictionary(
        design => design.Type,
        design => new WeaponReference($"Weapons/{design.Picture}", () => Create(design))));

    private static CyclicalWeaponClass Create(WeaponDesign design)
    {
        var root = new SceneObject(design.Picture);
        var carried = root.AddChild("Carried").Add(new ShoulderCarry { Holder = root }).Owner;
        var grip = carried.AddChild(new SceneObject("Grip") { LocalPosition = Grip, LocalScale = new(HeldScale) });
        var view = grip.Add(new SpriteRenderer { Sprite = design.Sprite });
        carried.AddChild("Hand", Grip).Add(new SpriteRenderer { Sprite = WaterEffects.Art("glove") });

        // Every barrel ends just inside the right edge of its picture.
        var config = design.Config;
        // The bounds are those of the unscaled picture, hence the factor HeldScale. With a right
        // edge at 1.0, reach is (1.0 - 0.08) * 0.8 = 0.736 and the muzzle lies at x = 0.886. A
        // throwable leaves from the grip itself.
        var reach = config.AmmoProperties.IsThrowable ? 0f : (view.LocalBounds.Max.X - 0.08f) * HeldScale;
        var muzzle = root.AddChild("Muzzle", new Vector2(Grip.X + reach, 0f));
        // The muzzle's local position also fits under the carried object, because that one is
        // created without an offset from the root.
        var spark = config.AmmoProperties.IsThrowable ? null : AddSpark(carried.AddChild("Flash", muzzle.LocalPosition), design);

        // The last arm takes each item type not named above, so a new kind of gun becomes a
        // Grenade without a flash until it has its own arm.
        return root.Add<CyclicalWeaponClass>(design.Type.GetItemType() switch
        {
            ItemType.PISTOL => new Pistol { WeaponConfig = config, WeaponView = view, SpawnPosition = muzzle, Spark = spark },
            ItemType.AUTOMATIC_RIFLE =>
                new AutomaticRifle { WeaponConfig = config, WeaponView = view, SpawnPosition = muzzle, Spark = spark },
            ItemType.RIFLE => new Rifle { WeaponConfig = config, WeaponView = view, SpawnPosition = muzzle, Spark = spark },
            ItemType.SHOTGUN => new Shotgun { WeaponConfig = config, WeaponView = view, SpawnPosition = muzzle, Spark = spark },
            _ => new Grenade { WeaponConfig = config, WeaponView = view, SpawnPosition = muzzle },
        });
    }

    private static ShootingSpark AddSpark(SceneObject flash, WeaponDesign design)
    {
        flash.LocalScale = new Vector2(design.Type.GetItemType() switch
        {
            ItemType.SHOTGUN => 1.5f,
            ItemType.RIFLE => 1.2f,
            _ => 0.9f,
        });
        // Alpha 0 keeps the flash unseen until something raises it.
        var renderer = flash.Add(new SpriteRenderer { Sprite = Flashes[0], Alpha = 0f });
        return flash.Add(new ShootingSpark { Sprites = Flashes, Renderer = renderer });
    }
}
