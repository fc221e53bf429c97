namespace Hosedown.Game.Combat.Aiming;

public enum LookingType
{
    NONE = 0,
    JOYSTICK = 1,
    MARKED_TARGET = 2,
}

/// <summary>Turns a weapon holder, and flips it over when it points left so that the weapon is never upside down.</summary>
public abstract class AimRotator : Component
{
    /// <summary>The least change of angle, in degrees, that is worth turning for.</summary>
    protected const float FineTurn = 0.0001f;

    public Vector2 DefaultDirection { get; init; } = Vector2.One;
    public Vector2 FlippedDirection { get; init; } = new(1f, -1f);

    protected LookingType LookingType { get; private set; }
    protected SceneObject? Target { get; private set; }

    /// <summary>None until the holder has been aimed, so that the first aim always turns it.</summary>
    protected float? LastAngle { get; set; }

    protected static bool PointsLeft(float angle) => MathF.Abs(angle) > 90f;

    protected void Listen(LookingType type, SceneObject? target = null) => (LookingType, Target) = (type, target);

    protected bool DiffersFromLast(float angle, float leastTurn) =>
        LastAngle is not { } last || MathF.Abs(angle - last) > leastTurn;

    protected void PointAt(float angle, bool mayFlip = true)
    {
        Owner.Angle = angle;
        if (mayFlip)
        {
            Owner.LocalScale = PointsLeft(angle) ? FlippedDirection : DefaultDirection;
        }
    }
}
