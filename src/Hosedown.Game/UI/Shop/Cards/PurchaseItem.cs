using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.UI.Shop.Cards;

/// <summary>A card of the shop, which sells one product.</summary>
public abstract class PurchaseItem : Component
{
    private const float PopScale = 1.1f;
    private const float PopSeconds = 0.1f;

    public required Image Icon { get; init; }
    public required Label RewardAmount { get; init; }

    /// <summary>The product that a click would buy now.</summary>
    public InAppPurchaseType PurchaseType { get; protected set; }

    protected WrappedInAppPurchaseConfig DefaultConfig { get; private set; } = null!;

    public void SetupPurchaseItem(WrappedInAppPurchaseConfig config)
    {
        DefaultConfig = config;
        ReinitializeView();
        ShowPurchaseItem();
    }

    public void ReinitializeView()
    {
        SetupView();
        UpdateView();
    }

    /// <summary>Shows the product.</summary>
    protected abstract void SetupView();

    /// <summary>Shows whether the player can pay for it.</summary>
    protected virtual void UpdateView() { }

    private void ShowPurchaseItem() => Owner.ScaleTo(PopScale, PopSeconds).Then(() => Owner.ScaleTo(1f, PopSeconds));
}
