namespace Hosedown.Game.Combat.Hits;

/// <summary>A dealer that carries a change of health: negative is damage.</summary>
public abstract class BaseCollisionDealer : CollisionDealer
{
    private long _damage;

    public long GetDamage() => _damage;

    public void SetDamage(long damage) => _damage = damage;
}
