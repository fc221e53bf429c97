/*
 * Pays out the daily VIP reward when the dialog is shown: ten firefighter tokens and ten of the
 * weapon resource named by the VIP model. Show displays and pays both cards, then updates the
 * streak and reports it. InjectDependencies must run first, since Show uses the wallet and the
 * model.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Services.Vip;
using Hosedown.Game.UI.Cards;

namespace Hosedown.Game.Dialogs.Vip;

/// <summary>Pays the daily VIP prize as it opens, and counts the streak. Its button only closes it.</summary>
public sealed class DailyVipPrizesDialog : PanelDialog
{
    private const int PrizeAmount = 10;
    /// <summary>
    /// In ticks, like the stored time. The comparison is strict, so a prize taken Monday at 09:00
    /// can be followed up to Wednesday at 09:00 without losing the streak.
    /// </summary>
    private const long StreakGap = 48 * TimeSpan.TicksPerHour;

    private IResourceService _wallet = null!;
    private ContinuousVipModel _vip = null!;

    public required ChestRewardedResourceView TokenResource { get; init; }
    public required ChestRewardedResourceView WeaponDrawingResource { get; init; }

    public void InjectDependencies(IResourceService wallet, MonetizationModule monetization) =>
        (_wallet, _vip) = (wallet, monetization.ContinuousVipService.GetModel());

    public override void Show()
    {
        base.Show();
        Pay(TokenResource, ResourceType.FIREFIGHTER_TOKEN);
        Pay(WeaponDrawingResource, _vip.WeaponResource);
        AppendDailyCombo();
    }

    private void Pay(ChestRewardedResourceView card, ResourceType type)
    {
        card.SetupResourceView(type, PrizeAmount);
        _wallet.AppendResourceAmount(type, PrizeAmount);
    }

    private void AppendDailyCombo()
    {
        var now = App.UtcNow.Ticks;
        if (now - _vip.LastApplyRewardsTicks > StreakGap)
        {
            _vip.ClearDailyCounter();
        }

        // Advanced after any clearing, so that this prize counts towards the new streak and the
        // metric reports the updated day.
        _vip.AppendDailyCounter();
        _vip.SetLastApplyRewardsTicks(now);
        MetricsSender.Instance.SendMetricsEvent(MetricsConstants.VIP_REWARD, "day", (long)_vip.VipRewardDailyCounter);
    }
}
