using R3;

namespace Hosedown.Game.World.Cases;

/// <summary>Counts the time that the player has stood by a case, and counts it back down while he is away.</summary>
public sealed class CaseTimer : IDisposable
{
    private readonly float _neededSeconds;
    private readonly IDisposable _disposableTimer;
    private float _currentSeconds;
    private bool _active;
    private bool _increase;

    public CaseTimer(float neededSeconds, Streams streams)
    {
        _neededSeconds = neededSeconds;
        _disposableTimer = streams.EveryStep.Subscribe(_ => Count());
    }

    public event Action? TimerFinished;
    public event Action? TimerEmpty;

    /// <summary>The share of the time that is still to go.</summary>
    public float TimerRatio => 1f - (_currentSeconds / _neededSeconds);

    public void Activate() => _active = _increase = true;

    public void Increase() => _increase = true;

    public void Decrease() => _increase = false;

    public void Deactivate() => _active = false;

    public void Dispose() => _disposableTimer.Dispose();

    private void Count()
    {
        if (!_active)
        {
            return;
        }

        _currentSeconds += _increase ? GameTime.StepLength : -GameTime.StepLength;
        if (_currentSeconds >= _neededSeconds || _currentSeconds <= 0f)
        {
            (_currentSeconds > 0f ? TimerFinished : TimerEmpty)?.Invoke();
            Deactivate();
        }
    }
}
