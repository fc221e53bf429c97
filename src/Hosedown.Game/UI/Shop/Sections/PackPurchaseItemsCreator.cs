using Hosedown.Game.Services.Purchases;

namespace Hosedown.Game.UI.Shop.Sections;

/// <summary>A section of packs. Buying any one of them uses up the weekly bonus of them all.</summary>
public abstract class PackPurchaseItemsCreator : InAppPurchaseItemsCreator
{
    public required IReadOnlyList<InAppPurchaseType> BonusPurchaseTypes { get; init; }

    protected override void OnSuccessPurchase(InAppPurchaseType type)
    {
        if (!PurchaseTypes.Contains(type) && !BonusPurchaseTypes.Contains(type))
        {
            return;
        }

        foreach (var bonus in BonusPurchaseTypes)
        {
            Model.AppendToBonusAppliedPurchases(bonus);
        }

        UpdateItemViews();
    }
}

public sealed class MoneyPurchaseItemsCreator : PackPurchaseItemsCreator;

public sealed class CrystalsPurchaseItemsCreator : PackPurchaseItemsCreator;
