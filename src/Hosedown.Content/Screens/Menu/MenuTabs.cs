/*
 * Builds the main menu's bottom row and the tabs in it. AddRow comes first and returns the layout
 * that Add needs; Add then takes a MenuTab and its page, and returns a MainMenuPresentButton that
 * holds references to the parts of the tab. Those parts form two groups: the ones under Filling,
 * which can be moved as one, and the plate and Sign, which sit directly on the root.
 */
using Hosedown.Content.Screens.Tutorial;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.UI.Badges;
using Hosedown.Game.UI.Menu;
using Hosedown.Game.UI.Tutorial.Guidance;

namespace Hosedown.Content.Screens.Menu;

/// <summary>A page of the main menu and what its tab shows; a tab without a name is never unlocked.</summary>
internal sealed record MenuTab(
    MainMenuType Type, GameExtensionType Feature, SoundType Sound, string Icon = "ui/icon-lock", string? Term = null);

/// <summary>The row of tabs along the bottom of the main menu.</summary>
internal static class MenuTabs
{
    public const float Height = 120f;

    /// <summary>Four tabs of this width and one stretched to 1.75 times it fill the screen.</summary>
    private const float Width = 125.2f;

    /// <summary>
    /// The lit picture is larger than a resting tab. A tab stretched to 1.75 times is 125.2 * 1.75
    /// = 219.1 wide, so 222 covers it with about 3 to spare, and 142 rises 24 above the tab's own
    /// 118.
    /// </summary>
    private const float ActiveWidth = 222f;
    private const float ActiveHeight = 142f;

    public static RowLayout AddRow(UiElement parent)
    {
        // The shade goes in before the row so that it lies behind the tabs.
        parent.AddShade(UiColors.Ink).Blocking();
        return parent.Add("Row", new RowLayout { CountsScale = true, Alignment = Anchors.Bottom }).Stretched();
    }

    /// <summary>
    /// The page must stand at its final position before this call, because its X is read once here.
    /// A page at x = 720 gives a TargetPositionX of -720, the shift that brings it to 0.
    /// </summary>
    public static MainMenuPresentButton Add(RowLayout row, MenuTab tab, UiGroup page)
    {
        var root = row.AddBox($"{tab.Type}_TAB", Width, Height - 2f).Marked(HighlightOf(tab.Type));
        var plate = root.AddImage("ui/tab").Stretched().Blocking();
        var filling = root.AddBox("Filling");
        // The lit picture and the name start clear and the shine at alpha 0, so a new tab has its
        // resting look.
        var lit = filling.AddImage("ui/tab-active", ActiveWidth, ActiveHeight).Docked(Anchors.Bottom).Tinted(Color.Clear);
        var shine = filling.AddGroup("Shine", alpha: 0f);
        shine.AddGlow(170f, Color.White).At(0f, 30f);

        // This box takes both the tab's icon and the lock at the same spot; the button gets them
        // apart, as AvailableView and BlockedView.
        var icons = filling.AddBox("Icons");
        var sign = root.AddBox("Sign");
        var badge = sign.AddIcon("ui/icon-alert", 36f).At(42f, 36f);
        sign.Owner.Add(new MenuButtonSignView { SignImage = badge, MainMenuType = tab.Type });
        var name = filling.AddText("Name", 30f, ActiveWidth - 24f).At(Anchors.Bottom, 0f, 26f).Tinted(Color.Clear);
        name.Term = tab.Term;
        return root.Owner.Add(new MainMenuPresentButton
        {
            MenuType = tab.Type,
            GameExtensionType = tab.Feature,
            SoundType = tab.Sound,
            TargetPositionX = -page.Owner.LocalPosition.X,
            MenuGroup = page,
            Button = root.Owner.Add(new Button { Image = plate }),
            Icons = icons.Owner,
            ImageColored = lit,
            MenuName = name,
            Filling = filling.Owner,
            Sign = sign.Owner,
            AvailableView = icons.AddIcon(tab.Icon, 92f).At(0f, 4f).Owner,
            BlockedView = icons.AddIcon("ui/icon-lock", 62f).At(0f, 4f).Tinted(Color.White, 0.6f).Owner,
            CustomGroups = [shine],
        });
    }

    /// <summary>
    /// Add marks every tab with a highlight, so pages that have none need the last arm; without it
    /// the switch would throw for them.
    /// </summary>
    private static TutorialHighlightType HighlightOf(MainMenuType page) => page switch
    {
        MainMenuType.START_MENU => TutorialHighlightType.MAP_MENU_BUTTON,
        MainMenuType.PREMIUM_STORE_MENU => TutorialHighlightType.PREMIUM_SHOP_MENU_BUTTON,
        MainMenuType.EQUIPMENT_MENU => TutorialHighlightType.INVENTORY_MENU_BUTTON,
        _ => TutorialHighlightType.NONE,
    };
}
