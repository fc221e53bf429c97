/*
 * Runs one meteor from warning to removal in a single task: the warning fades in for 0.25 seconds,
 * the rock falls for FallTime, the collider hurts for 0.5, and the object stays for 1 more before
 * it is destroyed. With the default fall of 0.7 that makes about 2.45 seconds.
 */
using Hosedown.Game.Combat.Effects;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Abilities.Meteors;

/// <summary>A marked circle that a meteor falls on, and that hurts for a moment after the impact.</summary>
public sealed class MeteorPrefab : BossSkill, ITriggerListener
{
    private const float WarningSeconds = 0.25f;
    private const float HurtSeconds = 0.5f;
    private const float LingerSeconds = 1f;
    private static readonly Vector2 FallStart = new(9f, 15f);

    public required MeteorItem MeteorItem { get; init; }
    public required SpriteRenderer WarningZone { get; init; }
    public required ParticleEmitter WarningEffect { get; init; }
    public required ParticleEmitter ExplosionEffect { get; init; }
    public required Collider Collider { get; init; }
    public float FallTime { get; init; } = 0.7f;
    public float EndWarningFade { get; init; } = 0.2f;

    public void Activate(long damage)
    {
        SetDamage(damage);
        Fall().Forget();
    }

    /// <summary>
    /// The collider stays on after a hit, so one meteor can hurt several targets that enter within
    /// HurtSeconds.
    /// </summary>
    public void OnTriggerEntered(Collider other) => Hit(other);

    private async Task Fall()
    {
        await ShowWarningZone();
        await CallMeteorItem();
        await OnMeteorFallen();
    }

    private Tween ShowWarningZone()
    {
        WarningEffect.Play();
        return WarningZone.FadeTo(EndWarningFade, WarningSeconds);
    }

    /// <summary>Drops the rock on the zone, from high up on the left or on the right.</summary>
    private Tween CallMeteorItem()
    {
        var (rock, end) = (MeteorItem.Owner, WarningZone.Owner.LocalPosition);
        rock.LocalPosition = App.Random.Range(0, 2) == 1 ? FallStart : FallStart with { X = -FallStart.X };
        // Both points are local, so the angle is too. For a zone at (0, 0) and a start at (9, 15)
        // the fall runs along (-9, -15).
        rock.LocalAngle = (end - rock.LocalPosition).Perpendicular().ToAngle();
        // Shown only once it is placed and turned, so it does not flash up at its old spot.
        MeteorItem.Activate();
        return rock.MoveLocalTo(end, FallTime).Eased(Ease.Linear);
    }

    private async Task OnMeteorFallen()
    {
        MeteorItem.Deactivate();
        ExplosionEffect.Play();
        WarningEffect.Stop();
        WarningEffect.Clear();
        SoundPlayer.Instance.PlaySoundByType(SoundType.BOSS_SKILL_METEOR);
        // Not awaited, so the zone fades out while the collider hurts.
        _ = WarningZone.FadeTo(0f, HurtSeconds);
        Collider.Enabled = true;
        await Delay(HurtSeconds);

        Collider.Enabled = false;
        await Delay(LingerSeconds);
        Owner.Destroy();
    }
}
