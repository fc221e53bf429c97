namespace Hosedown.Game.Services.Purchases.Store;

public enum TransactionState
{
    Purchasing = 0,
    Purchased = 1,
    Failed = 2,
    Restored = 3,
    Deferred = 4,
    Refunded = 5,
}

public sealed record StoreProduct(string Id, string? LocalizedPrice);

public sealed record StoreTransaction(string ProductId, TransactionState State, string? ErrorDescription = null);

public sealed record StoreError(int Code, string Description)
{
    public override string ToString() => $"{Description} (code {Code})";
}

/// <summary>The store's answer to a request for a list; after an error the list is empty.</summary>
public sealed record StoreAnswer<T>(IReadOnlyList<T> Items, StoreError? Error = null);

/// <summary>The outside service that takes real money. It shows its own screens and answers through the events.</summary>
public interface IStore
{
    event Action<StoreAnswer<StoreProduct>>? Initialized;
    event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;
    event Action<StoreAnswer<StoreTransaction>>? Restored;

    bool CanMakePayments { get; }

    void Initialize();

    void Buy(string productId);

    void Restore();
}
