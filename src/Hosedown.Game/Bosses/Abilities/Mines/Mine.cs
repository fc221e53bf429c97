/*
 * Arms, waits and explodes once. Activate grows the shell, and Arm then starts both the countdown
 * in OnStep and the detector. Whichever ends first calls ActivateExplosion, with the catcher on a
 * touch or with null when time is up.
 */
using Hosedown.Game.Combat.Hits;

namespace Hosedown.Game.Bosses.Abilities.Mines;

/// <summary>Explodes under whoever touches it, or harmlessly when its time is over.</summary>
public sealed class Mine : BossSkill
{
    private const float ArmingSeconds = 0.25f;
    private const float LingerSeconds = 1f;

    private float _workingTime;
    private bool _prepared;

    /// <summary>The shell, which grows from nothing while the mine arms.</summary>
    public required SceneObject Model { get; init; }

    public required ParticleEmitter MineEffect { get; init; }
    public required MineDetector Detector { get; init; }
    public required ParticleEmitter AppearenceParticle { get; init; }
    public required ParticleEmitter ExplosionEffect { get; init; }

    public void Activate(long damage, float workingTime)
    {
        SetDamage(damage);
        _workingTime = workingTime;
        ShowMine(Arm);
    }

    protected override void OnStep()
    {
        // The time is reduced only once the mine is armed, so arming does not use up any of it.
        if (_prepared && (_workingTime -= GameTime.StepLength) <= 0f)
        {
            ActivateExplosion(null);
        }
    }

    private void ShowMine(Action onComplete)
    {
        AppearenceParticle.Play();
        Model.ScaleTo(1f, ArmingSeconds).Eased(Ease.OutBack).Then(onComplete);
    }

    private void Arm()
    {
        _prepared = true;
        MineEffect.Play();
        // Subscribed before the detector's collider is enabled, so that no touch goes unheard.
        Detector.Interacted += ActivateExplosion;
        Detector.Activate();
    }

    private void ActivateExplosion(ICollisionCatcher? catcher)
    {
        // Unsubscribing and clearing _prepared keep a late touch or the next step from exploding
        // the mine again while it lingers.
        Detector.Interacted -= ActivateExplosion;
        _prepared = false;
        Model.SetActive(false);
        ExplosionEffect.Play();
        MineEffect.Stop();
        MineEffect.Clear();
        catcher?.CollisionCatched(this);
        CallAfter(LingerSeconds, Owner.Destroy);
    }
}
