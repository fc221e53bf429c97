using Hosedown.Game.Combat.Projectiles;
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Bosses.Abilities;

/// <summary>A hazard that flies on the physics step until the first thing it touches.</summary>
public abstract class BossProjectile : BossSkill, ITriggerListener
{
    private bool _isSpent;

    public required Collider Collider { get; init; }
    public required ParticleEmitter Effect { get; init; }

    protected Vector2 Direction { get; set; }
    protected float Speed { get; set; }

    /// <summary>Starts the trail.</summary>
    public void Show() => Effect.Play();

    public void OnTriggerEntered(Collider other) => End(other);

    protected void End(Collider? touched)
    {
        if (_isSpent)
        {
            return;
        }

        _isSpent = true;
        Collider.Enabled = false;
        Effect.Stop();
        if (touched is not null)
        {
            Hit(touched);
        }

        var splash = GameObjectPool.Instance.GetObjectByID<ProjectileInteractionEffect>(ObjectPoolConstants.FireSplittingID);
        splash.Position = Position;
        splash.Play();
        OnEnded();
    }

    protected abstract void OnEnded();

    /// <summary>Turns a picture that is drawn flying downwards into the direction of flight.</summary>
    protected void FaceDirection() => Owner.Angle = Direction.Perpendicular().ToAngle();

    protected override void OnCreated() => Owner.Interpolated = true;

    protected override void OnStep()
    {
        if (!_isSpent)
        {
            Position += Direction * Speed * GameTime.StepLength;
        }
    }
}
