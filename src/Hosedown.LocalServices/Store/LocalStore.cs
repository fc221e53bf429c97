/*
 * Answers the game's store requests from the product table, a confirmation sheet and a receipts
 * file. Requests go through Answer, which delays them by a frame or drops them when IsSilent is
 * on. Buy opens a sheet, its answer leads to Finish, and Finish writes a receipt where one is due
 * and reports the transaction. Restore lists the products that have receipts.
 */
using System.Globalization;
using Hosedown.Content.Tables.Shop;
using Hosedown.Game.Services.Purchases.Products;
using Hosedown.Game.Services.Purchases.Store;
using Hosedown.LocalServices.Accounts;

namespace Hosedown.LocalServices.Store;

/// <summary>
/// A store that charges nothing: it asks on a sheet, and keeps the receipts of one-time products in the data folder.
/// </summary>
public sealed class LocalStore(Application app, string folder) : IStore
{
    private static readonly StoreError Unreachable = new(1, "The store cannot be reached");

    private readonly TextStore _receipts = new(Path.Combine(folder, "receipts.json"), app.Log);
    /// <summary>
    /// Only products paid for with IN_APP are sold here, keyed by AndroidSKU. Two with the same key
    /// would make the constructor throw.
    /// </summary>
    private readonly Dictionary<string, WrappedInAppPurchaseConfig> _products = ProductTable.Catalogue.Purchases
        .Where(product => product.PaymentType == PurchasePriceType.IN_APP)
        .ToDictionary(product => product.AndroidSKU);

    /// <summary>
    /// Not null while a purchase awaits the player's answer. A Buy in that time opens no second
    /// sheet and gets no transaction.
    /// </summary>
    private StoreSheet? _sheet;

    public event Action<StoreAnswer<StoreProduct>>? Initialized;
    public event Action<IReadOnlyList<StoreTransaction>>? TransactionsChanged;
    public event Action<StoreAnswer<StoreTransaction>>? Restored;

    public bool CanMakePayments { get; set; } = true;

    /// <summary>When on, every request ends in an error.</summary>
    public bool Fails { get; set; }

    /// <summary>When on, no request is ever answered.</summary>
    public bool IsSilent { get; set; }

    /// <summary>
    /// The list is built when the delayed answer runs, so Fails counts as it stands then, not at
    /// the time of the call.
    /// </summary>
    public void Initialize() => Answer(() => Initialized?.Invoke(ListOf(_products.Values.Select(Describe))));

    public void Buy(string productId) => Answer(() =>
    {
        if (Fails || !_products.TryGetValue(productId, out var product))
        {
            // Report delays by a frame of its own, so this failure arrives two frames after Buy.
            Report(new StoreTransaction(productId, TransactionState.Failed, Fails ? Unreachable.Description : "No such product"));
        }
        else if (_sheet is null)
        {
            _sheet = app.Instantiate(() => StoreSheet.Create(product, PriceOf(product)), app.Scenes.Persistent.Root);
            _sheet.Answered += isConfirmed => Finish(product, isConfirmed);
        }
    });

    public void Restore() => Answer(() =>
        Restored?.Invoke(ListOf(_receipts.Values.Keys.Select(id => new StoreTransaction(id, TransactionState.Restored)))));

    /// <summary>Tells the game of transactions, as a store may at any time.</summary>
    public void Report(params StoreTransaction[] transactions) => Answer(() => TransactionsChanged?.Invoke(transactions));

    /// <summary>
    /// The invariant culture keeps the decimal point on every machine: 1.5 becomes $1.50.
    /// </summary>
    private static string PriceOf(WrappedInAppPurchaseConfig product) =>
        string.Create(CultureInfo.InvariantCulture, $"${product.PaymentPrice:0.00}");

    private static StoreProduct Describe(WrappedInAppPurchaseConfig product) => new(product.AndroidSKU, PriceOf(product));

    private StoreAnswer<T> ListOf<T>(IEnumerable<T> items) => Fails ? new([], Unreachable) : new([.. items]);

    private void Finish(WrappedInAppPurchaseConfig product, bool isConfirmed)
    {
        // Released before anything is reported, so the player can start another purchase after
        // either answer.
        _sheet = null;
        if (!isConfirmed)
        {
            Report(new StoreTransaction(product.AndroidSKU, TransactionState.Failed, "Cancelled by the player"));
            return;
        }

        // Products of other types leave no receipt, so Restore does not bring them back.
        if (product is OneTimePurchaseConfig or StartSetPackPurchaseConfig)
        {
            // Restore reads only the keys; the value records the time of purchase. Buying the same
            // product again overwrites it.
            _receipts.Values[product.AndroidSKU] = app.UtcNow.ToString("O", CultureInfo.InvariantCulture);
            _receipts.TrySave();
        }

        Report(new StoreTransaction(product.AndroidSKU, TransactionState.Purchased));
    }

    /// <summary>
    /// IsSilent is checked when the request is made, so an answer already scheduled still arrives.
    /// The frame's delay means that no event is raised inside the caller's own request.
    /// </summary>
    private void Answer(Action answer)
    {
        if (!IsSilent)
        {
            app.Scheduler.CallAfter(Wait.Frame, answer);
        }
    }
}
