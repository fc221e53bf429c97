/*
 * Walks one long scenario through the chest slots: three chests are placed, one is started and
 * another skipped with crystals, a further chest is offered while the slots are in use, and the
 * skipped one is opened and improved. The steps depend on each other, since each tap needs the
 * screen the previous one left behind.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Scenes;
using ZMK.Dialog;

namespace Hosedown.Playtest.Shots;

/// <summary>A chest's way from its slot into the wallet.</summary>
internal sealed class ChestShots : IScenarioSet
{
    public IEnumerable<Scenario> Scenarios() =>
    [
        new("chests", SceneNames.MainMenu, studio =>
        {
            var driver = studio.Driver;
            driver.ReachMission(3);
            // The crystals must be there before the SkipByCrystals step spends them.
            driver.Resolve<ResourceService>().SetResourceAmount(ResourceType.CRYSTALS, 50);
            var chests = driver.Resolve<RewardedChestsService>();
            chests.SetupRewardedChest(RewardedChestType.BASIC, 2);
            chests.SetupRewardedChest(RewardedChestType.RED, 11);
            chests.SetupRewardedChest(RewardedChestType.GOLDEN, 18);
            driver.Wait(1f);

            Step("ChestSECOND", "waiting");
            Step("CHEST_START", "counting");
            Step("Close");
            Step("ChestTHIRD", "busy");
            Step("SkipByCrystals");
            Step("Close", "slots");

            var won = new ChangeChestDialogArgs { ChestType = RewardedChestType.RED, ChestLevel = 12 };
            driver.Resolve<IDialogService>().CallDialog(typeof(ChangeChestDialog), won);
            driver.Wait(0.6f);
            studio.Shoot("replace");
            Step("Close");

            Step("ChestTHIRD");
            Step("OpenChest");
            studio.Shoot("shut");
            driver.Wait(0.95f);
            studio.Shoot("bursting");
            // Taps the middle until the take button shows, so the walk needn't know how many
            // rewards the chest reveals.
            while (driver.Eyes.Find("CHEST_TAKE") is null)
            {
                driver.Hands.Tap(Vector2.Zero);
                driver.Wait(0.6f);
            }

            Step("CHEST_IMPROVE");
            driver.Wait(7f);
            studio.Shoot("roulette");
            // The picture above catches the wheel after 7 s; this one needs it at rest, however
            // long the spin takes, up to 30 s.
            driver.WaitUntil(() => driver.Eyes.Find("CHEST_TAKE") is not null, "the roulette to stop", withinSeconds: 30f);
            studio.Shoot("rewards");

            // Waits before the picture so that the screen has settled; without a picture name it
            // only moves the walk on.
            void Step(string tap, string? picture = null)
            {
                driver.Hands.Tap(tap);
                driver.Wait(0.7f);
                if (picture is not null)
                {
                    studio.Shoot(picture);
                }
            }
        }),
    ];
}
