using System.Globalization;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Services.Purchases.Products;

namespace Hosedown.Game.UI.Shop.Cards;

/// <summary>The card of a pack of coins or crystals. While the weekly bonus lasts it sells the pack's larger twin.</summary>
public abstract class PackPurchaseItem : PurchaseItem
{
    public required Image BonusImage { get; init; }
    public required Label BonusMultiplier { get; init; }

    protected PackPurchaseConfig ExecutiveConfig { get; private set; } = null!;

    /// <summary>Set by the injection of each kind of card.</summary>
    protected BonusPurchasesService Bonuses { private get; set; } = null!;

    protected override void SetupView()
    {
        var pack = (PackPurchaseConfig)DefaultConfig;
        var twin = pack.LinkedBonusPurchaseConfig;
        ExecutiveConfig = twin is not null && Bonuses.IsHavePurchaseBonus(twin.PurchaseType) ? twin : pack;
        PurchaseType = ExecutiveConfig.PurchaseType;
        RewardAmount.SetNumber(ExecutiveConfig.PurchaseAmount);
        Icon.Sprite = ExecutiveConfig.Icon;
        BonusMultiplier.Text = "x" + ExecutiveConfig.WeeklyBonusMultiplier.ToString(CultureInfo.InvariantCulture);
        BonusImage.Owner.SetActive(PurchaseType != pack.PurchaseType);
    }
}
