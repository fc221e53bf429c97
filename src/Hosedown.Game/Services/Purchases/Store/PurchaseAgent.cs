/*
 * Stands between the store, which knows products by string id, and the game, which knows them by
 * InAppPurchaseType. Requests go straight to the store and return nothing; outcomes come back
 * later through its events, are translated with the container and raised again as this class's
 * own. It listens from construction until Dispose, so each live agent reports every transaction
 * once.
 */
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.Services.Purchases.Store;

/// <summary>Translates the store's transactions into the game's product keys.</summary>
public sealed class PurchaseAgent : IDisposable
{
    private readonly IStore _store;
    private readonly WrappedInAppPurchaseContainer _container;
    private readonly Log _log;

    public PurchaseAgent(IStore store, WrappedInAppPurchaseContainer container, Log log)
    {
        (_store, _container, _log) = (store, container, log);
        store.TransactionsChanged += OnTransactionStateChange;
        store.Restored += OnRestorePurchasesComplete;
    }

    public event Action<InAppPurchaseType>? SuccessTransaction;
    public event Action<InAppPurchaseType>? FailedTransaction;
    public event Action<IReadOnlyList<InAppPurchaseType>>? SuccessRestoring;
    public event Action<string>? FailedRestoring;

    /// <summary>
    /// Throws for an id that the container does not list.
    /// </summary>
    public InAppPurchaseType GetPremPurchaseType(string productId) => _container.Get(productId).PurchaseType;

    public void Purchase(string productId) => _store.Buy(productId);

    public void RestorePurchase() => _store.Restore();

    public void Dispose()
    {
        _store.TransactionsChanged -= OnTransactionStateChange;
        _store.Restored -= OnRestorePurchasesComplete;
    }

    private void OnTransactionStateChange(IReadOnlyList<StoreTransaction> transactions)
    {
        foreach (var transaction in transactions)
        {
            // An unknown product must not cost the player the ones paid for after it.
            _log.Guard(() => Report(transaction), this);
        }
    }

    /// <summary>
    /// Only Purchased and Failed are passed on. The other states, such as Purchasing and Deferred,
    /// raise nothing, so a payment still under way grants no goods.
    /// </summary>
    private void Report(StoreTransaction transaction)
    {
        if (transaction.State == TransactionState.Purchased)
        {
            SuccessTransaction?.Invoke(GetPremPurchaseType(transaction.ProductId));
        }
        else if (transaction.State == TransactionState.Failed)
        {
            // Logged before the id is looked up, so the store's reason is kept even if the product
            // is unknown.
            _log.Info($"Failed transaction. Error: {transaction.ErrorDescription}");
            FailedTransaction?.Invoke(GetPremPurchaseType(transaction.ProductId));
        }
    }

    private void OnRestorePurchasesComplete(StoreAnswer<StoreTransaction> answer)
    {
        if (answer.Error is { } error)
        {
            _log.Info($"Request to restore purchases failed with error. Error: {error}");
            FailedRestoring?.Invoke(error.Description);
            return;
        }

        _log.Info("Request to restore purchases finished successfully.");
        // Passes on the whole list, goods already granted included; InAppPurchaseService leaves
        // those out. An empty list still counts as success.
        SuccessRestoring?.Invoke([.. answer.Items.Select(transaction => GetPremPurchaseType(transaction.ProductId))]);
    }
}
