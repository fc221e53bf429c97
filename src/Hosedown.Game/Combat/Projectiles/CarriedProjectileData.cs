using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Game.Combat.Projectiles;

/// <summary>What a shooter gives a projectile for one flight.</summary>
public sealed record CarriedProjectileData
{
    /// <summary>Replaces a grenade's own sprite.</summary>
    public Sprite? CustomSprite { get; set; }

    /// <summary>The shooter, whom the projectile never hits.</summary>
    public SceneObject? Dealer { get; set; }

    public ICollisionCatcher? DealerCatcher { get; set; }

    /// <summary>The change of health on a hit: negative is damage.</summary>
    public long Damage { get; set; }

    public float MovementSpeed { get; set; }

    /// <summary>The seconds after which the flight ends by itself; 0 means never.</summary>
    public float LifeTime { get; set; }

    /// <summary>Where a grenade lands.</summary>
    public Vector2 TargetPosition { get; set; }

    /// <summary>Points back along the flight: a bullet moves against it.</summary>
    public Vector2 Direction { get; set; }

    public DealerType DealerType { get; set; }
    public ItemType ItemType { get; set; }
}
