namespace Hosedown.Game.UI.Menu;

/// <summary>The pages of the main menu.</summary>
public enum MainMenuType
{
    NONE,
    START_MENU,
    PREMIUM_STORE_MENU,
    EQUIPMENT_MENU,
    SOME_CLOSED_1,
    SOME_CLOSED_2,
}
