/*
 * Acts as the hub of a boss's behaviour: entering it picks an action by weight and switches
 * straight to the matching state, and staying and walking come back here when they end. The
 * cooldown timer decides whether casting is among the choices, and signals shift the weights of
 * staying and walking. The stream and signal subscriptions last from construction to Dispose,
 * whichever state is current.
 */
using Hosedown.Game.Shell.Collections;
using R3;
using ZMK.SignalBus;

namespace Hosedown.Game.Bosses.States;

/// <summary>Chooses by weight between staying, walking and casting, and leaves at once for the choice.</summary>
public sealed class BossResolveActionState : BossBehaviorState, IDisposable
{
    private const float AbilityCooldown = 3f;
    private const int FavouredPercent = 100;

    private readonly ActionElement _stay;
    private readonly ActionElement _translate;
    private readonly ActionElement[] _actions;
    private readonly ActionElement[] _actionsWhileCoolingDown;
    private readonly ISignalBusService _signalBusService;
    private readonly IDisposable _fixedUpdateDisposable;
    /// <summary>
    /// Starts full, so casting is left out of the choice for the first 3 seconds of steps.
    /// </summary>
    private float _abilityTimer = AbilityCooldown;

    public BossResolveActionState(BossPayload payload, ISignalBusService signalBusService, Streams streams)
        : base(payload)
    {
        var parameters = payload.ResolveActionParameters;
        _stay = new ActionElement(BossActionType.STAY, parameters.PercentToStay);
        _translate = new ActionElement(BossActionType.TRANSLATE, parameters.PercentToTranslate);
        // Both arrays hold the same _stay and _translate objects, so one ChangePercent reaches the
        // choice with and without the ability.
        _actions = [_stay, _translate, new ActionElement(BossActionType.ABILITY, parameters.PercentToAbility)];
        _actionsWhileCoolingDown = [_stay, _translate];

        _signalBusService = signalBusService;
        _signalBusService.Subscribe<BossOnlyStaySignal>(OnOnlyStay);
        _signalBusService.Subscribe<BossOnlyTranslateSignal>(OnOnlyTranslate);
        _signalBusService.Subscribe<BossReturnToDefaultPercentsSignal>(OnReturnToDefaults);
        _fixedUpdateDisposable = streams.EveryStep.Subscribe(
            _ => _abilityTimer = Math.Max(0f, _abilityTimer - GameTime.StepLength));
    }

    public void Dispose()
    {
        _fixedUpdateDisposable.Dispose();
        _signalBusService.Unsubscribe<BossOnlyStaySignal>(OnOnlyStay);
        _signalBusService.Unsubscribe<BossOnlyTranslateSignal>(OnOnlyTranslate);
        _signalBusService.Unsubscribe<BossReturnToDefaultPercentsSignal>(OnReturnToDefaults);
    }

    protected override void OnEntered()
    {
        // Without a player, or once defeated, the boss waits instead of choosing, which breaks the
        // cycle until something else switches the state.
        if (Payload.ParentParameters.PlayerTransform is null || Payload.IsDefeated)
        {
            Payload.StateSwitcher.Switch<BossWaitingPlayerState>();
        }
        else
        {
            CalculateAction();
        }
    }

    private void CalculateAction()
    {
        var states = Payload.StateSwitcher;
        switch (WeightRandom.GetByWeight(_abilityTimer > 0f ? _actionsWhileCoolingDown : _actions)?.ActionType)
        {
            // The cooldown runs from the start of the cast, so after a cast of 4 seconds the
            // ability is available at the next choice.
            case BossActionType.ABILITY:
                // The switch comes first, so that even a cast that is over at once finds the state it has to leave.
                _abilityTimer = AbilityCooldown;
                states.Switch<BossCastAbilityState>(Payload.DemandAbility);
                break;
            case BossActionType.TRANSLATE:
                states.Switch<BossTranslateState>();
                break;
            // Also taken when GetByWeight returns null, so a draw without a result still leads out
            // of this state.
            default:
                states.Switch<BossStayState>();
                break;
        }
    }

    private void OnOnlyStay(BossOnlyStaySignal signal) => _stay.ChangePercent(FavouredPercent);

    private void OnOnlyTranslate(BossOnlyTranslateSignal signal) => _translate.ChangePercent(FavouredPercent);

    private void OnReturnToDefaults(BossReturnToDefaultPercentsSignal signal)
    {
        // The ability's weight needs no reset, as no signal here changes it.
        _stay.ChangePercent(Payload.ResolveActionParameters.PercentToStay);
        _translate.ChangePercent(Payload.ResolveActionParameters.PercentToTranslate);
    }
}
