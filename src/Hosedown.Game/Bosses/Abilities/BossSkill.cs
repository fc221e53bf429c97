using Hosedown.Game.Combat.Hits;

namespace Hosedown.Game.Bosses.Abilities;

/// <summary>The base of every boss hazard that hurts.</summary>
public abstract class BossSkill : CollisionDealer
{
    private long _damage;

    /// <summary>The change of health that a hit causes, which is negative.</summary>
    public long GetDamage() => -_damage;

    protected void SetDamage(long damage) => _damage = damage;

    /// <summary>Hands the hazard to whatever takes hits on the collider's object, and tells whether anything did.</summary>
    protected bool Hit(Collider other)
    {
        var catcher = other.Owner.Find<ICollisionCatcher>();
        catcher?.CollisionCatched(this);
        return catcher is not null;
    }
}
