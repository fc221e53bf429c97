/*
 * Counts the stun down in steps and then fires a signal; it switches no state itself, so ending
 * the stun is left to the signal's handler.
 */
using ZMK.SignalBus;

namespace Hosedown.Game.World.Enemies.States;

/// <summary>Does nothing for a few seconds, then signals that the stun is over.</summary>
public sealed class EnemyStunState(EnemyPayload payload, ISignalBusService signalBusService) : EnemyBehaviorState(payload)
{
    private const float StunSeconds = 3f;

    private float _stunTimer;

    protected override void OnEnter()
    {
        // Set on entry, so a second stun runs its full length.
        _stunTimer = StunSeconds;
        TickOn(App.Streams.EveryStep);
    }

    protected override void Tick()
    {
        if (_stunTimer > 0f)
        {
            _stunTimer -= GameTime.StepLength;
        }
        else
        {
            signalBusService.Fire(new EnemyStunCompleteSignal());
        }
    }
}
