namespace Hosedown.Game.Combat.Effects;

/// <summary>An effect that is made for one showing, and removes its object when its particles have died out.</summary>
public sealed class ParticleEffect : Component
{
    public required ParticleEmitter Particle { get; init; }

    public void Activate()
    {
        Particle.Play();
        CallAfter(Wait.Until(() => !Particle.IsPlaying), Owner.Destroy);
    }
}
