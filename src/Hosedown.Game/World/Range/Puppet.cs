/*
 * The first frame initializes the target marker and the health; after that, each projectile that
 * hits hands its damage figure to the health component.
 */
using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Range;

/// <summary>A target dummy. It takes the damage of shots and does nothing about it.</summary>
public sealed class Puppet : Component, ICollisionCatcher
{
    public required HealthComponent HealthComponent { get; init; }
    public required DefaultTarget TargetMarker { get; init; }
    public long DunnyInitialHealth { get; init; } = 5000;

    public void CollisionCatched(CollisionDealer dealer)
    {
        // Dealers of other kinds leave the health as it is.
        if (dealer is BaseProjectile projectile)
        {
            HealthComponent.ChangeHealth(projectile.Data.Damage);
        }
    }

    public Type GetCatcherType() => typeof(Puppet);

    /// <summary>
    /// The answer is null although the dummy has a HealthComponent, so callers cannot reach its
    /// health this way; hits change it through CollisionCatched.
    /// </summary>
    public HealthComponent? GetHealthComponentIfExist() => null;

    protected override void OnFirstFrame()
    {
        TargetMarker.Initialize(this);
        HealthComponent.Initialize(DunnyInitialHealth);
    }
}
