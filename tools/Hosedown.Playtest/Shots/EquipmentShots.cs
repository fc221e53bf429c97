/*
 * Photographs the equipment page in three scenarios: the page with its popups, the item dialogs,
 * and the character and recycling panels. Each starts from OpenPage, which fills the wallet,
 * inventory and loadout before it switches the menu to the page. From there the walks go by
 * element name through the Tap helpers, which pause after each tap. The taps form a chain, so
 * leaving one out makes the following ones meet a different screen.
 */
using Hosedown.Content.Tables.Progression;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Game.UI.Menu;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Playtest.Shots;

/// <summary>The equipment page, its panels and its dialogs.</summary>
internal sealed class EquipmentShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("equipment-page", SceneNames.MainMenu, studio =>
        {
            var driver = OpenPage(studio);
            studio.Shoot("slots");
            Tap(driver, Cards(driver)[1]);
            studio.Shoot("inventory-popup");
            Tap(driver, "COMMON_APPLY_TEXT");
            driver.Wait(0.4f);
            studio.Shoot("replacing");
            // The first tap gives the slot the item being placed and ends the replacing mode; the
            // second opens the slot's own popup.
            Tap(driver, "WeaponSlot1");
            Tap(driver, "WeaponSlot1");
            studio.Shoot("slot-popup");
            driver.Hands.Scroll(Vector2.Zero, -30f);
            driver.Wait(1f);
            studio.Shoot("resources");
        }),
        new("equipment-dialogs", SceneNames.MainMenu, studio =>
        {
            var driver = OpenPage(studio);
            Tap(driver, "WeaponSlot3");
            Tap(driver, "COMMON_INFO_TEXT");
            studio.Shoot("weapon");
            Tap(driver, "Next");
            // Taps the hands directly, since the helper's 0.6 s pause would outlast the 0.15 s at
            // which the upgrade is to be caught.
            driver.Hands.Tap("UpgradeItem");
            driver.Wait(0.15f);
            studio.Shoot("upgrading");
            Tap(driver, "Close");
            Tap(driver, "HELMETSlot");
            Tap(driver, "COMMON_INFO_TEXT");
            studio.Shoot("outfit");
        }),
        new("equipment-panels", SceneNames.MainMenu, studio =>
        {
            var driver = OpenPage(studio);
            Tap(driver, "CHARACTER_LEVEL_UP");
            Tap(driver, "COMMON_UPGRADE_TEXT");
            studio.Shoot("character");
            Tap(driver, "Close");
            driver.Resolve<IDialogService>().CallDialog(typeof(ApartInfoDialog));
            driver.Wait(0.5f);
            studio.Shoot("recycling-introduction");
            Tap(driver, "APART_TRY");
            driver.Wait(1f);
            // The three cards are fixed in a list before the first tap, so changes the taps make
            // to the screen can't disturb the loop.
            foreach (var card in driver.Eyes.All<ApartableItemView>().Take(3).ToList())
            {
                Tap(driver, card.Owner.Get<UiRect>());
            }

            studio.Shoot("recycling");
        }),
    ];

    private static List<UiRect> Cards(Driver driver) =>
        [.. driver.Eyes.All<InventoryItemView>().Select(card => card.Owner.Get<UiRect>())];

    /// <summary>
    /// A missing element ends the walk with its name in the failure, instead of a null reaching the
    /// hands.
    /// </summary>
    private static void Tap(Driver driver, string name) =>
        Tap(driver, driver.Eyes.Find(name) ?? throw new PlaytestFailure($"\"{name}\" is not on the screen."));

    private static void Tap(Driver driver, UiRect element)
    {
        driver.Hands.Tap(element);
        driver.Wait(0.6f);
    }

    /// <summary>The page of a player some way into the game, who owns one of everything.</summary>
    private static Driver OpenPage(Studio studio)
    {
        var driver = studio.Driver;
        driver.SkipTutorial();
        // SkipTutorial doesn't unlock recycling, so it is opened here for the panels scenario.
        driver.Resolve<GameExtensionService>().OpenGameExtension(GameExtensionType.APART_EQUIPMENT);
        var wallet = driver.Resolve<ResourceService>();
        wallet.SetResourceAmount(ResourceType.MONEY, 12480);
        wallet.SetResourceAmount(ResourceType.FIREFIGHTER_TOKEN, 31);
        foreach (var (index, drawing) in ResourceDrawingTypes.ANY_DRAWINGS.GetDrawingTypes().Index())
        {
            // Every third drawing, from index 1, is kept scarce: indexes 0 to 4 get 24, 2, 26, 27
            // and 2, so the page shows both large and small stocks.
            wallet.SetResourceAmount(drawing, index % 3 == 1 ? 2 : 24 + index);
        }

        var (inventory, loadout) = (driver.Resolve<InventoryService>(), driver.Resolve<LoadoutService>());
        // Item n has level n + 1 and a rarity that cycles through the list. ToList matters: it
        // builds the models once, so the loadout below receives the same objects the inventory
        // holds.
        var items = ItemKinds.EquipmentTypes.Reverse().Select((type, index) =>
            driver.Resolve<EquipmentModelBuilder>().BuildModel(
                type, level: 1 + index, ItemKinds.Rarities[index % ItemKinds.Rarities.Count])).ToList();
        items.ForEach(inventory.AddModel);
        // The position in the array is the slot and the value an index into items: item 15 goes to
        // slot 0 and item 9 to slot 3. With the outfits below, at least 23 items are needed.
        foreach (var (slot, index) in ((int[])[15, 11, 3, 9]).Index())
        {
            loadout.EquipWeapon(items[index], slot);
        }

        loadout.EquipOutfit(items[18]);
        loadout.EquipOutfit(items[20]);
        loadout.EquipOutfit(items[22]);
        driver.Wait(0.3f);
        driver.Resolve<ISignalBusService>().Fire(new SwitchToTargetMenuSignal(MainMenuType.EQUIPMENT_MENU));
        driver.Wait(1f);
        return driver;
    }
}
