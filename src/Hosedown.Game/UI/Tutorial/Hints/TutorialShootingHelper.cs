/*
 * Builds one round of the hint: the hand lifts and its touch mark shrinks away, the gun fires a
 * few shots meanwhile, and the hand comes down again. The base class asks for the sequence once,
 * when the hint starts, and repeats it. Steps are inserted at times counted from the start of the
 * round, so the hand and the shots overlap and their constants depend on each other.
 */
using Hosedown.Game.Combat.Weapons;

namespace Hosedown.Game.UI.Tutorial.Hints;

/// <summary>Shows that the gun fires by itself once the hand lets go.</summary>
public sealed class TutorialShootingHelper : TutorialHelper
{
    private const int Shots = 3;
    private const float LiftedHandScale = 1.25f;
    private const float LiftSeconds = 1f;
    private const float LiftedSeconds = 1.8f;
    private const float LowerSeconds = 0.75f;
    private const float KickSeconds = 0.05f;
    private const float RecoverSeconds = 0.1f;
    private const float BulletFadeSeconds = 0.1f;
    private const float FlightSeconds = 0.25f;
    private const float BetweenShots = 0.25f;
    private const float BetweenCycles = 3f;
    private const float KickAngle = 10f;
    private const float ShakeSeconds = 0.15f;
    private const float ShakeStrength = 5f;

    private static readonly Vector2 KickedPistol = new(-104.5f, -26f);
    private static readonly Vector2 BulletEnd = new(105.5f, -16.7f);

    public required SceneObject Pistol { get; init; }
    public required Image Bullet { get; init; }
    public required SceneObject Target { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject HandPointer { get; init; }

    protected override Sequence CreateCycle()
    {
        var cycle = Owner.StartSequence()
            .Insert(0f, Hand.ScaleTo(LiftedHandScale, LiftSeconds))
            .Insert(0f, HandPointer.ScaleTo(0f, LiftSeconds))
            .Insert(LiftSeconds + LiftedSeconds, Hand.ScaleTo(1f, LowerSeconds))
            .Insert(LiftSeconds + LiftedSeconds, HandPointer.ScaleTo(1f, LowerSeconds));

        const float shotSeconds = BetweenShots + FlightSeconds;
        for (var shot = 0; shot < Shots; shot++)
        {
            // The shots start at 0.25, 0.75 and 1.25 s; the last bullet lands at 1.5 s, before the
            // hand starts down at 2.8 s.
            AddShot(cycle, BetweenShots + (shot * shotSeconds));
        }

        // The hand is down at 1 + 1.8 + 0.75 = 3.55 s, so this waits 1.5 + 3 - 3.55 = 0.95 s and a
        // round lasts 4.5 s. Longer hand times need a longer BetweenCycles, or the wait turns
        // negative.
        return cycle.Wait((Shots * shotSeconds) + BetweenCycles - LiftSeconds - LiftedSeconds - LowerSeconds);
    }

    /// <summary>
    /// The resting positions are read while the sequence is being built, before its tweens move
    /// anything, so each shot returns the gun and bullet to the same place. At landing the bullet
    /// is hidden and put back with zero-length steps, so its return is not seen as a flight.
    /// </summary>
    private void AddShot(Sequence cycle, float start) => cycle
        .Insert(start, Pistol.MoveLocalTo(KickedPistol, KickSeconds))
        .Insert(start, Pistol.RotateTo(KickAngle, KickSeconds))
        .Insert(start + KickSeconds, Pistol.MoveLocalTo(Pistol.LocalPosition, RecoverSeconds))
        .Insert(start + KickSeconds, Pistol.RotateTo(0f, RecoverSeconds))
        .Insert(start, Bullet.FadeTo(1f, BulletFadeSeconds))
        .Insert(start, Bullet.Owner.MoveLocalTo(BulletEnd, FlightSeconds))
        .Insert(start + FlightSeconds, Bullet.FadeTo(0f, 0f))
        .Insert(start + FlightSeconds, Bullet.Owner.MoveLocalTo(Bullet.Owner.LocalPosition, 0f))
        .Insert(start + FlightSeconds, Target.Shake(ShakeStrength, ShakeSeconds));
}
