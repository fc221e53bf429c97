/*
 * Fades the heat sprite with tweens and switches the fire sprite on and off with a scheduled call.
 */
namespace Hosedown.Game.World.Turrets;

/// <summary>The glow of a turret's tower and the flash at its muzzle.</summary>
public sealed class TurretHeatAnimation : Component
{
    private ScheduledCall _flashEnd;

    public required SpriteRenderer Heat { get; init; }
    public required SpriteRenderer Fire { get; init; }

    public void PlayHeatingAnimation(float time) => FadeHeat(1f, time);

    public void PlayCoolingAnimation(float time) => FadeHeat(0f, time);

    public void PlayFireAnimation(float seconds)
    {
        // Without this, the end of an earlier flash could cut the new one short.
        _flashEnd.Cancel();
        Fire.Alpha = 1f;
        _flashEnd = CallAfter(seconds, () => Fire.Alpha = 0f);
    }

    private void FadeHeat(float alpha, float time)
    {
        // Drops a fade still running, so that heating and cooling do not pull against each other.
        Heat.KillTweens();
        Heat.FadeTo(alpha, time);
    }
}
