using Hosedown.Game.Combat.Players;
using Hosedown.Game.Combat.Skills;
using Hosedown.Game.Shell.Pooling;

namespace Hosedown.Game.Combat.Projectiles.Lasers;

/// <summary>
/// A beam that grows from the muzzle to the first wall, hurting the player if its tip touches him, then drains away.
/// </summary>
public sealed class LaserProjectile : BaseProjectile
{
    private const float MotionDelay = 0.01f;
    private const float ImpactSeconds = 0.2f;
    private const float HalfTurn = 180f;

    /// <summary>Where a beam ends that meets no wall: well off the screen.</summary>
    private const float LongestBeam = 20f;

    /// <summary>The muzzle flash is gone when this share of the beam is left.</summary>
    private const float FlashGoneAt = 0.5f;

    public required LineRenderer Line { get; init; }
    public required LaserProjectileHit LaserHit { get; init; }

    /// <summary>The muzzle flash, drawn pointing left.</summary>
    public required SpriteRenderer StartPoint { get; init; }

    public required LayerMask RaycastLayerMask { get; init; }

    public override void PrepareProjectile(GameObjectPool pool, CarriedProjectileData data, SkillsHub? skills = null)
    {
        base.PrepareProjectile(pool, data, skills);
        var direction = Position.DirectionTo(data.TargetPosition);
        var wall = App.Physics.Raycast(Position, direction, LongestBeam, RaycastLayerMask);
        var end = wall?.Point ?? Position + (direction * LongestBeam);
        StartPoint.Owner.Angle = direction.ToAngle() + HalfTurn;
        StartPoint.Alpha = 1f;
        LaserHit.StartShot(HitPlayer);
        StartRoutine(MoveLaser(Position, end, stride: data.MovementSpeed));
    }

    public void HitPlayer(Player player) => player.CollisionCatched(this);

    public void OnReachDistance() => OnInteracted();

    /// <param name="origin">The muzzle.</param>
    /// <param name="end">Where the beam stops.</param>
    /// <param name="stride">How far the tip, and later the tail, moves at a time.</param>
    private IEnumerable<Wait> MoveLaser(Vector2 origin, Vector2 end, float stride)
    {
        Line.Start = Line.End = origin;
        while (Line.End != end)
        {
            LaserHit.Position = Line.End = Line.End.MoveTowards(end, stride);
            LaserHit.CheckPoint();
            yield return Wait.Seconds(MotionDelay);
        }

        LaserHit.Position = end;
        LaserHit.PlayHitEffects();
        yield return Wait.Seconds(ImpactSeconds);

        while (Line.Start != end)
        {
            Line.Start = Line.Start.MoveTowards(end, stride);
            StartPoint.Alpha = Math.Max(0f, (Line.Start.DistanceTo(end) / origin.DistanceTo(end)) - FlashGoneAt);
            yield return Wait.Seconds(MotionDelay);
        }

        OnReachDistance();
    }
}
