using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Shell.Pooling;
using R3;

namespace Hosedown.Game.Combat.Projectiles;

/// <summary>
/// A thrown shot. It is harmless along its arc, and for a moment after landing hits the first catcher in its radius.
/// </summary>
public sealed class GrenadeProjectile : BaseProjectile
{
    private const float ArmedSeconds = 0.05f;

    /// <summary>The share of the arc flown in a second, for each unit of speed.</summary>
    private const float ProgressPerSpeed = 0.5f;

    private WarningZone? _currentZone;
    private float _radius;

    public required SpriteRenderer GrenadeRenderer { get; init; }
    public required ProjectileAnimation Animation { get; init; }
    public Template<WarningZone>? WarningZone { get; init; }

    /// <summary>The explosion, drawn for a radius of one unit.</summary>
    public Template<ParticleEffect>? SplittingProjectile { get; init; }

    /// <summary>How much of the arc has been flown, from 0 to 1.</summary>
    public ReadOnlyReactiveProperty<float> ThrowableProgress => Animation.Progress;

    /// <summary>To be called before <see cref="PrepareProjectile"/>.</summary>
    public void SetupThrowableProjectile(float radius) => _radius = radius;

    public override void PrepareProjectile(GameObjectPool pool, CarriedProjectileData data, SkillsHub? skills = null)
    {
        base.PrepareProjectile(pool, data, skills);
        Collider.Enabled = false;
        (Collider as CircleCollider)?.Radius = _radius;
        GrenadeRenderer.Sprite = data.CustomSprite ?? GrenadeRenderer.Sprite;
        GrenadeRenderer.Enabled = true;

        var progressPerSecond = data.MovementSpeed * ProgressPerSpeed;
        Animation.Init(Position, data.TargetPosition, progressPerSecond);
        if (WarningZone is not null)
        {
            _currentZone = App.Instantiate(WarningZone, worldPosition: data.TargetPosition);
            _currentZone.SetupWarningZone(_radius, 1f / progressPerSecond);
        }
    }

    public override void OnTriggerEntered(Collider other)
    {
        if (Collider.Enabled && other.Owner != Data.Dealer && other.Owner.Find<ICollisionCatcher>() is { } catcher
            && (DealerType == DealerType.PLAYER || catcher.GetCatcherType() == typeof(Player)))
        {
            Collider.Enabled = false;
            catcher.CollisionCatched(this);
        }
    }

    protected override void OnCreated() => Animation.AnimationEnded += OnReachDistance;

    protected override void CreateSplittingEffect(Action onComplete)
    {
        if (SplittingProjectile is not null)
        {
            var explosion = App.Instantiate(SplittingProjectile, worldPosition: Position);
            explosion.Owner.LocalScale *= _radius;
            explosion.Activate();
        }

        onComplete();
    }

    private void OnReachDistance()
    {
        Collider.Enabled = true;
        Owner.Angle = 0f;
        GrenadeRenderer.Enabled = false;
        _currentZone?.Break();
        StartRoutine(Burst());
    }

    private IEnumerable<Wait> Burst()
    {
        yield return Wait.Seconds(ArmedSeconds);

        // In slow motion the armed time can pass between two physics steps; the blast must get one.
        yield return Wait.Step;
        OnInteracted();
    }
}
