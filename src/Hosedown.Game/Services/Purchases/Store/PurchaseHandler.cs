/*
 * Starts the store when enabled, keeps the product list from its answer, and creates a single
 * PurchaseAgent once the first answer arrives. Buying and restoring go through that agent, whose
 * outcomes are raised again as this component's events, where InAppPurchaseService picks them up.
 * The container must be injected before the store answers, because the agent is built with it.
 */
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.Services.Purchases.Store;

/// <summary>The game's side of the store: starts it, knows its prices, and passes requests and outcomes on.</summary>
public sealed class PurchaseHandler : Component
{
    /// <summary>What stands for a price that the store has not named yet.</summary>
    public const string LoadingPrice = "loading";

    private WrappedInAppPurchaseContainer _purchaseContainer = null!;
    private PurchaseAgent? _purchaseAgent;

    public event Action? Initialized;

    /// <summary>Says which product, and whether it was paid for.</summary>
    public event Action<InAppPurchaseType, bool>? TransactionFinished;

    public event Action<IReadOnlyList<InAppPurchaseType>>? SuccessRestoring;
    public event Action<string>? FailedRestoring;

    public required IStore Store { get; init; }
    public IReadOnlyList<StoreProduct>? Products { get; private set; }
    public bool InitializeState { get; private set; }

    /// <summary>
    /// Null until the store has first answered, and whenever payments are not allowed; both request
    /// methods then return false.
    /// </summary>
    private PurchaseAgent? ReadyAgent => Store.CanMakePayments ? _purchaseAgent : null;

    public void InjectDependencies(WrappedInAppPurchaseContainer container) => _purchaseContainer = container;

    /// <summary>
    /// True means only that the request was sent. Whether it was paid comes later through
    /// TransactionFinished.
    /// </summary>
    public bool TrySendBuyingRequest(string productId)
    {
        var agent = ReadyAgent;
        agent?.Purchase(productId);
        return agent is not null;
    }

    public bool TryRestorePurchase()
    {
        var agent = ReadyAgent;
        agent?.RestorePurchase();
        return agent is not null;
    }

    /// <summary>
    /// Falls back to LoadingPrice in three cases: no list yet, a product missing from it, or a
    /// product without a price.
    /// </summary>
    public string GetPurchasePrice(string productId) =>
        Products?.FirstOrDefault(product => product.Id == productId)?.LocalizedPrice ?? LoadingPrice;

    protected override void OnEnabled()
    {
        // Subscribed before the start, so that a store which answers within Initialize is still
        // heard.
        Store.Initialized += OnInitializeStoreComplete;
        Store.Initialize();
    }

    protected override void OnDisabled() => Store.Initialized -= OnInitializeStoreComplete;

    /// <summary>
    /// The agent outlives disabling, so transactions are still reported while the component is off.
    /// </summary>
    protected override void OnDestroyed() => _purchaseAgent?.Dispose();

    private void OnInitializeStoreComplete(StoreAnswer<StoreProduct> answer)
    {
        // A later failed answer turns this false but leaves the earlier Products, and so their
        // prices, in place.
        InitializeState = answer.Error is null;
        if (InitializeState)
        {
            Products = answer.Items;
            Initialized?.Invoke();
        }
        else
        {
            App.Log.Info($"Store initialization failed with error. Error: {answer.Error}");
        }

        // A second agent would report, and so grant, every purchase twice.
        _purchaseAgent ??= CreateAgent();
    }

    private PurchaseAgent CreateAgent()
    {
        var agent = new PurchaseAgent(Store, _purchaseContainer, App.Log);
        // The lambdas read this component's events when they run, so a listener that subscribes
        // after the agent was created is still reached.
        agent.SuccessTransaction += type => TransactionFinished?.Invoke(type, true);
        agent.FailedTransaction += type => TransactionFinished?.Invoke(type, false);
        agent.SuccessRestoring += types => SuccessRestoring?.Invoke(types);
        agent.FailedRestoring += reason => FailedRestoring?.Invoke(reason);
        return agent;
    }
}
