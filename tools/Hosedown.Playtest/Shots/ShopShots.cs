/*
 * Walks the shop and its neighbours from the main menu, or from the notification test scene, and
 * takes a picture at each stage. Each scenario is a lambda that runs only when Studio.Run calls
 * it, once for each language, so it must set up all the state it needs itself. Progress and
 * purchases are partly written straight through the game's services, while whatever is to be seen
 * on the way is reached by tapping named buttons. Every tap or signal is followed by a wait in
 * game time, because a shot shows the screen as it is at that moment.
 */
using Hosedown.Content.Scenes;
using Hosedown.Content.Tables.Shop;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.UI.Menu;
using Hosedown.Playtest.Driving;
using ZMK.Data;
using ZMK.SignalBus;

namespace Hosedown.Playtest.Shots;

/// <summary>The shop, the store's sheet, the VIP pass, the start set and the notification screen.</summary>
internal sealed class ShopShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("shop", SceneNames.MainMenu, studio =>
        {
            OpenShop(studio.Driver);
            studio.Shoot("top");
            TapAndShoot(studio, "Buy CRYSTAL_PACK_M", "sheet");
            // Confirms the purchase without a shot; the wait inside ScrollDown also gives the
            // sheet its time to react.
            studio.Driver.Hands.Tap("STORE_CONFIRM");
            ScrollDown(studio.Driver);
            studio.Shoot("sets");
            foreach (var set in ProductTable.Sets)
            {
                // Applies each set through the service instead of the sheet, so that one last
                // picture shows the shop with every set bought.
                studio.Driver.Resolve<InAppPurchaseService>().ApplyPurchase(set);
            }

            studio.Driver.Wait(1f);
            studio.Shoot("sold-out");
        }),
        new("shop-vip", SceneNames.MainMenu, studio =>
        {
            OpenShop(studio.Driver);
            Complete(studio.Driver, MissionType.FIRE_STATION_LOCATION_LOOP_2_MISSION_6_BOSS_FIGHT);
            TapAndShoot(studio, "VIP_OPEN", "discount");
            TapAndShoot(studio, "Buy VIP_PASS_365D", "sheet");
            TapAndShoot(studio, "STORE_CONFIRM", "prize");
            TapAndShoot(studio, "VIP_PRIZE_CLAIM", "running");
        }),
        new("shop-offer", SceneNames.MainMenu, studio =>
        {
            studio.Driver.ReachMission(7);
            studio.Driver.App.Scenes.Load(SceneNames.MainMenu);
            studio.Driver.Wait(2f);
            studio.Shoot("dialog");
            TapAndShoot(studio, "Close", "button");
        }),
        new("notifications", NotificationTestScene.Name, studio =>
        {
            studio.Driver.Wait(0.5f);
            TapAndShoot(studio, "NOTIFICATIONS_SOON", "delivered");
        }),
    ];

    private static void OpenShop(Driver driver)
    {
        driver.SkipTutorial();
        driver.Wait(0.5f);
        driver.Resolve<ISignalBusService>().Fire(new SwitchToTargetMenuSignal(MainMenuType.PREMIUM_STORE_MENU));
        driver.Wait(1f);
    }

    /// <summary>
    /// Writes the mission into the progress model directly, so no fight has to be played.
    /// </summary>
    private static void Complete(Driver driver, MissionType mission) =>
        driver.Resolve<IDataService>().Models.Resolve<MissionProgressModel>().AppendCompletedMission(mission);

    private static void ScrollDown(Driver driver)
    {
        driver.Hands.Scroll(Vector2.Zero, -30f);
        driver.Wait(2f);
    }

    /// <summary>
    /// The picture name is only the middle of the file name: "sheet" in the scenario "shop" becomes
    /// shop-sheet.png.
    /// </summary>
    private static void TapAndShoot(Studio studio, string button, string picture)
    {
        studio.Driver.Hands.Tap(button);
        studio.Driver.Wait(2f);
        studio.Shoot(picture);
    }
}
