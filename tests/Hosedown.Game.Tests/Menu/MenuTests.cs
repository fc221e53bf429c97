/*
 * Checks the main menu around its pages: the tabs, the map of locations, the settings and the sale
 * of inventory slots. The constructor brings the player to mission 3 and lets the menu settle, and
 * the expected markers and mission name depend on that. Tests act by named taps, direct button
 * clicks or signals, then read the screen and the services. The settings test also restarts the
 * game to see what was kept.
 */
using Hosedown.Game.Dialogs.ExpandInventory;
using Hosedown.Game.Dialogs.Settings;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Progression.Unlocks;
using Hosedown.Game.Services.Accounts;
using Hosedown.Game.Shell.Audio;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Map;
using Hosedown.Game.UI.Menu;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Menu;

public sealed class MenuTests : IDisposable
{
    private readonly Driver _driver = new(new PlaytestOptions { Scene = SceneNames.MainMenu });

    public MenuTests()
    {
        _driver.ReachMission(3);
        _driver.Wait(0.5f);
    }

    private MainMenuType Page => _driver.One<MainMenuPresenter>().CurrentMenu;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void Tabs_open_their_pages_unless_locked_or_tapped_during_a_slide()
    {
        _driver.Resolve<GameExtensionService>().CloseGameExtension(GameExtensionType.PREMIUM_SHOP);
        Tap("PREMIUM_STORE_MENU_TAB");
        Assert.Equal(MainMenuType.START_MENU, Page);

        var tabs = _driver.Eyes.All<MainMenuPresentButton>().ToDictionary(tab => tab.MenuType);
        // Clicks the buttons directly, because the local Tap waits half a second and would miss
        // the slide. Three frames later the page is still moving, so the second click must be
        // ignored.
        tabs[MainMenuType.EQUIPMENT_MENU].Button.Click();
        _driver.RunFrames(3);
        tabs[MainMenuType.START_MENU].Button.Click();
        _driver.Wait(0.5f);
        Assert.Equal(MainMenuType.EQUIPMENT_MENU, Page);
        Assert.Null(_driver.Eyes.Find("MAP_PLAY"));

        // The signal opens the page although its tab is locked, and CurrentMenu must change at
        // once, without a frame in between.
        _driver.Resolve<ISignalBusService>().Fire(new SwitchToTargetMenuSignal(MainMenuType.PREMIUM_STORE_MENU));
        Assert.Equal(MainMenuType.PREMIUM_STORE_MENU, Page);
    }

    [Fact]
    public void The_map_previews_later_locations_and_plays_only_the_current_one()
    {
        Assert.Equal(
            "COMPLETE COMPLETE CURRENT AWAIT AWAIT AWAIT",
            string.Join(' ', _driver.Eyes.All<MissionActualProgressItemView>().Select(marker => marker.StatusType)));
        Assert.Null(_driver.Eyes.Find("PreviousLocation"));

        Tap("NextLocation", times: 3);
        Assert.Contains("Burning Roof", _driver.Eyes.Texts());
        // The chain is null only if none of the three is on screen: no further location, no play
        // button and no markers.
        Assert.Null(_driver.Eyes.Find("NextLocation") ?? _driver.Eyes.Find("MAP_PLAY") ?? _driver.Eyes.Find("Markers"));

        Tap("PreviousLocation", times: 3);
        Tap("MAP_PLAY");
        Assert.Contains("Mission-3", _driver.Eyes.Texts());
    }

    [Fact]
    public void Settings_apply_at_once_and_are_remembered()
    {
        Tap("Settings");
        var track = _driver.One<SettingsDialog>().SoundSlider.Track.Bounds;
        // Dragging from the end of the track to its centre sets the sound to 0.5. The check after
        // the restart expects that for two mixer groups, while the music stays at 1.
        _driver.Hands.Drag(track.Max, track.Center, 0.2f);
        Tap("VibrationSwitch");
        Tap("SETTINGS_SIGN_IN");
        // The number of languages bounds the loop, so a missing "ru" ends in a failed check and
        // not in endless taps.
        for (var left = _driver.App.Localization.Languages.Count; left > 0 && _driver.App.Localization.Language != "ru"; left--)
        {
            Tap("NextLanguage");
        }

        Assert.Superset(
            new HashSet<string> { "Настройки", "Пожарная часть", "Зона 1/4", "Выйти" }, _driver.Eyes.Texts().ToHashSet());
        Tap("Close");
        Assert.Equal(1f, _driver.App.Time.Scale);

        _driver.Restart();
        _driver.RunFrames();
        var audio = _driver.Resolve<AudioController>();
        Assert.Equal(
            [1f, 0.5f, 0.5f],
            new[] { MixerGroup.CommonMusic, MixerGroup.CommonSFX, MixerGroup.SideChange }.Select(audio.GetGroupVolume));
        Assert.Equal(
            ("ru", false, true),
            (_driver.App.Localization.Language, VibrationsUtility.IsOn, GameServicesHandler.Instance.IsAuthenticated));
    }

    [Fact]
    public void Inventory_slots_are_sold_in_the_chosen_number_while_the_crystals_last()
    {
        _driver.Resolve<IDialogService>()
            .CallDialog(typeof(ExpandInventoryDialog), new ExpandInventoryDialogArgs { PriceByOneExpand = 5 });
        _driver.Wait(0.5f);
        Tap("Fewer");
        Tap("More", times: 3);
        // Fewer must stop at one slot, so three taps on More choose four, for 20 crystals. Two
        // purchases bring the size from 20 to 28 and leave 10 crystals, too few for the third. The
        // text 0/32 shows the size with four more slots.
        Tap("BuySlots", times: 3);

        Assert.Equal(10, _driver.Resolve<ResourceService>().GetResourceAmount(ResourceType.CRYSTALS));
        Assert.Equal(28, _driver.Resolve<InventoryService>().GetInventoryMaxSize());
        Assert.Contains("0/32", _driver.Eyes.Texts());
    }

    /// <summary>
    /// Waits after each single tap, so repeated taps here are separate steps and not a rapid double
    /// tap.
    /// </summary>
    private void Tap(string name, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            _driver.Hands.Tap(name);
            _driver.Wait(0.5f);
        }
    }
}
