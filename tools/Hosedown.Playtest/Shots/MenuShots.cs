/*
 * Photographs the map with its locked locations, then the small dialogs one after another. Some
 * are opened by a tap and others straight through the dialog service, and ShootDialog closes each
 * before the next is called.
 */
using Hosedown.Game.Dialogs.ExpandInventory;
using Hosedown.Game.Dialogs.Pause;
using Hosedown.Game.Services.Analytics;
using Hosedown.Game.Shell.Scenes;
using ZMK.Advertisement;
using ZMK.Dialog;

namespace Hosedown.Playtest.Shots;

/// <summary>The main menu's frame and the small dialogs.</summary>
internal sealed class MenuShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("menu", SceneNames.MainMenu, studio =>
        {
            var driver = studio.Driver;
            driver.ReachMission(3);
            driver.Wait(1f);
            studio.Shoot("map");
            // The names only label the pictures; what moves the map is the tap, one location
            // further each time.
            foreach (var location in (string[])["pool", "boiler", "roof"])
            {
                driver.Hands.Tap("NextLocation");
                driver.Wait(0.4f);
                studio.Shoot($"locked-{location}");
            }

            driver.Hands.Tap("Settings");
            ShootDialog(studio, "settings");
            driver.Resolve<IDialogService>().CallDialog(typeof(PauseDialog));
            ShootDialog(studio, "pause");
            driver.Resolve<IDialogService>()
                .CallDialog(typeof(ExpandInventoryDialog), new ExpandInventoryDialogArgs { PriceByOneExpand = 5 });
            ShootDialog(studio, "more-slots");

            // The video is requested only once the service reports one ready.
            driver.WaitUntil(driver.Resolve<IAdvertisementService>().IsRewardedReady, "a video");
            driver.Resolve<IAdvertisementService>().PlayRewarded(null, null, MetricsAdsPlaceConstants.MISSED_REWARD);
            ShootDialog(studio, "video");
        }),
    ];

    /// <summary>
    /// Waits a second for the dialog to open fully, and ends with Escape so that the next one
    /// starts from the bare menu.
    /// </summary>
    private static void ShootDialog(Studio studio, string name)
    {
        studio.Driver.Wait(1f);
        studio.Shoot(name);
        studio.Driver.Hands.Press(Key.Escape);
        studio.Driver.Wait(0.1f);
    }
}
