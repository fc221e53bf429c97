namespace Hosedown.Game.Services.Purchases.Products;

/// <summary>A pack of one currency, which once a week may be sold as a larger twin.</summary>
public abstract record PackPurchaseConfig(PurchaseItemType PurchaseItemType) : WrappedInAppPurchaseConfig(PurchaseItemType)
{
    public required Sprite Icon { get; init; }

    /// <summary>Only shown on the badge; the twin has an amount of its own.</summary>
    public float WeeklyBonusMultiplier { get; init; } = 2f;

    public PackPurchaseConfig? LinkedBonusPurchaseConfig { get; init; }

    public bool HaveBonusInstance => LinkedBonusPurchaseConfig is not null;
}

public sealed record CoinPurchaseConfig() : PackPurchaseConfig(PurchaseItemType.COINS);

public sealed record DiamondPurchaseConfig() : PackPurchaseConfig(PurchaseItemType.CRYSTALS);
