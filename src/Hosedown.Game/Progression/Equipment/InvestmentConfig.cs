namespace Hosedown.Game.Progression.Equipment;

/// <summary>What an item that was never upgraded returns when it is recycled.</summary>
public sealed record InvestmentSetup(EquipmentType EquipmentType, long BaseInvesmentMoney, long BaseInvesmentDrawings);

/// <summary>The base investments of every equipment type.</summary>
public sealed class InvestmentConfig
{
    public required IReadOnlyList<InvestmentSetup> Setups { get; init; }

    public InvestmentSetup GetBaseInvestments(EquipmentType type) =>
        Setups.FirstOrDefault(setup => setup.EquipmentType == type)
        ?? throw new ArgumentException($"Can not get setup for type:[{type}]");
}
