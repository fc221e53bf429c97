/*
 * Drives the equipment page of the main menu: equipping and removing items, upgrading, recycling,
 * the character's level, the inventory limit and the layout of the cards. Tests usually put models
 * straight into the inventory with Gain, tap cards, slots and buttons, then compare the services
 * with what is on screen. Cards are addressed by their current position in the grid, so the same
 * index can mean another item after each change. Tap, Sees, Wallet and Inventory come from
 * MenuTest, which also skips the tutorial.
 */
using Hosedown.Game.Combat.Weapons.Configs;
using Hosedown.Game.Dialogs.ExpandInventory;
using Hosedown.Game.Dialogs.ItemInfo;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.UI.Badges;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Game.UI.EquipmentPage.Popups;
using Hosedown.Game.UI.EquipmentPage.Slots;
using Hosedown.Game.UI.Menu;
using Hosedown.Playtest.Driving;
using ZMK.SignalBus;
using static Hosedown.Game.Progression.Equipment.EquipmentType;

namespace Hosedown.Game.Tests.Menu;

public sealed class EquipmentPageTests : MenuTest
{
    /// <summary>
    /// Opens APART_EQUIPMENT before the page is shown, then selects the page by signal. The wait
    /// lets the change of page finish before a test looks for cards.
    /// </summary>
    public EquipmentPageTests()
    {
        Driver.Resolve<GameExtensionService>().OpenGameExtension(GameExtensionType.APART_EQUIPMENT);
        Driver.Resolve<ISignalBusService>().Fire(new SwitchToTargetMenuSignal(MainMenuType.EQUIPMENT_MENU));
        Driver.Wait(0.3f);
    }

    private EquipmentService Equipment => Driver.Resolve<EquipmentService>();
    /// <summary>
    /// Read from the screen on each use, so the list follows the grid, but an index taken before a
    /// tap may point elsewhere after it.
    /// </summary>
    private List<InventoryItemView> Cards => [.. Driver.Eyes.All<InventoryItemView>()];
    private List<SlotView> PulsingSlots => [.. Driver.Eyes.All<SlotView>().Where(slot => slot.Highlight.Alpha > 0f)];
    private bool TabHasBadge => Driver.Eyes.All<MenuButtonSignView>().Any(sign => sign.IsEnabled);

    [Fact]
    public void A_double_tap_equips_one_weapon_and_the_last_cannot_be_taken_off()
    {
        var rifle = Gain(PROTOTYPE_RIFLE)[0];
        TapCard(0);
        Tap("COMMON_APPLY_TEXT", times: 2);
        // Slot 0 holds the starting pistol and is skipped. The double tap must fill slot 1 alone
        // and not put the rifle into a second slot.
        Assert.Equal([rifle, null, null], Equipment.GetWeaponModels().Skip(1));
        Assert.Empty(Cards);

        Tap("WeaponSlot0");
        Tap("COMMON_RETURN_TEXT", times: 2);
        Assert.Equal(PROTOTYPE_PISTOL, Assert.Single(Cards).Model.Type);

        // With the pistol back in the grid, the rifle is the last weapon worn, so its popup must
        // not offer to return it.
        Tap("WeaponSlot1");
        Assert.False(Sees("COMMON_RETURN_TEXT"));
    }

    [Fact]
    public void With_full_slots_the_player_chooses_which_weapon_goes_or_backs_out()
    {
        var items = Gain(PROTOTYPE_RIFLE, PROTOTYPE_GRENADE, PROTOTYPE_SHOOTGUN, PROTOTYPE_PISTOL_2, PROTOTYPE_BOOT);
        // Puts items 0 to 2 into slots 1 to 3. Together with the pistol in slot 0 that leaves no
        // free slot, so equipping another weapon has to ask which one goes.
        for (var slot = 1; slot < 4; slot++)
        {
            Driver.Resolve<LoadoutService>().EquipWeapon(items[slot - 1], slot);
        }

        Driver.RunFrames();
        TapCard(0);
        Tap("COMMON_APPLY_TEXT");
        // A tap outside the slots cancels the choice, so both unequipped items must still be in
        // the inventory.
        Tap("CHARACTER_NAME");
        Assert.Equal([items[3], items[4]], Inventory.GetModels());

        TapCard(0);
        Tap("COMMON_APPLY_TEXT");
        // The first tap swaps items[3] with items[1], which sat in slot 2. The two extra taps must
        // not swap them back.
        Tap("WeaponSlot2", times: 3);
        Assert.Same(items[3], Equipment.GetWeaponModelByIndex(2));
        Assert.Equal([items[1], items[4]], Cards.Select(card => card.Model));
    }

    [Fact]
    public void An_outfit_piece_invites_its_slot_swaps_with_the_worn_one_and_comes_off()
    {
        var items = Gain(PROTOTYPE_BOOT, PROTOTYPE_BOOT_2, PROTOTYPE_HELMET);
        var slot = Driver.Eyes.All<OutfitSlotView>().Single(slot => slot.ItemType == ItemType.BOOT);
        TapCard(0);
        Assert.Equal([slot], PulsingSlots);
        Tap("COMMON_APPLY_TEXT");
        Assert.Empty(PulsingSlots);

        // The worn boots have left the grid, so index 0 is now the second pair.
        TapCard(0);
        Tap("COMMON_APPLY_TEXT");
        Assert.Same(items[1], slot.HandledItem.Card.Model);
        Assert.Equal([items[0], items[2]], Cards.Select(card => card.Model));

        Tap(slot.Owner.Get<UiRect>());
        Tap("COMMON_RETURN_TEXT");
        Assert.Null(Equipment.GetEquipmentModel(ItemType.BOOT));
        // A piece taken off goes to the end of the grid, whereas the piece swapped out above came
        // back at the front.
        Assert.Equal([items[0], items[2], items[1]], Cards.Select(card => card.Model));
    }

    [Fact]
    public void One_popup_is_open_at_a_time_and_a_tap_beside_it_closes_it()
    {
        Gain(PROTOTYPE_RIFLE);
        TapCard(0);
        Assert.IsType<HighlightedItemVIew>(Assert.Single(Driver.Eyes.All<ItemPopup>()));
        // Slot 0 is taken by the pistol, so the rifle is invited into slot 1 and no other slot may
        // pulse.
        Assert.Equal(1, Assert.IsType<WeaponSlotView>(Assert.Single(PulsingSlots)).Index);

        // Opening a slot's popup must close the card's popup and stop the pulsing that belonged to
        // it.
        Tap("WeaponSlot0");
        Assert.IsType<HighlightedEquipmentView>(Assert.Single(Driver.Eyes.All<ItemPopup>()));
        Assert.Empty(PulsingSlots);

        Tap("CHARACTER_NAME");
        Assert.Empty(Driver.Eyes.All<ItemPopup>());
    }

    /// <summary>
    /// Height and resource position are exact layout results. Between the last two cases both grow
    /// by 175: 2297.5 to 2472.5, and 87.5 to 262.5. A change to paddings or card sizes needs new
    /// numbers here.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 1752.5f, -87.5f)]
    [InlineData(9, 4, 2297.5f, 87.5f)]
    [InlineData(8, 9, 2472.5f, 262.5f)]
    public void The_page_grows_with_its_items_and_drawings(int items, int drawingKinds, float height, float resourcesY)
    {
        Gain([.. Enumerable.Repeat(PROTOTYPE_BOOT, items)]);
        // One drawing of each kind is enough, because the number of kinds is varied here and not
        // the amounts.
        foreach (var drawing in ResourceDrawingTypes.ANY_DRAWINGS.GetDrawingTypes().Take(drawingKinds))
        {
            Wallet.SetResourceAmount(drawing, 1);
        }

        var page = Driver.Eyes.All<EquipmentScrollContentHandler>().Single();
        Assert.Equal((height, resourcesY), (page.ScrollRect.Content.Height, page.ResourceMenuParent.AnchoredPosition.Y));
    }

    [Fact]
    public void Hammering_the_upgrade_button_spends_only_what_there_is_and_the_badge_follows()
    {
        var pistol = Equipment.GetWeaponModelByIndex(0)!;
        Assert.False(TabHasBadge);
        Wallet.SetResourceAmount(ResourceType.DRAWING_PISTOL, 100);
        Assert.True(TabHasBadge);
        // An upgrade moves money from the wallet into InvestmentMoney, so this sum must be the
        // same after any number of upgrades.
        var worth = pistol.InvestmentMoney + Wallet.GetResourceAmount(ResourceType.MONEY);

        Tap("WeaponSlot0");
        Tap("COMMON_INFO_TEXT");
        // Six taps end at level 2, so those that can't be paid for must neither raise the level
        // nor push the wallet below zero.
        Tap("UpgradeItem", times: 6);

        Assert.Equal(2, pistol.UpgradeLevel);
        Assert.InRange(Wallet.GetResourceAmount(ResourceType.MONEY), 0, long.MaxValue);
        Assert.Equal(worth, pistol.InvestmentMoney + Wallet.GetResourceAmount(ResourceType.MONEY));
        Assert.False(TabHasBadge);
    }

    [Fact]
    public void The_weapon_dialog_steps_over_empty_slots_and_upgrades_the_weapon_that_it_shows()
    {
        var (pistol, rifle) = (Equipment.GetWeaponModelByIndex(0)!, Gain(PROTOTYPE_RIFLE)[0]);
        // Slots 0 and 2 are filled, 1 and 3 are empty, so stepping either way has to pass over an
        // empty slot.
        Driver.Resolve<LoadoutService>().EquipWeapon(rifle, 2);
        Wallet.SetResourceAmount(ResourceType.MONEY, 100_000);
        Wallet.SetResourceAmount(pistol.ResourceType, 1_000);
        Wallet.SetResourceAmount(rifle.ResourceType, 1_000);
        var (pistolLevel, rifleLevel) = (pistol.UpgradeLevel, rifle.UpgradeLevel);
        Tap("WeaponSlot0");
        Tap("COMMON_INFO_TEXT");
        var dialog = Driver.Eyes.All<WeaponInfoDialog>().Single();

        // Back from slot 0 wraps round past the empty slot 3 to the rifle in slot 2. Next then
        // passes slot 3 again and returns to the pistol.
        Tap(dialog.PrevWeaponButton.Rect);
        Tap("UpgradeItem", times: 2);
        Tap(dialog.NextWeaponButton.Rect);
        Tap("UpgradeItem");

        // Two upgrades for the rifle and one for the pistol differ on purpose: an upgrade given to
        // the wrong weapon changes both numbers.
        Assert.Equal((pistolLevel + 1, rifleLevel + 2), (pistol.UpgradeLevel, rifle.UpgradeLevel));
    }

    [Fact]
    public void An_item_stops_at_its_last_level()
    {
        var boots = Gain(PROTOTYPE_BOOT)[0];
        Wallet.SetResourceAmount(ResourceType.MONEY, 1_000_000);
        Wallet.SetResourceAmount(ResourceType.DRAWING_BOOTS, 1_000);

        TapCard(0);
        Tap("COMMON_INFO_TEXT");
        // The taps have to outnumber the upgrades up to the last level. If the config ever needs
        // more than 15, raise this count too.
        Tap("UpgradeItem", times: 15);

        Assert.Equal(
            (Driver.Resolve<WeaponsConfig>().GetConfig(boots.Type).MaxUpgradeLevel, true),
            (boots.UpgradeLevel, boots.FullUpgraded));
        Assert.True(Sees("COMMON_MAX_LEVEL_TEXT"));
    }

    [Fact]
    public void The_character_levels_up_while_the_wallet_lasts()
    {
        var character = Driver.Resolve<CharacterProgressService>();
        // Pays for one upgrade and leaves one token over, so the further taps on the upgrade
        // button must fail and the badge must go out.
        Wallet.SetResourceAmount(ResourceType.FIREFIGHTER_TOKEN, character.NextUpgrade.TokensCount + 1);
        Assert.True(TabHasBadge);

        Tap("CHARACTER_LEVEL_UP", times: 2);
        Tap("COMMON_UPGRADE_TEXT", times: 3);
        Tap("Close", times: 2);

        Assert.Equal((2, 1), (character.Level, Wallet.GetResourceAmount(ResourceType.FIREFIGHTER_TOKEN)));
        Assert.False(TabHasBadge);
        Assert.Contains(Driver.Eyes.All<ChestRewardedResourceView>(), card => card.Caption.Text == "x1");
    }

    [Fact]
    public void At_the_last_level_the_character_has_no_button_and_no_badge()
    {
        var character = Driver.Resolve<CharacterProgressService>();
        var type = character.GetCurrentCharacter();
        // The count of upgrades is one less than the count of levels: with N upgrades, level N
        // still has one to buy and level N + 1 is the last.
        var levelsOnSale = Driver.Resolve<CharactersConfig>().Get(type).UpgradesCount();
        character.SetCharacterLevel(type, levelsOnSale);
        // Read after the level is set, so this is the price of the final upgrade. Three times that
        // price rules out a lack of money as the reason why the second tap does nothing.
        Wallet.SetResourceAmount(ResourceType.MONEY, character.NextUpgrade.MoneyCount * 3);
        Wallet.SetResourceAmount(ResourceType.FIREFIGHTER_TOKEN, character.NextUpgrade.TokensCount * 3);
        Assert.True(TabHasBadge);

        Tap("CHARACTER_LEVEL_UP");
        Tap("COMMON_UPGRADE_TEXT", times: 2);

        Assert.Equal(levelsOnSale + 1, character.Level);
        Assert.False(Sees("COMMON_UPGRADE_TEXT"));
        Assert.False(TabHasBadge);
    }

    [Fact]
    public void Recycling_pays_once_for_what_is_chosen_and_never_for_a_locked_item()
    {
        var items = Gain(PROTOTYPE_PISTOL, PROTOTYPE_PISTOL_2, PROTOTYPE_BOOT, PROTOTYPE_HELMET);
        (items[0].InvestmentMoney, items[0].InvestmentDrawings) = (100, 3);
        (items[1].InvestmentMoney, items[1].InvestmentDrawings) = (50, 4);
        items[2].IsLocked = true;
        // Clears the starting money so that 150 is the pay alone. The drawings are not cleared, so
        // the expected 7 relies on a start without pistol drawings.
        Wallet.SetResourceAmount(ResourceType.MONEY, 0);

        Tap("APART_BUTTON");
        // The rectangles are collected once, before recycling changes the list, so the same cards
        // can be tapped again later.
        var cards = Driver.Eyes.All<ApartableItemView>().Select(card => card.Owner.Get<UiRect>()).ToList();
        cards.ForEach(card => Tap(card));
        // Takes the helmet out of the choice again. The locked boots were tapped as well but must
        // not be chosen, which leaves the two pistols: 100 + 50 money and 3 + 4 drawings.
        Tap(cards[3]);
        Tap("APART_CONFIRM", times: 2);
        Tap(cards[3]);
        Tap("Close");

        Assert.Equal(
            (150, 7), (Wallet.GetResourceAmount(ResourceType.MONEY), Wallet.GetResourceAmount(ResourceType.DRAWING_PISTOL)));
        Assert.Equal([items[2], items[3]], Cards.Select(card => card.Model));
    }

    [Fact]
    public void Cards_beyond_the_size_are_locked_and_a_drag_from_a_card_scrolls()
    {
        Gain([.. Enumerable.Repeat(PROTOTYPE_BOOT, 22)]);
        // The size is 20 here, so index 19 is the last usable card and 20 and 21 are locked.
        // Raising the size to 21 below frees index 20.
        Assert.Equal([true, false, false], Cards[19..].Select(card => card.CanBeSelected));

        // Starts on a card, so it must be taken as a scroll and not as a selection. It also brings
        // card 21 into reach, and the wait lets the list come to rest before that card is tapped.
        Driver.Hands.Drag(Cards[0].Position, Cards[0].Position + new Vector2(0f, 700f), seconds: 2f);
        Driver.Wait(2f);
        Assert.False(Sees("COMMON_APPLY_TEXT"));
        TapCard(21);
        Assert.Single(Driver.Eyes.All<ExpandInventoryDialog>());

        Inventory.SetCurrentMaxSize(21);
        Assert.Equal([true, true, false], Cards[19..].Select(card => card.CanBeSelected));
    }

    /// <summary>
    /// Digits are cut, not rounded, and a point left at the end is dropped: 7.55 gives 7.5, and
    /// 14.25 in three characters would be "14." and gives 14. The minus counts as a character. A
    /// whole part longer than the limit stays complete, as 12345 does.
    /// </summary>
    [Theory]
    [InlineData(12345f, 4, "12345")]
    [InlineData(14.25f, 3, "14")]
    [InlineData(7.55f, 3, "7.5")]
    [InlineData(-8.4f, 3, "-8")]
    [InlineData(126.96f, 4, "126")]
    public void Cutting_a_number_keeps_its_whole_part(float number, int characters, string text) =>
        Assert.Equal(text, ShortNumber.Cut(number, characters));

    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_card_keeps_its_level_power_and_upgrades_apart_and_clear_of_its_neighbours(string language)
    {
        Driver.App.Localization.Language = language;
        var items = Gain(PROTOTYPE_RIFLE, PROTOTYPE_GRENADE, PROTOTYPE_SHOOTGUN, PROTOTYPE_HELMET, PROTOTYPE_BOOT);
        var loadout = Driver.Resolve<LoadoutService>();
        for (var slot = 1; slot < 4; slot++)
        {
            loadout.EquipWeapon(items[slot - 1], slot);
        }

        loadout.EquipOutfit(items[3]);
        loadout.EquipOutfit(items[4]);
        Gain([.. Enumerable.Repeat(PROTOTYPE_PISTOL_2, 8)], level: 40);
        Driver.Wait(1f);
        // Eyes may also list cards that are not drawn, so the cards are kept by whether their
        // background is among the visible graphics.
        var visible = Driver.App.Ui.VisibleGraphics().ToHashSet();
        var cards = Driver.Eyes.All<CommonEquipmentItemView>().Where(card => visible.Contains(card.BackgroundCard)).ToList();
        // Four weapon slots, two outfit pieces and eight cards in the grid. The exact count keeps
        // the checks below from passing on an empty list.
        Assert.Equal(14, cards.Count);

        var extents = cards.Select(card =>
        {
            var parts = (Tag: BoundsAround(card.EquipmentLevel), Power: card.PowerLevel.Rect.Bounds, Bar: BoundsAround(card.UpgradeLevel));
            Assert.All([card.EquipmentLevel, card.PowerLevel, card.UpgradeLevel], label => Assert.True(label.Fits, label.PlainText));
            Assert.False(parts.Tag.Overlaps(parts.Power) || parts.Power.Overlaps(parts.Bar) || parts.Tag.Overlaps(parts.Bar), $"{parts}");
            // The level tag and the upgrade bar may stick out of the card, so they count towards
            // the area that neighbours must leave free.
            return card.BackgroundCard.Rect.Bounds.Union(parts.Tag).Union(parts.Bar);
        }).ToList();
        // Since b stays below a, each pair is compared once and no card with itself: 14 cards give
        // 91 pairs.
        Assert.All(
            from a in Enumerable.Range(0, extents.Count) from b in Enumerable.Range(0, a) select (extents[a], extents[b]),
            pair => Assert.False(pair.Item1.Overlaps(pair.Item2), $"{pair.Item1} overlaps {pair.Item2}"));

        // Measures the element that holds the label, not the text, so the whole plate has to stay
        // clear.
        static Rect BoundsAround(Label label) => label.Owner.Parent!.Get<UiRect>().Bounds;
    }

    /// <summary>
    /// Taps the centre of the card as it lies now; a card scrolled out of view has to be brought
    /// back first.
    /// </summary>
    private void TapCard(int index) => Tap(Cards[index].Owner.Get<UiRect>());

    private List<EquipmentModel> Gain(params EquipmentType[] types) => Gain(types, level: 1);

    /// <summary>
    /// Adds the models directly, without a chest or a price, and returns them in the order of types
    /// so that tests can compare by reference. The frames let the grid build its cards before the
    /// caller counts or taps them.
    /// </summary>
    private List<EquipmentModel> Gain(EquipmentType[] types, int level)
    {
        var items = types.Select(type => Driver.Resolve<EquipmentModelBuilder>().BuildModel(type, level, RarityType.COMMON)).ToList();
        items.ForEach(Inventory.AddModel);
        Driver.RunFrames();
        return items;
    }
}
