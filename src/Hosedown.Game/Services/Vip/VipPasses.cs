using Hosedown.Game.Services.Purchases;

namespace Hosedown.Game.Services.Vip;

/// <summary>The products that add days to the VIP pass.</summary>
public static class VipPasses
{
    public static IReadOnlyList<InAppPurchaseType> All { get; } =
    [
        InAppPurchaseType.VIP_PASS_7D_SALE, InAppPurchaseType.VIP_PASS_7D,
        InAppPurchaseType.VIP_PASS_30D, InAppPurchaseType.VIP_PASS_365D,
    ];
}
