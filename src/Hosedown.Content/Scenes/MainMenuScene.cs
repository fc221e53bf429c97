/*
 * Builds the main menu as a row of screen-wide pages with a tab for each. The Tabs table drives
 * it: Build walks it once, AddPage creates and fills the page for an entry, and MenuTabs.Add joins
 * that page to its button. MainMenuPresenter then receives the finished buttons, with the map's
 * button as the start.
 */
using Hosedown.Content.Screens.Chests;
using Hosedown.Content.Screens.Equipment;
using Hosedown.Content.Screens.Hud;
using Hosedown.Content.Screens.Menu;
using Hosedown.Content.Screens.Shop;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Content.Sounds;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.UI.Menu;

namespace Hosedown.Content.Scenes;

/// <summary>The main menu: a strip of pages between the top bar and the tabs.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// The order here is the order of the pages from left to right. Place is the index minus half
    /// the length in whole numbers, so the five entries get -2 to 2 and START_MENU, at index 2,
    /// lands at 0, in the middle of the screen. Adding or moving an entry shifts that centre.
    /// </summary>
    private static readonly MenuTab[] Tabs =
    [
        new(MainMenuType.SOME_CLOSED_1, GameExtensionType.CLOSET_MENU_1, SoundType.UI_SWITCH_OFF),
        new(
            MainMenuType.PREMIUM_STORE_MENU,
            GameExtensionType.PREMIUM_SHOP,
            SoundType.UI_PREMSHOP_MENU,
            "ui/icon-shop",
            "MENU_SHOP"),
        new(MainMenuType.START_MENU, GameExtensionType.MAP_MENU, SoundType.UI_MAP_MENU, "ui/icon-map", "MENU_MAP"),
        new(
            MainMenuType.EQUIPMENT_MENU,
            GameExtensionType.INVENTORY_MENU,
            SoundType.UI_EQUIPMENT_MENU,
            "ui/icon-equipment",
            "MENU_EQUIPMENT"),
        new(MainMenuType.SOME_CLOSED_2, GameExtensionType.CLOSET_MENU_2, SoundType.UI_SWITCH_OFF),
    ];

    public static void Register(ContentRegistry content) => content.AddScene(SceneNames.MainMenu, Build);

    private static void Build(SceneObject scene)
    {
        scene.Add(new SceneItem { SceneType = SceneType.MAIN_MENU });
        scene.Add(new BackgroundMusicSetuper
        {
            SceneAudioSource = scene.Add(new AudioSource { Group = nameof(MixerGroup.Music) }),
            Tune = GameMusic.Menu,
            DefaultSceneMusicVolume = 0.8f,
        });

        var canvas = scene.AddSceneCanvas();
        canvas.AddImage("ui/backdrop").Stretched();
        // The strip is added ahead of the top bar and the tabs, which have to lie over the ends of
        // its pages.
        var strip = canvas.AddBox("Pages");
        TopBar.Add(canvas);
        var tabBar = canvas.AddGroup("Tabs", Canvas.DesignSize.X, MenuTabs.Height).Docked(Anchors.Bottom);
        var row = MenuTabs.AddRow(tabBar);

        // ToList matters: Select is lazy and its body creates pages and buttons, so without it
        // each later pass over the buttons would build them all again.
        var buttons = Tabs.Select((tab, index) => MenuTabs.Add(row, tab, AddPage(strip, tab.Type, index - (Tabs.Length / 2))))
            .ToList();
        // Single throws unless exactly one tab is of type START_MENU, so that entry can be neither
        // dropped nor doubled.
        strip.Owner.Add(new MainMenuPresenter
        {
            StartButton = buttons.Single(button => button.MenuType == MainMenuType.START_MENU),
            PresentButtons = buttons,
            ButtonsGroup = tabBar,
            SceneHUD = canvas.AddMenuHud(),
        });
    }

    /// <summary>A page is as large as the screen; the top bar and the tabs lie over its two ends.</summary>
    private static UiGroup AddPage(UiRect strip, MainMenuType type, int place)
    {
        var page = strip.AddGroup(type.ToString());
        // Pages sit one design width apart: the equipment page, at place 1, starts a full screen
        // to the right of the map.
        page.Rect.AnchoredPosition = new Vector2(place * Canvas.DesignSize.X, 0f);
        // The two closed types match no case, so their pages stay empty but still hold their
        // places at the ends of the strip.
        switch (type)
        {
            case MainMenuType.START_MENU:
                MapPage.Build(page);
                ChestSlots.Add(page).At(0f, -408f);
                OfferScreens.AddButtonPlace(page);
                break;
            case MainMenuType.PREMIUM_STORE_MENU:
                ShopScreen.Build(page);
                break;
            case MainMenuType.EQUIPMENT_MENU:
                EquipmentScreen.Build(page);
                break;
        }

        return page;
    }
}
