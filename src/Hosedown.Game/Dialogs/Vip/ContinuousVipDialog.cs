/*
 * Keeps a countdown in step with the time left on the VIP pass. Show subscribes the label to the
 * timer and then starts it; a change of application focus or the purchase of a VIP pass starts it
 * again from the service's present values.
 */
using Hosedown.Game.Services;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Vip;
using Hosedown.Game.Shell.Timers;
using R3;

namespace Hosedown.Game.Dialogs.Vip;

/// <summary>Shows what is left of the VIP pass, over the buttons that sell more of it.</summary>
public sealed class ContinuousVipDialog : PanelDialog
{
    private ContinuousVipService _vip = null!;
    private InAppPurchaseService _purchases = null!;

    public required CountdownTimer DueTimer { get; init; }
    public required Label DueText { get; init; }

    public void InjectDependencies(MonetizationModule monetization, InAppPurchaseService purchases) =>
        (_vip, _purchases) = (monetization.ContinuousVipService, purchases);

    public override void Show()
    {
        base.Show();
        _purchases.SuccessPurchaseRegisterParams += OnSuccessPurchase;
        App.Lifecycle.FocusChanged.Subscribe(_ => ConfigureTimer()).AddTo(this);
        DueTimer.CountdownTime.Subscribe(UpdateDueTimer).AddTo(this);
        // Writes a final zero, so the label does not rest on the last value before the end.
        DueTimer.OnCountdownFinish += () => UpdateDueTimer(0);
        ConfigureTimer();
    }

    /// <summary>
    /// The purchase service is injected, so its event would otherwise keep hold of the destroyed
    /// dialog.
    /// </summary>
    protected override void OnDestroyed() => _purchases.SuccessPurchaseRegisterParams -= OnSuccessPurchase;

    private void OnSuccessPurchase(InAppPurchaseType type)
    {
        // Other purchases do not concern this countdown.
        if (VipPasses.All.Contains(type))
        {
            ConfigureTimer();
        }
    }

    /// <summary>
    /// Reads the clock and the VIP timer afresh on each call, which is how added time gets into the
    /// display.
    /// </summary>
    private void ConfigureTimer() => DueTimer.StartCountdown(App.UtcNow.Ticks, _vip.Timer.Ticks);

    private void UpdateDueTimer(long ticks) => DurationText.DialogWithSeconds.Write(DueText, ticks);
}
