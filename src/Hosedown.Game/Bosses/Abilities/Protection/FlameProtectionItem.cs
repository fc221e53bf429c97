/*
 * Hands itself to whatever takes hits and enters its trigger, and stays on afterwards, so the same
 * flame can hit again.
 */
namespace Hosedown.Game.Bosses.Abilities.Protection;

/// <summary>One of the flames that circle a boss.</summary>
public sealed class FlameProtectionItem : BossSkill, ITriggerListener
{
    public required ParticleEmitter Particle { get; init; }

    public void Activate(long damage)
    {
        SetDamage(damage);
        Particle.Play();
    }

    public void Deactivate() => Particle.Stop();

    public void OnTriggerEntered(Collider other) => Hit(other);
}
