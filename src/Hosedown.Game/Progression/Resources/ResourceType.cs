namespace Hosedown.Game.Progression.Resources;

/// <summary>Everything that can be won or spent: what the wallet counts, and the groups that reward tables name.</summary>
public enum ResourceType
{
    NONE = 0,
    MONEY = 1,
    CRYSTALS = 2,
    DRAWING_PISTOL = 3,
    DRAWING_AUTOMATIC_RIFLE = 4,
    DRAWING_SHOTGUN = 5,
    DRAWING_RIFLE = 6,
    DRAWING_GRENADE = 7,
    FIREFIGHTER_TOKEN = 8,
    DRAWING_BODY_ARMOR = 9,
    DRAWING_HELMET = 10,
    DRAWING_GLOVES = 11,
    DRAWING_BOOTS = 12,
    COMMON_WEAPON = 13,
    UNCOMMON_WEAPON = 14,
    RARE_WEAPON = 15,
    MYSTICAL_WEAPON = 16,
    LEGENDARY_WEAPON = 17,
    DRAWINGS = 18,
    EQUIPMENT_MODEL = 19,
    PLAYER_EXP = 20,
}
