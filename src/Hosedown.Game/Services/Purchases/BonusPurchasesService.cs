using R3;
using ZMK.Data;

namespace Hosedown.Game.Services.Purchases;

/// <summary>Runs the weekly window in which each pack can once be had as its larger twin.</summary>
public sealed class BonusPurchasesService
{
    public const int WindowDays = 7;
    private const long TicksPerUpdate = (long)(GameTime.StepLength * TimeSpan.TicksPerSecond);

    private readonly Application _app = Application.Current;
    private readonly ReactiveProperty<long> _residueTicks = new();
    private readonly InAppPurchaseModel _model;

    public BonusPurchasesService(IDataService dataService)
    {
        _model = dataService.Models.Resolve<InAppPurchaseModel>();
        UpdateTimerState();
        _app.Streams.EveryStep.Subscribe(_ => UpdateTimerTicks());
    }

    /// <summary>Raised when a new window has begun.</summary>
    public event Action? BonusStateUpdated;

    /// <summary>The ticks left in the window, counted down at each step.</summary>
    public ReadOnlyReactiveProperty<long> ResidueTicks => _residueTicks;

    public bool IsHavePurchaseBonus(InAppPurchaseType type) => !_model.ContainsBonusPurchase(type);

    public void AppendSuccessfulPurchase(InAppPurchaseType type) => _model.AppendToBonusAppliedPurchases(type);

    private void UpdateTimerTicks()
    {
        if (_residueTicks.Value > 0)
        {
            _residueTicks.Value -= TicksPerUpdate;
        }
        else if (UpdateTimerState())
        {
            BonusStateUpdated?.Invoke();
        }
    }

    /// <summary>Sets the countdown by the clock, and says whether that has reached a new window.</summary>
    private bool UpdateTimerState()
    {
        var isNewWindow = _model.SetupBonusTimer(WindowDays);
        if (isNewWindow)
        {
            _model.ClearBonusAppliedPurchases();
        }

        _residueTicks.Value = _model.GetBonusFinishTicks() - _app.UtcNow.Ticks;
        return isNewWindow;
    }
}
