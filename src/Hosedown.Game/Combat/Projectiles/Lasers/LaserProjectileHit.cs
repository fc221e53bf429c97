using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Combat.Players;

namespace Hosedown.Game.Combat.Projectiles.Lasers;

/// <summary>The tip of a laser: feels for the player as it advances, and bursts where it ends.</summary>
public sealed class LaserProjectileHit : Component
{
    private const float ProbeRadius = 0.05f;

    /// <summary>The beam is aimed low, so the tip feels this far upwards.</summary>
    private const float ProbeHeight = 1f;

    private readonly List<CastHit> _hits = [];
    private Action<Player>? _onHitPlayer;

    public required ParticleEmitter Particle { get; init; }
    public required Template<ShortFrameAnimation> Explosion { get; init; }
    public required LayerMask LayerMask { get; init; }

    /// <summary>Begins a shot, which calls back the first time it touches the player and never again.</summary>
    public void StartShot(Action<Player> onHitPlayer) => _onHitPlayer = onHitPlayer;

    public void CheckPoint()
    {
        App.Physics.CircleCastAll(Position, ProbeRadius, Vector2.UnitY, ProbeHeight, LayerMask, _hits);
        foreach (var hit in _hits)
        {
            if (_onHitPlayer is { } onHitPlayer && hit.Collider.Owner.Find<Player>() is { } player)
            {
                _onHitPlayer = null;
                onHitPlayer(player);
            }
        }
    }

    public void PlayHitEffects()
    {
        App.Instantiate(Explosion, worldPosition: Position).Play();
        Particle.Play();
    }
}
