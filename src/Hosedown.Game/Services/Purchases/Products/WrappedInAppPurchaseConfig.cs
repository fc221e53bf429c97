using Hosedown.Game.Progression.Resources;

namespace Hosedown.Game.Services.Purchases.Products;

/// <summary>What a product grants.</summary>
public enum PurchaseItemType
{
    NONE = 0,
    COINS = 1,
    CRYSTALS = 2,
    VIP = 3,
    START_SET_PACK = 4,
    ONE_TIME_SET = 5,
}

/// <summary>Whether a product costs a resource of the game or real money.</summary>
public enum PurchasePriceType
{
    NONE = 0,
    IN_GAME = 1,
    IN_APP = 2,
}

/// <summary>A product of the shop: what it grants and how it is paid.</summary>
public record WrappedInAppPurchaseConfig(PurchaseItemType PurchaseItemType)
{
    public required InAppPurchaseType PurchaseType { get; init; }
    public required PurchasePriceType PaymentType { get; init; }

    /// <summary>An amount of <see cref="CustomPaymentResource"/>, or US dollars for a product of the store.</summary>
    public required float PaymentPrice { get; init; }

    /// <summary>The product's id at the store.</summary>
    public required string AndroidSKU { get; init; }

    public ResourceType CustomPaymentResource { get; init; }
    public Sprite? CustomPaymentIcon { get; init; }

    /// <summary>The coins or crystals in a pack.</summary>
    public long PurchaseAmount { get; init; }

    public string PurchaseID => AndroidSKU;
}

public sealed record VipPurchaseConfig() : WrappedInAppPurchaseConfig(PurchaseItemType.VIP)
{
    public required int DaysCount { get; init; }
}

public sealed record StartSetPackPurchaseConfig() : WrappedInAppPurchaseConfig(PurchaseItemType.START_SET_PACK);

public sealed record OneTimePurchaseConfig() : WrappedInAppPurchaseConfig(PurchaseItemType.ONE_TIME_SET)
{
    public required Sprite SetIcon { get; init; }
    public required string OneTimeTitleKey { get; init; }
    public bool IsLocalizationTerm { get; init; } = true;
}
