namespace Hosedown.Game.Progression.Equipment;

/// <summary>Where an item lives.</summary>
public enum ModelDestinationType
{
    NONE = 0,
    FROM_EQUIPMENT = 1,
    FROM_INVENTORY = 2,
}
