using Hosedown.Game.Progression.Equipment;

namespace Hosedown.Content.Tables.Progression;

/// <summary>The values that an item can really have, for tables that need a row for each.</summary>
public static class ItemKinds
{
    public static IReadOnlyList<RarityType> Rarities { get; } = AllBut(RarityType.NONE);
    public static IReadOnlyList<ItemType> ItemTypes { get; } = AllBut(ItemType.NONE);
    public static IReadOnlyList<EquipmentType> EquipmentTypes { get; } = AllBut(EquipmentType.NONE);

    private static T[] AllBut<T>(T none)
        where T : struct, Enum => [.. Enum.GetValues<T>().Except([none])];
}
