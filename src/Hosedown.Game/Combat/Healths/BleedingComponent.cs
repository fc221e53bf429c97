/*
 * Drains health through the component it is given, driven by a subscription to the game's steps
 * that exists only while bleeding. One timer spaces the ticks and the other says when to stop.
 */
using R3;

namespace Hosedown.Game.Combat.Healths;

/// <summary>Takes a share of the maximum health once a second for a while.</summary>
public sealed class BleedingComponent(HealthComponent healthComponent) : IDisposable
{
    private const float BleedDelay = 1f;

    private IDisposable? _disposableUpdate;
    private float _bleedTimer;
    private float _executionTimer;
    private long _bleedValue;

    /// <summary>Starts bleeding with a tick at once, or renews a running one without.</summary>
    public void EnableBleed(float bleedPercent, float time)
    {
        _bleedTimer = time;
        _bleedValue = (long)(healthComponent.MaxHealth * bleedPercent);
        if (_disposableUpdate is null)
        {
            // Subscribed before the first tick, because that tick may kill: the death disposes
            // this object, which must find the subscription to end it.
            _disposableUpdate = healthComponent.App.Streams.EveryStep.Subscribe(this, static (_, self) => self.UpdateTick());
            ExecuteBleed();
        }
    }

    public void ExecuteBleed()
    {
        _executionTimer = BleedDelay;
        healthComponent.ChangeHealth(-_bleedValue);
    }

    public void DisableBleed()
    {
        _disposableUpdate?.Dispose();
        _disposableUpdate = null;
    }

    public void Dispose() => DisableBleed();

    private void UpdateTick()
    {
        _bleedTimer -= GameTime.StepLength;
        if (_executionTimer > 0f)
        {
            _executionTimer -= GameTime.StepLength;
            return;
        }

        ExecuteBleed();
        // Checked only after a tick, so the last one can fall past the end: 2.5 seconds gives
        // ticks at about 0, 1, 2 and 3.
        if (_bleedTimer <= 0f)
        {
            DisableBleed();
        }
    }
}
