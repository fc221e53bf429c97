using Hosedown.Game.Dialogs.Vip;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Collections;
using R3;
using ZMK.Data;
using ZMK.Dialog;

namespace Hosedown.Game.Services.Vip;

/// <summary>Knows whether the VIP pass is running, counts it down, ends it, and calls for its daily prize.</summary>
public sealed class ContinuousVipService
{
    private const float PrizeDelaySeconds = 1f;

    private static readonly IReadOnlyList<ResourceType> PotentialDrawingTypes =
    [
        ResourceType.DRAWING_PISTOL, ResourceType.DRAWING_AUTOMATIC_RIFLE, ResourceType.DRAWING_RIFLE,
        ResourceType.DRAWING_SHOTGUN, ResourceType.DRAWING_GRENADE,
    ];

    private readonly Application _app = Application.Current;
    private readonly IDataService _dataService;
    private readonly IDialogService _dialogs;
    private IDisposable? _countdown;
    private float _second = 1f;

    public ContinuousVipService(IDataService dataService, IDialogService dialogs)
    {
        _dataService = dataService;
        _dialogs = dialogs;

        // Steps stand still in the background, so the clock must say how much time went by.
        _app.Lifecycle.FocusChanged.Where(hasFocus => hasFocus).Subscribe(_ => ConfigureVip());
        Setup();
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
        Setup();
        if (end < now)
        {
            VipStarted?.Invoke();
        }
    }

    private void Setup()
    {
        ConfigureVip();
        CheckOnDailyRewards().Forget();
    }

    private async Task CheckOnDailyRewards()
    {
        var model = GetModel();
        var now = _app.UtcNow.Ticks;
        if (!IsVipActive() || now < model.NextGraduateTicks)
        {
            return;
        }

        // The schedule keeps its first anchor, so prizes of missed days are made up one at each later check.
        model.SetNextGraduateTicks((model.NextGraduateTicks > 0 ? model.NextGraduateTicks : now) + TimeSpan.TicksPerDay);
        model.SetWeaponResource(PotentialDrawingTypes.Random());
        await _app.Scheduler.Delay(PrizeDelaySeconds);
        _dialogs.CallDialog(typeof(DailyVipPrizesDialog));
    }

    private void ConfigureVip()
    {
        var now = _app.UtcNow.Ticks;
        Timer = TimeSpan.FromTicks(Math.Max(GetModel().VipFinishDurationTicks, now) - now);
        ConfigureCountdownTimer();
    }

    private void ConfigureCountdownTimer()
    {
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
        OnSecondPast();
    }

    private void OnSecondPast()
    {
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
