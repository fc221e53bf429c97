namespace Hosedown.Game.Progression.Equipment;

/// <summary>How rare an item is. The number is also the factor on its base power.</summary>
public enum RarityType
{
    NONE = 0,
    COMMON = 1,
    UNCOMMON = 2,
    RARE = 3,
    MYSTICAL = 4,
    LEGENDARY = 5,
}
