using R3;

namespace Hosedown.Game.Combat.Weapons.States;

/// <summary>Counts physics steps down, also for a weapon that is put away, and reports on the step after the time is up.</summary>
public sealed class RechargeTimer : IDisposable
{
    private readonly IDisposable _subscription;
    private float? _reloadTimer;

    public RechargeTimer(Streams streams) => _subscription = streams.EveryStep.Subscribe(_ => Tick());

    public event Action? Recharged;

    public void Reload(float reloadTime) => _reloadTimer = reloadTime;

    public void Disarm() => _reloadTimer = null;

    /// <summary>Ends the wait at once.</summary>
    public void OnReloaded()
    {
        Disarm();
        Recharged?.Invoke();
    }

    public void Dispose() => _subscription.Dispose();

    private void Tick()
    {
        if (_reloadTimer <= 0f)
        {
            OnReloaded();
        }
        else
        {
            _reloadTimer -= GameTime.StepLength;
        }
    }
}
