/*
 * Turns a paid product into goods, whether it comes from a store transaction, a restore or a
 * caller that charges a game resource. The three ways meet in ApplyPurchase, which grants through
 * TryGrant, then writes the records, then raises the events. PurchaseHandler supplies the store's
 * outcomes from construction until Dispose. The saved list of successful purchases is what keeps a
 * restore from granting a product again.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Services.Purchases.Store;
using ZMK.Data;

namespace Hosedown.Game.Services.Purchases;

/// <summary>Grants the goods of a product that has been paid for, records it and announces it.</summary>
public sealed class InAppPurchaseService : IDisposable
{
    private readonly WrappedInAppPurchaseContainer _container;
    private readonly IResourceService _wallet;
    private readonly PurchaseHandler _handler;
    private readonly MonetizationModule _monetization;
    private readonly InAppPurchaseModel _model;
    private readonly Log _log;

    public InAppPurchaseService(
        WrappedInAppPurchaseContainer container,
        IResourceService wallet,
        PurchaseHandler handler,
        MonetizationModule monetization,
        IDataService dataService,
        Log log)
    {
        (_container, _wallet, _handler, _monetization, _log) = (container, wallet, handler, monetization, log);
        _model = dataService.Models.Resolve<InAppPurchaseModel>();
        handler.TransactionFinished += OnTransactionFinished;
        handler.SuccessRestoring += OnRestored;
        handler.FailedRestoring += OnRestoreFailed;
    }

    public event Action<WrappedInAppPurchaseConfig>? SuccessPurchaseRegisterWithConfig;
    public event Action<InAppPurchaseType>? SuccessPurchaseRegisterParams;
    public event Action? SuccessPurchaseRegister;

    public bool InitializeState => _handler.InitializeState;

    /// <summary>The way in for products paid with a resource; the caller takes the price if this succeeds.</summary>
    public bool ApplyPurchaseExternal(WrappedInAppPurchaseConfig config) => ApplyPurchase(config);

    public bool ApplyPurchase(WrappedInAppPurchaseConfig config)
    {
        // A product that grants nothing is neither recorded nor announced, and false tells an
        // outside caller not to take the price.
        if (!TryGrant(config))
        {
            return false;
        }

        _model.AppendToSuccessfulPurchases(config.PurchaseType);
        // From here IsHavePurchaseBonus is false for this product until the next weekly window
        // clears the list.
        _monetization.BonusPurchasesService.AppendSuccessfulPurchase(config.PurchaseType);
        // Raised after both records are written, so a listener that asks the model finds this
        // purchase there.
        SuccessPurchaseRegisterWithConfig?.Invoke(config);
        SuccessPurchaseRegisterParams?.Invoke(config.PurchaseType);
        SuccessPurchaseRegister?.Invoke();
        return true;
    }

    public void Dispose()
    {
        _handler.TransactionFinished -= OnTransactionFinished;
        _handler.SuccessRestoring -= OnRestored;
        _handler.FailedRestoring -= OnRestoreFailed;
    }

    private bool TryGrant(WrappedInAppPurchaseConfig config)
    {
        switch (config.PurchaseItemType)
        {
            case PurchaseItemType.COINS:
                _wallet.AppendResourceAmount(ResourceType.MONEY, config.PurchaseAmount);
                return true;
            case PurchaseItemType.CRYSTALS:
                _wallet.AppendResourceAmount(ResourceType.CRYSTALS, config.PurchaseAmount);
                return true;
            case PurchaseItemType.VIP:
                // The cast requires each product with the VIP item type to be a VipPurchaseConfig;
                // another record with that type would throw here.
                _monetization.ContinuousVipService.AppendVip(((VipPurchaseConfig)config).DaysCount);
                return true;
            case PurchaseItemType.START_SET_PACK:
                // Must come before the closing, since it reads the offer's end to report the time
                // left, and CloseSpecialPurpose resets that end to -1.
                _monetization.SpecialPurposeService.ApplyPurchasedSetPack(config.PurchaseType);
                _monetization.SpecialPurposeService.CloseSpecialPurpose();
                return true;
            case PurchaseItemType.ONE_TIME_SET:
                ApplyOneTimeSet(config.PurchaseType);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Records the set and then credits each of its entries; ONE_TIME_RESOURCE_SET gives 5000 MONEY
    /// and 250 CRYSTALS. A type that OneTimeSets does not list is recorded but credits nothing.
    /// </summary>
    private void ApplyOneTimeSet(InAppPurchaseType set)
    {
        _model.AppendToAppliedOneTimePurchases(set);
        foreach (var (type, amount) in OneTimeSets.ContentsOf(set))
        {
            _wallet.AppendResourceAmount(type, amount);
        }
    }

    private void OnTransactionFinished(InAppPurchaseType type, bool isPaid)
    {
        if (isPaid)
        {
            ApplyPurchase(_container.Get(type));
        }
        else
        {
            _log.Info($"[IAP]: Transaction finished with failure for product type [{type}]");
        }
    }

    /// <summary>Grants only what this save has never had, or every press of the button would pay out again.</summary>
    private void OnRestored(IReadOnlyList<InAppPurchaseType> types)
    {
        // Where tests each type only as the loop reaches it, after the earlier ones were recorded.
        // If VIP_PASS_30D is listed twice, the first is granted and recorded, and the second is
        // then filtered out. Turning the query into a list first would grant both.
        foreach (var type in types.Where(type => !_model.ContainsSuccessfulPurchase(type)))
        {
            ApplyPurchase(_container.Get(type));
        }
    }

    private void OnRestoreFailed(string reason) => _log.Error($"[IAP]: Restore purchase request finished with error: [{reason}]");
}
