using Hosedown.Game.Progression;
using ZMK.Data;

namespace Hosedown.Game.Services.Purchases;

/// <summary>The saved record of what was bought, and the window in which each pack's bonus can be had once.</summary>
public sealed class InAppPurchaseModel : ProgressModel
{
    [Saved] private long _startBonusTime;
    [Saved] private long _nextUpdateBonusTime;
    [Saved] private List<InAppPurchaseType> _bonusAppliedPurchases = [];
    [Saved] private List<InAppPurchaseType> _oneTimeAppliedPurchases = [];
    [Saved] private List<InAppPurchaseType> _successfulPurchases = [];

    public InAppPurchaseModel() => SetSavingDelay(0);

    public void AppendToBonusAppliedPurchases(InAppPurchaseType type) => Record(_bonusAppliedPurchases, type);

    public void AppendToAppliedOneTimePurchases(InAppPurchaseType type) => Record(_oneTimeAppliedPurchases, type);

    public void AppendToSuccessfulPurchases(InAppPurchaseType type) => Record(_successfulPurchases, type);

    public bool ContainsBonusPurchase(InAppPurchaseType type) => _bonusAppliedPurchases.Contains(type);

    public bool ContainsOneTimePurchase(InAppPurchaseType type) => _oneTimeAppliedPurchases.Contains(type);

    /// <summary>Whether any of these products was ever granted.</summary>
    public bool ContainsSuccessfulPurchase(params IEnumerable<InAppPurchaseType> types) =>
        types.Any(_successfulPurchases.Contains);

    public void ClearBonusAppliedPurchases()
    {
        _bonusAppliedPurchases.Clear();
        DemandSave();
    }

    public long GetBonusStartTicks() => _startBonusTime;

    public long GetBonusFinishTicks() => _nextUpdateBonusTime;

    /// <summary>Opens the window that holds the present, in step with the first one; false if it is open already.</summary>
    public bool SetupBonusTimer(int days)
    {
        var length = WindowLength(days);
        var now = Application.Current.UtcNow.Ticks;
        var hadWindow = _startBonusTime != 0 && _nextUpdateBonusTime != 0;
        if (hadWindow && now < _nextUpdateBonusTime)
        {
            return false;
        }

        _startBonusTime = hadWindow ? now - ((now - _nextUpdateBonusTime) % length) : now;
        _nextUpdateBonusTime = _startBonusTime + length;
        DemandSave();
        return true;
    }

    /// <summary>The window's start or end, if one of them could not be read, is put back from the other.</summary>
    protected internal override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
    {
        var length = WindowLength(BonusPurchasesService.WindowDays);
        if (salvage.Lost(nameof(_startBonusTime)) && _nextUpdateBonusTime != 0)
        {
            _startBonusTime = _nextUpdateBonusTime - length;
            salvage.Rebuilt($"{nameof(_startBonusTime)} from {nameof(_nextUpdateBonusTime)}", nameof(_startBonusTime));
        }
        else if (salvage.Lost(nameof(_nextUpdateBonusTime)) && _startBonusTime != 0)
        {
            _nextUpdateBonusTime = _startBonusTime + length;
            salvage.Rebuilt($"{nameof(_nextUpdateBonusTime)} from {nameof(_startBonusTime)}", nameof(_nextUpdateBonusTime));
        }
    }

    /// <summary>Saved windows are aligned to this single-precision length, which is a hair over the whole days.</summary>
    private static long WindowLength(int days) => (long)(days * (float)TimeSpan.TicksPerDay);

    private void Record(List<InAppPurchaseType> purchases, InAppPurchaseType type)
    {
        purchases.AddOnce(type);
        DemandSave();
    }
}
