namespace Hosedown.Game.Progression.Unlocks;

/// <summary>A feature that is hidden until the player has come far enough.</summary>
public enum GameExtensionType
{
    NONE = 0,
    DODGING = 1,
    CHEST_ADS_OPENING = 2,
    EQUIPMENT_EXPANDED_INTERACTION = 3,
    EQUIPMENT_APPLYING = 4,
    EQUIPMENT_INFORMATION = 5,
    APART_EQUIPMENT = 6,
    PREMIUM_SHOP = 7,
    MAP_MENU = 8,
    INVENTORY_MENU = 9,
    LOOT_IMPROVEMENT = 10,
    CLOSET_MENU_1 = 11,
    CLOSET_MENU_2 = 12,
    CHEST_SKIPPING = 13,
}
