namespace Hosedown.Game.Combat.Effects;

/// <summary>Marks where a thrown grenade will land, more and more strongly until it does.</summary>
public sealed class WarningZone : Component
{
    /// <summary>A disc with a radius of one unit.</summary>
    public required SpriteRenderer Radius { get; init; }

    /// <summary>Particles that live one second.</summary>
    public required ParticleEmitter RadiusEffect { get; init; }

    public void SetupWarningZone(float radius, float time)
    {
        Owner.LocalScale *= radius;
        Radius.FadeTo(1f, time).Eased(Ease.Linear).Then(Break);
        RadiusEffect.LifetimeFactor = time;
        RadiusEffect.Play();
    }

    public void Break()
    {
        Radius.KillTweens();
        RadiusEffect.Stop();
        Owner.Destroy();
    }
}
