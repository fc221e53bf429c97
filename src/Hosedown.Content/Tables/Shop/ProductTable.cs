/*
 * Lists the goods of the shop and gathers them into one catalogue. The factory methods at the
 * bottom fill in what goods of a kind have in common, and derive the store id from the purchase
 * type. Coin and crystal packs also pass through WithTwin, which links a second pack with double
 * the amount at the same price. Catalogue is built last from the lists above it and flattens those
 * links, so a pack and its twin can both be found there.
 */
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;
using static Hosedown.Game.Services.Purchases.InAppPurchaseType;

namespace Hosedown.Content.Tables.Shop;

/// <summary>Everything that is for sale, and its price. Larger packs give more for the money.</summary>
public static class ProductTable
{
    private const int BonusMultiplier = 2;

    /// <summary>
    /// Coins are paid for in crystals, not in money. The rate improves with size: 25, 30 and then
    /// 36 coins per crystal.
    /// </summary>
    public static IReadOnlyList<PackPurchaseConfig> CoinPacks { get; } =
    [
        Coins(COIN_PACK_S, COIN_PACK_S_X2, picture: 1, amount: 1_000, crystals: 40),
        Coins(COIN_PACK_M, COIN_PACK_M_X2, picture: 2, amount: 4_500, crystals: 150),
        Coins(COIN_PACK_L, COIN_PACK_L_X2, picture: 3, amount: 18_000, crystals: 500),
    ];

    /// <summary>
    /// A dollar buys about 80 crystals in the smallest pack and about 130 in the largest, with each
    /// size between better than the one before. A changed price or amount should keep that order.
    /// </summary>
    public static IReadOnlyList<PackPurchaseConfig> CrystalPacks { get; } =
    [
        Crystals(CRYSTAL_PACK_S, CRYSTAL_PACK_S_X2, picture: 1, amount: 80, dollars: 0.99f),
        Crystals(CRYSTAL_PACK_M, CRYSTAL_PACK_M_X2, picture: 2, amount: 450, dollars: 4.99f),
        Crystals(CRYSTAL_PACK_L, CRYSTAL_PACK_L_X2, picture: 3, amount: 1_000, dollars: 9.99f),
        Crystals(CRYSTAL_PACK_XL, CRYSTAL_PACK_XL_X2, picture: 4, amount: 2_200, dollars: 19.99f),
        Crystals(CRYSTAL_PACK_XXL, CRYSTAL_PACK_XXL_X2, picture: 5, amount: 6_000, dollars: 49.99f),
        Crystals(CRYSTAL_PACK_XXXL, CRYSTAL_PACK_XXXL_X2, picture: 6, amount: 13_000, dollars: 99.99f),
    ];

    public static IReadOnlyList<OneTimePurchaseConfig> Sets { get; } =
    [
        Set(ONE_TIME_EQUIPMENT_SET, "set-outfit", dollars: 3.99f),
        Set(ONE_TIME_DRAWING_SET, "set-weapons", dollars: 4.49f),
        Set(ONE_TIME_RESOURCE_SET, "set-treasure", dollars: 2.99f),
    ];

    /// <summary>
    /// Gives the same seven days as WeekPass for about half the price. It has a purchase type of
    /// its own, and so a separate store id.
    /// </summary>
    public static VipPurchaseConfig WeekPassOnSale { get; } = Pass(VIP_PASS_7D_SALE, days: 7, dollars: 1.49f);
    public static VipPurchaseConfig WeekPass { get; } = Pass(VIP_PASS_7D, days: 7, dollars: 2.99f);
    public static VipPurchaseConfig MonthPass { get; } = Pass(VIP_PASS_30D, days: 30, dollars: 7.99f);
    public static VipPurchaseConfig YearPass { get; } = Pass(VIP_PASS_365D, days: 365, dollars: 39.99f);

    /// <summary>
    /// This must stay below the lists and passes it reads, because static properties are
    /// initialised from top to bottom and would still be null here otherwise. The null-forgiving
    /// mark holds because Coins and Crystals both end in WithTwin, which sets the link.
    /// </summary>
    public static WrappedInAppPurchaseContainer Catalogue { get; } = new()
    {
        Purchases =
        [
            .. CoinPacks.Concat(CrystalPacks).SelectMany(pack => new[] { pack, pack.LinkedBonusPurchaseConfig! }),
            .. Sets,
            WeekPassOnSale,
            WeekPass,
            MonthPass,
            YearPass,
            new StartSetPackPurchaseConfig
            {
                PurchaseType = START_SET_PACK,
                AndroidSKU = IdOf(START_SET_PACK),
                PaymentType = PurchasePriceType.IN_APP,
                PaymentPrice = 1.99f,
            },
        ],
    };

    /// <summary>
    /// COIN_PACK_S becomes hosedown.coin_pack_s. Renaming an enum member therefore changes the id
    /// sent to the store. The invariant lower-casing keeps the id the same whatever language the
    /// device is set to.
    /// </summary>
    private static string IdOf(InAppPurchaseType type) => $"hosedown.{type.ToString().ToLowerInvariant()}";

    private static PackPurchaseConfig Coins(
        InAppPurchaseType type, InAppPurchaseType twin, int picture, long amount, int crystals) =>
        WithTwin(twin, new CoinPurchaseConfig
        {
            PurchaseType = type,
            AndroidSKU = IdOf(type),
            PaymentType = PurchasePriceType.IN_GAME,
            PaymentPrice = crystals,
            CustomPaymentResource = ResourceType.CRYSTALS,
            CustomPaymentIcon = Sprite.Named("world/crystal"),
            PurchaseAmount = amount,
            Icon = Sprite.Named($"ui/shop/coins-{picture}"),
        });

    private static PackPurchaseConfig Crystals(
        InAppPurchaseType type, InAppPurchaseType twin, int picture, long amount, float dollars) =>
        WithTwin(twin, new DiamondPurchaseConfig
        {
            PurchaseType = type,
            AndroidSKU = IdOf(type),
            PaymentType = PurchasePriceType.IN_APP,
            PaymentPrice = dollars,
            PurchaseAmount = amount,
            Icon = Sprite.Named($"ui/shop/crystals-{picture}"),
        });

    /// <summary>
    /// The twin is copied from the pack before the link is set, so it does not point on to a
    /// further twin. Copying with a record's with keeps the actual type, so a coin pack's twin is a
    /// coin pack too. Price and icon carry over: 1000 coins for 40 crystals gets a twin of 2000 for
    /// 40.
    /// </summary>
    private static PackPurchaseConfig WithTwin(InAppPurchaseType twin, PackPurchaseConfig pack) => pack with
    {
        LinkedBonusPurchaseConfig = pack with
        {
            PurchaseType = twin,
            AndroidSKU = IdOf(twin),
            PurchaseAmount = pack.PurchaseAmount * BonusMultiplier,
            WeeklyBonusMultiplier = BonusMultiplier,
        },
    };

    private static OneTimePurchaseConfig Set(InAppPurchaseType type, string picture, float dollars) => new()
    {
        PurchaseType = type,
        AndroidSKU = IdOf(type),
        PaymentType = PurchasePriceType.IN_APP,
        PaymentPrice = dollars,
        SetIcon = Sprite.Named($"ui/shop/{picture}"),
        OneTimeTitleKey = $"SHOP_{type}",
    };

    private static VipPurchaseConfig Pass(InAppPurchaseType type, int days, float dollars) => new()
    {
        PurchaseType = type,
        AndroidSKU = IdOf(type),
        PaymentType = PurchasePriceType.IN_APP,
        PaymentPrice = dollars,
        DaysCount = days,
    };
}
