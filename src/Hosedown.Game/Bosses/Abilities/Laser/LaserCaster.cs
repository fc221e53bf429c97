using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Bosses.Abilities.Laser;

public enum LaserSliceType
{
    UPPER = 0,
    LOWER = 1,
}

/// <summary>One laser cast: charges, fires to one side of the player, sweeps across him and shuts down.</summary>
public sealed class LaserCaster : Component
{
    private const float ChargeSeconds = 1f;
    private const float HumRiseSeconds = 0.5f;
    private const float PauseBeforeSliceSeconds = 0.25f;
    private const float SliceSeconds = 0.66f;
    private const float HumFallSeconds = 0.25f;

    public event Action? ExecutionComplete;

    /// <summary>Fires along this object's x axis.</summary>
    public required SimpleLaser Laser { get; init; }

    public required ParticleEmitter LaserEffect { get; init; }
    public required AudioSource LaserLoop { get; init; }

    /// <summary>A wedge as wide as it is long, which shows what the sweep will cover. The arena's mask cuts it off.</summary>
    public required SpriteRenderer SweepWarning { get; init; }

    public void Activate(LaserParameters laserParameters, SceneObject targetTransform)
    {
        Laser.SetupWidth(laserParameters.LaserWidth).SetupDamage(laserParameters.Damage);

        var range = laserParameters.RotarionDispersionRange;
        var sweep = (LaserSliceType)App.Random.Range(0, 2) == LaserSliceType.UPPER ? range : -range;
        LookAtPlayer(targetTransform, sweep);
        ShowLaser(sweep).Forget();
    }

    /// <summary>Aims so that the middle of the sweep, and of the wedge that warns of it, is where the player stands.</summary>
    private void LookAtPlayer(SceneObject player, float sweep)
    {
        var towardsPlayer = (player.Position - Position).ToAngle();
        Owner.Angle = towardsPlayer - (sweep / 2f);
        SweepWarning.Mask = Owner.FindInParents<SpriteMask>();
        SweepWarning.Owner.Angle = towardsPlayer;
        SweepWarning.Owner.LocalScale = new Vector2(1f, 2f * MathF.Tan(float.DegreesToRadians(MathF.Abs(sweep) / 2f)));
    }

    private async Task ShowLaser(float sweep)
    {
        LaserEffect.Play();
        _ = SweepWarning.FadeTo(1f, ChargeSeconds / 2f);
        await Delay(ChargeSeconds);

        SoundPlayer.Instance.PlaySoundByType(SoundType.LASER_SHOOT);
        LaserLoop.Play();
        _ = LaserLoop.FadeTo(1f, HumRiseSeconds);
        await Laser.ContinuousShoot();
        await SweepWarning.FadeTo(0f, PauseBeforeSliceSeconds);
        await Owner.RotateBy(sweep, SliceSeconds);
        await DisableLaser();
        ExecutionComplete?.Invoke();
    }

    private async Task DisableLaser()
    {
        _ = LaserLoop.FadeTo(0f, HumFallSeconds);
        await Laser.StopShooting();
        LaserLoop.Stop();
    }
}
