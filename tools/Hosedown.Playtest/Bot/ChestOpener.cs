/*
 * Empties each chest slot on the map page by pressing it, then either opening the chest or
 * starting its countdown and skipping an hour. OpenAll expects the map page to be showing already.
 * TakeRewards handles the dialog of an opened chest and is also used by Campaign when such a
 * dialog turns up by itself.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.UI.Chests;
using Hosedown.Playtest.Driving;

namespace Hosedown.Playtest.Bot;

/// <summary>Opens the chests on the map page by waiting them out; for that alone it moves the clock.</summary>
internal sealed class ChestOpener(Driver driver)
{
    private static readonly TimeSpan Nap = TimeSpan.FromHours(1);

    public void OpenAll()
    {
        foreach (var slot in driver.Eyes.All<RewardedChestView>().ToList())
        {
            // A chest with a three-hour countdown takes four rounds: three that each skip an hour,
            // the first also starting the countdown, and one that opens it.
            while (driver.Resolve<RewardedChestsService>().GetPlaceData(slot.Place) is not null)
            {
                driver.Press(slot.ActionButton);
                Advance(driver.Await<RewardedChestInfoDialog>());
            }
        }
    }

    public void TakeRewards(OpenRewardedChestDialog dialog)
    {
        driver.WaitUntil(() => driver.CanPress(dialog.CallLootButton) || driver.CanPress(dialog.OkButton), "the chest to open");
        driver.Press(driver.CanPress(dialog.OkButton) ? dialog.OkButton : dialog.CallLootButton);
    }

    private void Advance(RewardedChestInfoDialog dialog)
    {
        if (driver.CanPress(dialog.Buttons.OpenButton))
        {
            driver.Press(dialog.Buttons.OpenButton);
            // Rewards may come in several presses, so it goes on until the dialog is gone.
            for (var opening = driver.Await<OpenRewardedChestDialog>(); opening.IsAlive;)
            {
                TakeRewards(opening);
            }

            return;
        }

        if (driver.CanPress(dialog.Buttons.StartCountdownButton))
        {
            driver.Press(dialog.Buttons.StartCountdownButton);
        }

        // Starting the countdown may already have closed the dialog.
        if (dialog.IsAlive)
        {
            driver.Press(dialog.CloseButton!);
        }

        driver.Clock.Skip(Nap);
        driver.Wait(1.5f);
    }
}
