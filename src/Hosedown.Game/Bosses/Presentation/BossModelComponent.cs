using Hosedown.Game.Bosses.Abilities;

namespace Hosedown.Game.Bosses.Presentation;

/// <summary>Turns a boss towards the player by mirroring him, and hides him in a portal.</summary>
public sealed class BossModelComponent : Component
{
    private SceneObject? _selfTransform;
    private AbilitiesParentsParameters? _parentsParameters;
    private bool _lookAtPlayer = true;

    /// <summary>Whether the art is drawn facing right.</summary>
    public bool DefaultLookingRight { get; init; } = true;

    /// <summary>For a boss of one picture, which is flipped instead of this object being mirrored.</summary>
    public SpriteRenderer? ModelSpriteRenderer { get; init; }

    /// <summary>Other objects that are mirrored along with this one.</summary>
    public IReadOnlyList<SceneObject> AdditionalScales { get; init; } = [];

    public required IReadOnlyList<SpriteRenderer> BossRenderers { get; init; }
    public required IReadOnlyList<ParticleEmitter> BossParticleSystems { get; init; }

    public void Setup(SceneObject selfTransform, AbilitiesParentsParameters parentsParameters) =>
        (_selfTransform, _parentsParameters) = (selfTransform, parentsParameters);

    public void SetLookingPause() => _lookAtPlayer = false;

    public void RemoveLookingPause() => _lookAtPlayer = true;

    public void SetVisibleInsideMask(SpriteMask mask) => SetMask(mask);

    public void SetNonVisibleInsideMask() => SetMask(null);

    protected override void OnStep()
    {
        if (!_lookAtPlayer || _selfTransform is null || _parentsParameters?.PlayerTransform is not { } player)
        {
            return;
        }

        var isMirrored = (player.Position.X >= _selfTransform.Position.X) != DefaultLookingRight;
        if (ModelSpriteRenderer is not null)
        {
            ModelSpriteRenderer.FlipX = isMirrored;
            return;
        }

        Owner.LocalScale = new Vector2(isMirrored ? -1f : 1f, 1f);
        for (var i = 0; i < AdditionalScales.Count; i++)
        {
            AdditionalScales[i].LocalScale = Owner.LocalScale;
        }
    }

    private void SetMask(SpriteMask? mask)
    {
        foreach (var renderer in BossRenderers)
        {
            renderer.Mask = mask;
        }

        foreach (var particles in BossParticleSystems)
        {
            if (mask is null)
            {
                particles.Play();
            }
            else
            {
                particles.Stop();
            }
        }
    }
}
