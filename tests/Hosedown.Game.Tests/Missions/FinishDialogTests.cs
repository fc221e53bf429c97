/*
 * Checks what the dialog at the end of a mission pays out, and that it pays once whatever the
 * player taps or closes. The constructor reaches mission 1, notes the money and fills the loot
 * ledger with known amounts, which Earned is later compared with. Open shows the dialog, and
 * OpenWithFullSlots goes on to the choice about a chest that has no free slot. Watch stops in the
 * gap between the end of a video and its reward, where several tests tap other buttons.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Advertisements;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.World.Loot;
using Hosedown.Playtest.Driving;
using Hosedown.Playtest.Shots;
using ZMK.Dialog;

namespace Hosedown.Game.Tests.Missions;

public sealed class FinishDialogTests : IDisposable
{
    /// <summary>
    /// Collected as three drops of 10, which the dialog has to show as a single card of 30.
    /// </summary>
    private const int PickedUp = 3 * 10;
    private const int LeftBehind = 400;

    private readonly Driver _driver = new(new PlaytestOptions { Scene = SceneNames.Level });
    private readonly Newcomer _player;
    private readonly long _moneyBefore;

    public FinishDialogTests()
    {
        _player = new Newcomer(_driver);
        _driver.ReachMission(1);
        _driver.WaitForControls();
        // Taken before the dialog can pay anything, since Earned is the difference from this
        // balance.
        _moneyBefore = _driver.Resolve<ResourceService>().GetResourceAmount(ResourceType.MONEY);
        var ledger = _driver.Resolve<DropLootHandler>();
        ledger.SetupCustomAppliedLoot(
            [.. Enumerable.Repeat(Money(PickedUp / 3), 3), new() { Resources = ResourceType.PLAYER_EXP, ResourceAmount = 7 }]);
        ledger.SetupCustomLostLoot([Money(LeftBehind)]);
    }

    private long Earned => _driver.Resolve<ResourceService>().GetResourceAmount(ResourceType.MONEY) - _moneyBefore;

    public void Dispose() => _driver.Dispose();

    [Theory]
    [InlineData(LevelFinishStatus.WIN)]
    [InlineData(LevelFinishStatus.LOSE)]
    public void Declining_pays_what_was_picked_up_and_experience_goes_to_the_account(LevelFinishStatus status)
    {
        Open(status);
        Assert.Equal([PickedUp, 7, LeftBehind], _driver.Eyes.All<DialogResourceItemView>().Select(card => card.Amount));
        _player.LeaveFinishDialog();

        Assert.Equal((PickedUp, 7), (Earned, _driver.Resolve<PlayerProgressService>().GetCurrentProgress()));
        // The ledger must be empty once paid, or the same loot would still be there to count
        // again.
        Assert.Empty(_driver.Resolve<DropLootHandler>().GetTotalLoot());
    }

    [Fact]
    public void A_watched_video_grants_the_lost_loot_once_whatever_is_tapped_while_its_reward_is_late()
    {
        Open(LevelFinishStatus.WIN);
        Watch("FINISH_GET_LOST");
        // The video has ended but its reward is still on its way, so neither this tap nor the next
        // may close the dialog or grant the loot twice.
        _driver.Hands.Tap("FINISH_DECLINE");
        _driver.Hands.Tap("FINISH_GET_LOST");
        _player.WaitFor("FINISH_TAKE");
        Assert.Contains($"{PickedUp + LeftBehind}", _driver.Eyes.Texts());

        _player.LeaveFinishDialog();
        Assert.Equal(PickedUp + LeftBehind, Earned);
    }

    [Fact]
    public void A_video_that_is_closed_early_grants_nothing_and_leaves_the_offer()
    {
        Open(LevelFinishStatus.WIN);
        _driver.Hands.Tap("FINISH_GET_LOST");
        _driver.Wait(1f);
        // Closes the video after one second. The wait that follows gives a reward granted by
        // mistake time to show up.
        _driver.Hands.Press(Key.Escape);
        _driver.Wait(3f);
        Assert.Equal(FinishLevelDialogState.LOOT_AND_LOST_LOOT, _driver.One<FinishLevelDialog>().State);

        _player.LeaveFinishDialog();
        Assert.Equal(PickedUp, Earned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Closing_the_window_pays_the_loot_once_and_puts_the_chest_into_a_free_slot(bool whileTheMenuLoads)
    {
        var chestsBefore = Chests();
        Open(LevelFinishStatus.WIN);
        if (whileTheMenuLoads)
        {
            // Goes on to the point where the menu starts loading and restarts there. In the other
            // case no button has been touched at all, yet the loot must still be paid.
            Decline();
            _driver.One<FinishLevelDialogCase>().TakeButton.Click();
        }

        _driver.Restart();
        Assert.Equal(PickedUp, Earned);
        Assert.Equal(chestsBefore + 1, Chests());

        // Counts the occupied places and resolves the service on each call, because the game is
        // restarted between the two counts.
        int Chests()
        {
            var chests = _driver.Resolve<RewardedChestsService>();
            return chests.GetPlaceTypes().Count(place => chests.GetPlaceData(place) is not null);
        }
    }

    [Fact]
    public void With_full_slots_the_first_choice_stands()
    {
        OpenWithFullSlots();
        var section = _driver.One<FinishLevelDialogCase>();
        // All three clicks come without a frame in between. The first one, giving up, must win:
        // after six seconds there is neither a chest dialog nor a second payment.
        section.GiveUpButton.Click();
        section.ReplaceButton.Click();
        section.OpenNowButton.Click();
        _driver.Wait(6f);

        Assert.Equal(PickedUp, Earned);
        Assert.Empty(_driver.Eyes.All<DialogView>());
    }

    [Fact]
    public void With_full_slots_a_video_opens_the_chest_over_the_menu()
    {
        OpenWithFullSlots();
        Watch("FINISH_OPEN_NOW");
        // Tapped while the reward is on its way; it must not cancel the opening that the video has
        // earned.
        _driver.Hands.Tap("FINISH_GIVE_UP");
        _driver.WaitForScene(SceneNames.MainMenu);

        Assert.IsType<OpenRewardedChestDialog>(_driver.One<DialogView>());
        Assert.Equal(PickedUp, Earned);
    }

    private static ResourceItemViewData Money(int amount) => new() { Resources = ResourceType.MONEY, ResourceAmount = amount };

    private void Open(LevelFinishStatus status)
    {
        var args = new FinishLevelDialogArgs { Status = status, ChestType = RewardedChestType.RED, ChestLevel = 1 };
        _driver.Resolve<IDialogService>().CallDialog(typeof(FinishLevelDialog), args);
        _player.WaitFor("FINISH_DECLINE");
        _driver.Wait(0.5f);
    }

    private void OpenWithFullSlots()
    {
        // Runs until no place is free and relies on each call filling one, as the loop has no
        // other end.
        for (var chests = _driver.Resolve<RewardedChestsService>(); chests.ContainsAvailablePlace();)
        {
            chests.SetupRewardedChest(RewardedChestType.BASIC, 1);
        }

        Open(LevelFinishStatus.WIN);
        Decline();
    }

    private void Decline()
    {
        _driver.Hands.Tap("FINISH_DECLINE");
        _driver.Wait(2f);
    }

    /// <summary>
    /// Returns when the video is over but before its reward is handed out, so the caller can act in
    /// that gap.
    /// </summary>
    private void Watch(string button)
    {
        _driver.Hands.Tap(button);
        _driver.WaitUntil(() => _driver.Resolve<AdvertisementGate>().IsRewardOnItsWay, "the end of the video");
    }
}
