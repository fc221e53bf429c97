using Hosedown.Game.Combat.Healths;
using Hosedown.Game.Combat.Hits;
using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Markers;
using Hosedown.Game.World.Targeting;

namespace Hosedown.Game.World.Hydrants;

/// <summary>The health that an enemy loses in a hydrant's blast, and how far the blast reaches in the world.</summary>
public sealed record HydrantConfig(long BaseDamage, float ExplosionRadius);

/// <summary>Bursts when it is shot and soaks every enemy around it. Its marker shows when that is worth a shot.</summary>
public sealed class Hydrant : CollisionDealer, ICollisionCatcher
{
    private const int EnemiesWorthAShot = 2;
    private const float LingerSeconds = 1f;

    private bool _interacted;

    public event Action? Exploded;

    public required HydrantConfig HydrantConfig { get; init; }
    public required HydrantExplodeArea ExplodeArea { get; init; }
    public required ParticleEmitter ExplodeParticleSystem { get; init; }
    public DefaultTarget? TargetMarker { get; init; }

    public void CollisionCatched(CollisionDealer dealer)
    {
        if (dealer is BaseProjectile && !_interacted)
        {
            Explode();
        }
    }

    public Type GetCatcherType() => typeof(Hydrant);

    public HealthComponent? GetHealthComponentIfExist() => null;

    protected override void OnFirstFrame()
    {
        DealerType = DealerType.HYDRANT;
        TargetMarker?.Initialize(this);
        TargetMarker?.Owner.SetActive(false);
        ExplodeArea.SetupRadius(HydrantConfig.ExplosionRadius / Math.Abs(Owner.Scale.X));
        ExplodeArea.Changed += UpdateMarker;
    }

    /// <summary>One enemy changes nothing, so the marker does not flicker as a second walks in and out.</summary>
    private void UpdateMarker()
    {
        if (ExplodeArea.Enemies.Count is 0 or >= EnemiesWorthAShot)
        {
            TargetMarker?.Owner.SetActive(ExplodeArea.Enemies.Count > 0);
        }
    }

    private void Explode()
    {
        _interacted = true;
        ExplodeArea.Changed -= UpdateMarker;
        TargetMarker?.Owner.SetActive(false);
        foreach (var enemy in ExplodeArea.Enemies)
        {
            enemy.CollisionCatched(this);
        }

        ExplodeParticleSystem.Play();
        Exploded?.Invoke();
        CallAfter(LingerSeconds, Owner.Destroy);
    }
}
