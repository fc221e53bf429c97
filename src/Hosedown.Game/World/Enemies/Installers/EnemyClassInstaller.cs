/*
 * Chooses and registers the fighting states of an enemy by its kind. For picks the subclass, whose
 * constructor adds the chase and then its own attack, and BaseEnemy afterwards asks InAction
 * before it sends the enemy chasing.
 */
using Hosedown.Game.Shell.States;
using Hosedown.Game.World.Enemies.States;

namespace Hosedown.Game.World.Enemies.Installers;

/// <summary>Gives an enemy the states with which its kind fights: the chase and one attack.</summary>
public abstract class EnemyClassInstaller
{
    private readonly EnemyPayload _payload;

    protected EnemyClassInstaller(StateSwitcher<EnemyBehaviorState> behaviorStates, EnemyPayload payload)
    {
        _payload = payload;
        behaviorStates.Add(new EnemyFollowingState(payload));
        SetupBehavior(behaviorStates, payload);
    }

    /// <summary>
    /// Every kind not named here, NONE, ELITE and BOSS included, gets the melee installer.
    /// </summary>
    public static EnemyClassInstaller For(StateSwitcher<EnemyBehaviorState> behaviorStates, EnemyPayload payload) =>
        payload.EnemyConfig.EnemyType switch
        {
            EnemyType.COMMON_SNIPER or EnemyType.COMMON_RANGE => new RangedInstaller(behaviorStates, payload),
            EnemyType.COMMON_SHIELD => new ShieldedInstaller(behaviorStates, payload),
            EnemyType.COMMON_GRANADER => new GrenaderInstaller(behaviorStates, payload),
            _ => new MeleeInstaller(behaviorStates, payload),
        };

    public void ToActionState() => _payload.Enemy.SwitchState<EnemyFollowingState>();

    /// <summary>
    /// True means that a new detection must not switch the state.
    /// </summary>
    public bool InAction(EnemyBehaviorState? state) => state is EnemyFollowingState || IsAttack(state);

    /// <summary>
    /// Called from the base constructor, before a subclass's constructor body has run, so
    /// implementations should work from the parameters.
    /// </summary>
    protected abstract void SetupBehavior(StateSwitcher<EnemyBehaviorState> behaviorStates, EnemyPayload payload);

    protected abstract bool IsAttack(EnemyBehaviorState? state);
}
