/*
 * Builds the equipment page under the element it is given and registers the three dialogs that
 * belong to it. Build first makes the scroll view with the hero and the grids and a separate layer
 * for popups, then the slots, then the upgrade and recycling panels. The buttons, groups and views
 * made on the way are collected in local variables and handed at the end to one PlayerEquipment
 * component, so that step has to stay last. Nothing is kept in static state.
 */
using Hosedown.Content.Screens.Menu;
using Hosedown.Content.Screens.Widgets;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.UI.Badges;
using Hosedown.Game.UI.EquipmentPage;
using Hosedown.Game.UI.EquipmentPage.Slots;

namespace Hosedown.Content.Screens.Equipment;

/// <summary>The main menu's equipment page, and the dialogs that belong to it.</summary>
public static class EquipmentScreen
{
    private const float TopBarHeight = 96f;
    private const float PodiumY = -540f;
    /// <summary>
    /// Y grows upward here, as the negative offsets under top anchors show, so this positive lift
    /// is a shift up.
    /// </summary>
    private const float HeroLift = 83f;

    public static void Register(ContentRegistry content)
    {
        // The methods are passed, not finished dialogs, so the building is left to the registry.
        content.AddDialog(ItemInfoDialogs.Weapon);
        content.AddDialog(ItemInfoDialogs.Outfit);
        content.AddDialog(RecyclingPanel.Introduction);
    }

    public static void Build(UiElement page)
    {
        var scroll = page.AddScroll("Scroll", 0f, 0f, view => view.AddBox("Content", Canvas.DesignSize.X, 0f)).Stretched();
        scroll.Owner.Add(new Discarder());
        // The margins keep this box 96 below the top edge and 4 clear of the tabs. Both popups get
        // it as parent and as Stage.
        var popups = page.AddBox("Popups").Stretched(4f, TopBarHeight, 4f, MenuTabs.Height + 4f);

        // The outer box holds the podium's place; only the inner one is handed on as
        // InventoryBackground, so moving it leaves the -540 untouched.
        var hero = scroll.Content.AddBox("Podium", 0f, 0f).At(Anchors.Top, 0f, PodiumY).AddBox("Stage", 0f, 0f);
        HeroStage.Fill(hero);

        var view = scroll.Content.AddGroup("Equipment");
        var grids = view.AddGroup("Grids");
        var recycle = InventoryPanel.Fill(grids, scroll, ItemPopups.ForInventory(popups));
        var levelUp = AddLevelUpButton(view);
        var slotPopup = ItemPopups.ForSlots(popups);
        view.AddPlate(300f, 58f).At(Anchors.Top, 0f, -140f).AddLabel("CHARACTER_NAME", TextSize.Heading, 220f);
        view.Owner.Add(new PlayerOutfit { OutfitSlots = EquipmentSlots.AddOutfitSlots(view, slotPopup) });
        var weapons = view.Owner.Add(new PlayerWeapon
        {
            WeaponSlots = EquipmentSlots.AddWeaponSlots(view, slotPopup),
            ReplacableWeaponItem = EquipmentSlots.AddWaitingWeapon(view),
            FlightBlocker = page.Add("FlightBlocker", new PointerArea()).Stretched().Hidden().Owner,
        });

        var (upgradeMenu, upgradeGroup, leaveUpgrade) = CharacterPanel.Add(page, hero);
        var (apartMenu, leaveRecycling) = RecyclingPanel.Add(page);
        // InventoryMenuButton is the upgrade panel's own leave button: it is named after where it
        // leads.
        page.Owner.Add(new PlayerEquipment
        {
            ScrollRect = scroll,
            EquipmentView = view,
            InventoryCanvasGroup = grids,
            InventoryBackground = hero,
            BackgroundLift = new(0f, HeroLift),
            PlayerWeapon = weapons,
            UpgradeCharacterGroup = upgradeGroup,
            CharacterUpgradeMenu = upgradeMenu,
            ApartMenu = apartMenu,
            UpgradeCharacterMenuButton = levelUp,
            InventoryMenuButton = leaveUpgrade,
            CallApartMenuButton = recycle,
            HideApartMenuButton = leaveRecycling,
        });
    }

    private static Button AddLevelUpButton(UiElement view)
    {
        var button = view.AddButton("CHARACTER_LEVEL_UP", ButtonColor.Green, 290f, 76f).At(Anchors.Top, 0f, -676f);
        var badge = button.AddIcon("ui/icon-alert", 40f).At(Anchors.TopRight, -8f, -6f);
        button.Owner.Add(new CharacterSignView { SignImage = badge });
        return button;
    }
}
