using Hosedown.Game.World.Enemies.Presentation;

namespace Hosedown.Game.Combat.Aiming;

/// <summary>Points a common enemy's weapon at its target, and turns the enemy with it.</summary>
public sealed class EnemyWeaponRotator : HostileRotator
{
    private const float LeastTurn = 0.5f;

    /// <summary>How far the target must be to one side of the custom point before the body turns.</summary>
    private const float BodyTurnMargin = 0.2f;

    public EnemyModelComponent? ModelComponent { get; init; }

    /// <summary>Such a holder is not mirrored at rest, and is turned half round while shooting to the left.</summary>
    public bool NotReflectable { get; init; }

    /// <summary>Whether aiming leaves the body as it is.</summary>
    public bool NotImpactOnRotation { get; init; }

    /// <summary>Another holder whose angle this one copies.</summary>
    public EnemyWeaponRotator? LinkedRotator { get; init; }

    /// <summary>When set, the body faces the side of this point that the target is on, whatever the angle of aim.</summary>
    public SceneObject? CustomBodyRotationPoint { get; init; }

    public bool Shooting { get; set; }

    public override void SetDefaultLeftPosition()
    {
        if (NotReflectable)
        {
            Rest(Owner.Angle, DefaultDirection);
        }
        else
        {
            base.SetDefaultLeftPosition();
        }
    }

    protected override void OnLateFrame()
    {
        if (LiveTarget is not { } target)
        {
            return;
        }

        var angle = LinkedRotator?.LastAngle ?? (target.Position - Position).ToAngle();

        // Measured against the last turn, not the last frame, or a target that moves slowly would never be followed.
        if (DiffersFromLast(angle, LeastTurn))
        {
            LastAngle = angle;
            PointAt(angle);
            Owner.Angle += PointsLeft(angle) && NotReflectable && Shooting ? 180f : 0f;
            if (CustomBodyRotationPoint is null)
            {
                TurnBody(PointsLeft(angle));
            }
        }

        if (target.Position.X - CustomBodyRotationPoint?.Position.X is { } side && MathF.Abs(side) > BodyTurnMargin)
        {
            TurnBody(toLeft: side < 0f);
        }
    }

    private void TurnBody(bool toLeft)
    {
        if (NotImpactOnRotation)
        {
            return;
        }

        if (toLeft)
        {
            ModelComponent?.TurnToLeft();
        }
        else
        {
            ModelComponent?.TurnToRight();
        }
    }
}
