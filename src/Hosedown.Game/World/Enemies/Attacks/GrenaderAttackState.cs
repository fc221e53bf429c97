/*
 * Plays one grenade throw from wind-up to recovery. OnEnter starts the attack animation, its end
 * leads through OnWoundUp to the Throw routine, and Throw returns to the chase after the reload
 * time.
 */
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.World.Enemies.Presentation;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies.Attacks;

/// <summary>Winds up, lobs one grenade at where the player stands, and catches its breath.</summary>
public sealed class GrenaderAttackState(EnemyPayload payload) : EnemyAttackState(payload)
{
    protected override void OnEnter()
    {
        Array.ForEach(Payload.AttackIndicators, static indicator => indicator.PlayEffect());
        Animation.SetAnimation(EnemyAnimationType.ATTACK);
        Animation.AnimationEnd += OnWoundUp;
    }

    protected override void OnExit() => Animation.AnimationEnd -= OnWoundUp;

    private void OnWoundUp()
    {
        // AnimationEnd is raised on every pass of a looping animation, so staying subscribed would
        // start another throw.
        Animation.AnimationEnd -= OnWoundUp;
        Run(Throw());
    }

    private IEnumerable<Wait> Throw()
    {
        // Without data no grenade flies, yet the reload pause still follows.
        if (GetCarriedData() is { } data)
        {
            Fire(data);
            SoundPlayer.Instance.PlaySoundByType(SoundType.GRENADE_THROW);
        }

        Animation.SetAnimation(EnemyAnimationType.IDLE);
        yield return Wait.Seconds(Config.ReloadTime);
        Enemy.SwitchState<EnemyFollowingState>();
    }
}
