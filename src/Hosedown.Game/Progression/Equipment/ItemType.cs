namespace Hosedown.Game.Progression.Equipment;

/// <summary>The kind of an item, which decides its slot and the drawing that upgrades it.</summary>
public enum ItemType
{
    NONE = 0,
    HELMET = 1,
    ARMOR = 2,
    GLOVE = 3,
    BOOT = 4,
    PISTOL = 5,
    AUTOMATIC_RIFLE = 6,
    RIFLE = 7,
    SHOTGUN = 8,
    GRENADE = 9,
}
