namespace Hosedown.Game.Combat.Aiming;

/// <summary>The weapon holder of an enemy or a boss: aimed at a target, or at rest to one side.</summary>
public abstract class HostileRotator : AimRotator
{
    /// <summary>The angle at rest when facing right.</summary>
    public float DefaultRotation { get; init; }

    /// <summary>Such a holder is never aimed.</summary>
    public bool IgnoreTargetListening { get; init; }

    /// <summary>The target, while there is one to aim at.</summary>
    protected SceneObject? LiveTarget => LookingType != LookingType.NONE && Target is { IsAlive: true } ? Target : null;

    public void SetTargetListening(SceneObject? target)
    {
        if (!IgnoreTargetListening)
        {
            Listen(LookingType.MARKED_TARGET, target);
        }
    }

    public void SetDefaultRightPosition() => Rest(DefaultRotation, DefaultDirection);

    public virtual void SetDefaultLeftPosition() => Rest(-DefaultRotation, DefaultDirection * new Vector2(-1f, 1f));

    protected void Rest(float angle, Vector2 scale)
    {
        Listen(LookingType.NONE);
        (Owner.Angle, Owner.LocalScale, LastAngle) = (angle, scale, null);
    }
}
