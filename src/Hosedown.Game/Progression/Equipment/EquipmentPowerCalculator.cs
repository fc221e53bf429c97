namespace Hosedown.Game.Progression.Equipment;

/// <summary>How an item's power and stats grow with its upgrade level.</summary>
public static class EquipmentPowerCalculator
{
    private const float UpgradesToDoublePower = 10f;
    private const float StatGainPerUpgrade = 0.15f;

    public static long CalculateEquipmentPowerByUpgradeLevel(EquipmentModel item) =>
        (long)(((item.UpgradeLevel / UpgradesToDoublePower) + 1f) * item.BaseEquipmentPower);

    /// <summary>Brings the item's stats up to its upgrade level, in place.</summary>
    public static List<ExtraStatElement>? CalculateStatsByUpgradeLevel(EquipmentModel item)
    {
        item.AdditionalStats?.ForEach(
            stat => stat.ActualValue = stat.BaseValue + (stat.BaseValue * (item.UpgradeLevel * StatGainPerUpgrade)));
        return item.AdditionalStats;
    }
}
