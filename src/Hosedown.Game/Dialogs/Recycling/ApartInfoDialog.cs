/*
 * Leads the player from the introduction to the recycling panel by two signals with a pause
 * between them. Every way out passes through Hide, which reports the introduction as ignored
 * unless the button was used.
 */
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.UI.EquipmentPage;
using Hosedown.Game.UI.Menu;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Dialogs.Recycling;

/// <summary>Introduces recycling, once, and offers to go and try it.</summary>
public sealed class ApartInfoDialog : DialogView
{
    /// <summary>
    /// The pause between the two signals, which gives the equipment page time to open before the
    /// recycling panel is called on it.
    /// </summary>
    private const float PageChangeSeconds = 0.25f;

    private ISignalBusService _signals = null!;
    private bool _applied;

    public required Button ToApartMenuButton { get; init; }

    public void InjectDependencies(ISignalBusService signals) => _signals = signals;

    public override void Show()
    {
        base.Show();
        ToApartMenuButton.Clicked += () => GoToApartMenu().Forget();
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.TUTOR_RECYCLING_START, once: true);
    }

    public override void Hide()
    {
        if (!_applied)
        {
            MetricsSender.Instance.SendMetricsEvent(MetricsConstants.TUTOR_RECYCLING_IGNORE, once: true);
        }

        base.Hide();
    }

    private async Task GoToApartMenu()
    {
        // Must be set before Hide runs, or an accepted introduction would also be reported as
        // ignored.
        _applied = true;
        _signals.Fire(new SwitchToTargetMenuSignal(MainMenuType.EQUIPMENT_MENU));
        Hide();

        // The dialog is gone by the end of this wait, so the wait belongs to the application.
        await App.Scheduler.Delay(PageChangeSeconds);
        // Runs after Hide, so from here on only the signal bus and the metrics are used, none of
        // the dialog's own controls.
        _signals.Fire(new CallApartMenuSignal());
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.TUTOR_RECYCLING_COMPLETE, once: true);
    }
}
