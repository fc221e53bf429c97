/*
 * Activate prepares both rays and starts one task that pops the cross up, turns it, shrinks it and
 * destroys the owner. The rays' own warning fade runs alongside, started before the cross begins
 * to grow. OnCreated has to come first, because it records the size to grow to.
 */
namespace Hosedown.Game.Bosses.Abilities.Rays;

/// <summary>A cross of two rays that grows, spins either way round and shrinks away.</summary>
public sealed class WizardRayItem : Component
{
    private const float TurnDegrees = 359f;
    private const float HideSeconds = 0.2f;
    private const float LingerSeconds = 1f;

    private float _endRaysParentLocalScale;

    public required SceneObject RaysParent { get; init; }
    public required WizardRay RayVertical { get; init; }
    public required WizardRay RayHorizontal { get; init; }
    public required ParticleEmitter SpinParticle { get; init; }

    /// <summary>Seconds for one turn.</summary>
    public float RotationSpeed { get; init; } = 2f;

    public int RotationCount { get; init; } = 3;

    public void Activate(WizardRaysParameters parameters)
    {
        var direction = App.Random.Range(0, 2) == 1 ? 1f : -1f;
        RayVertical.Setup(parameters.Damage).SetupLenght(parameters.RayLenght);
        RayHorizontal.Setup(parameters.Damage).SetupLenght(parameters.RayLenght);
        // The X scale is used for both axes and its sign mirrors the effect with the spin:
        // direction 1, scale 1 and length 3 give (-3, 3).
        SpinParticle.Owner.LocalScale = new Vector2(-direction, 1f) * SpinParticle.Owner.LocalScale.X * parameters.RayLenght;
        ShowRays(direction).Forget();
    }

    protected override void OnCreated()
    {
        // Read before the scale is zeroed, or the cross would grow to nothing.
        _endRaysParentLocalScale = RaysParent.LocalScale.Length();
        RaysParent.LocalScale = Vector2.Zero;
    }

    private async Task ShowRays(float direction)
    {
        await RaysParent.PopTo(_endRaysParentLocalScale);
        await RotateRays(direction);
        await HideRays();

        // The last sparks of the spin outlive the rays.
        await Delay(LingerSeconds);
        Owner.Destroy();
    }

    private async Task RotateRays(float direction)
    {
        SpinParticle.Play();
        // By default this takes 3 turns of 2 s, so 6 s.
        await RaysParent.RotateBy(direction * TurnDegrees, RotationSpeed).Eased(Ease.Linear).Looped(RotationCount);
        SpinParticle.Stop();
    }

    private async Task HideRays()
    {
        await RaysParent.ScaleTo(0f, HideSeconds);
        RaysParent.SetActive(false);
    }
}
