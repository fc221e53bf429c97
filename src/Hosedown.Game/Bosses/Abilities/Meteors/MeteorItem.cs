namespace Hosedown.Game.Bosses.Abilities.Meteors;

/// <summary>The falling rock of a meteor, unseen before and after its fall.</summary>
public sealed class MeteorItem : Component
{
    public required ParticleEmitter Effect { get; init; }

    public void Activate()
    {
        Owner.SetActive(true);
        Effect.Play();
    }

    public void Deactivate() => Owner.SetActive(false);
}
