using R3;
using ZMK.Data;

namespace Hosedown.Game.Services.Vip;

/// <summary>Knows whether the VIP pass is running, counts it down and ends it.</summary>
public sealed class ContinuousVipService
{
    private readonly Application _app = Application.Current;
    private readonly IDataService _dataService;
    private IDisposable? _countdown;
    private float _second = 1f;

    public ContinuousVipService(IDataService dataService)
    {
        _dataService = dataService;

        // Steps stand still in the background, so the clock must say how much time went by.
        _app.Lifecycle.FocusChanged.Where(hasFocus => hasFocus).Subscribe(_ => ConfigureVip());
        ConfigureVip();
    }

    /// <summary>Raised when a pass begins where none was running.</summary>
    public event Action? VipStarted;

    public event Action? VipFinished;

    /// <summary>What is left of the pass; zero without one.</summary>
    public TimeSpan Timer { get; private set; }

    public bool IsVipActive() => Timer > TimeSpan.Zero;

    public ContinuousVipModel GetModel() => _dataService.Models.Resolve<ContinuousVipModel>();

    /// <summary>Lengthens the running pass, or starts one now.</summary>
    public void AppendVip(int daysCount)
    {
        var now = _app.UtcNow.Ticks;
        var end = GetModel().VipFinishDurationTicks;
        GetModel().SetFinishDurationTicks(Math.Max(end, now) + (daysCount * TimeSpan.TicksPerDay));
        ConfigureVip();
        if (end < now)
        {
            VipStarted?.Invoke();
        }
    }

    private void ConfigureVip()
    {
        var now = _app.UtcNow.Ticks;
        Timer = TimeSpan.FromTicks(Math.Max(GetModel().VipFinishDurationTicks, now) - now);
        if (IsVipActive())
        {
            _countdown ??= _app.Streams.EveryStep.Subscribe(_ => UpdateTimer());
        }
    }

    private void UpdateTimer()
    {
        if (_second > 0f)
        {
            _second -= GameTime.StepLength;
            return;
        }

        _second = 1f;
        Timer -= TimeSpan.FromSeconds(1);
        if (!IsVipActive())
        {
            OnTimerEnds();
        }
    }

    private void OnTimerEnds()
    {
        Timer = TimeSpan.Zero;
        GetModel().SetFinishDurationTicks(0);
        _countdown?.Dispose();
        _countdown = null;
        VipFinished?.Invoke();
    }
}
