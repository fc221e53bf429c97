/*
 * Keeps one ordered set for bullets and one for grenades, which projectiles join as a flight
 * starts and leave as it ends.
 */
using Hosedown.Game.Shell.Collections;

namespace Hosedown.Game.Combat.Projectiles;

public enum AmunitionType
{
    /// <summary>
    /// The default of a projectile that sets no type; such a projectile is not listed at all.
    /// </summary>
    NONE = 0,
    BULLET = 1,
    GRENADE = 2,
}

/// <summary>Lists the projectiles that are in flight.</summary>
public sealed class AmunitionHandingAgent
{
    private readonly OrderedSet<BaseProjectile> _activeBullets = [];
    private readonly OrderedSet<BaseProjectile> _activeGrenades = [];

    /// <summary>
    /// A live view of the set, so it changes as flights begin and end.
    /// </summary>
    public IReadOnlyList<BaseProjectile> ActiveBullets => _activeBullets;
    public IReadOnlyList<BaseProjectile> ActiveGrenades => _activeGrenades;

    public void AddAmunitionItem(BaseProjectile projectile) => ListOf(projectile.GetAmmunitionType())?.Add(projectile);

    public void RemoveAmunitionItem(BaseProjectile projectile) => ListOf(projectile.GetAmmunitionType())?.Remove(projectile);

    /// <summary>The oldest projectile of a kind that is still in flight.</summary>
    public T? TryGetActiveAmmunition<T>(AmunitionType type)
        where T : BaseProjectile => ListOf(type) is [var first, ..] ? (T)first : null;

    /// <summary>
    /// Null for a type without a set, which turns adding and removing into no-ops and makes the
    /// lookup return null.
    /// </summary>
    private OrderedSet<BaseProjectile>? ListOf(AmunitionType type) => type switch
    {
        AmunitionType.BULLET => _activeBullets,
        AmunitionType.GRENADE => _activeGrenades,
        _ => null,
    };
}
