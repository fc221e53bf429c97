namespace Hosedown.Game.Progression.Equipment;

/// <summary>What the saved models that hold items do to them, and ask of them when they are loaded.</summary>
internal static class EquipmentModelExtensions
{
    public static void RaiseUpgradeLevel(this EquipmentModel item)
    {
        item.UpgradeLevel++;
        item.EquipmentPower = EquipmentPowerCalculator.CalculateEquipmentPowerByUpgradeLevel(item);
        EquipmentPowerCalculator.CalculateStatsByUpgradeLevel(item);
    }

    public static void Invest(this EquipmentModel item, int money, int drawings)
    {
        item.InvestmentMoney += money;
        item.InvestmentDrawings += drawings;
    }

    /// <summary>Whether a loaded item is one that the game can show, upgrade and fight with.</summary>
    public static bool IsUsable(this EquipmentModel item) =>
        item is { Type: not EquipmentType.NONE, RarityType: not RarityType.NONE, UpgradeLevel: >= 0 }
        && item.ItemType == item.Type.GetItemType();
}
