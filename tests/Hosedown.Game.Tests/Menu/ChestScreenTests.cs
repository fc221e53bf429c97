/*
 * Plays through the life of a rewarded chest in the menu, from starting the countdown to skipping
 * it, opening, improving and replacing. The constructor leaves one red chest in FIRST, and the
 * tests act on it mostly by tapping named buttons. They then check the chest places, the wallet,
 * the inventory or the screen. Driver.Restart stands for closing and reopening the game, so what
 * is read after it shows what had been saved.
 */
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.EquipmentPage.Grids;
using Hosedown.Playtest.Driving;
using ZMK.Dialog;
using static Hosedown.Game.Progression.Chests.RewardedChestPlaceType;

namespace Hosedown.Game.Tests.Menu;

public sealed class ChestScreenTests : MenuTest
{
    public ChestScreenTests()
    {
        Chests.SetupRewardedChest(RewardedChestType.RED, level: 1);
        Driver.RunFrames();
    }

    private RewardedChestsService Chests => Driver.Resolve<RewardedChestsService>();

    [Fact]
    public void A_chest_counts_down_while_the_game_is_closed_and_pays_once()
    {
        Tap("ChestFIRST");
        Tap("CHEST_START");
        Driver.Clock.Skip(TimeSpan.FromHours(1));
        Driver.Restart();
        Driver.Wait(0.3f);

        Tap("ChestFIRST");
        Tap("OpenChest", times: 2);
        RevealAll();
        // At this point the rewards are merely shown. The item arrives with CHEST_TAKE, and the
        // double tap there must still give one.
        Assert.Empty(Inventory.GetModels());
        Tap("CHEST_TAKE", times: 2);

        Assert.Null(Chests.GetPlaceData(FIRST));
        Assert.Single(Inventory.GetModels());
    }

    [Fact]
    public void A_double_tap_on_the_skip_costs_one_price_and_an_empty_wallet_buys_nothing()
    {
        var price = Driver.Resolve<RewardedChestConfig>().Get(RewardedChestType.RED).CrystalsToInstantOpen;
        Wallet.SetResourceAmount(ResourceType.CRYSTALS, price - 1);
        Tap("ChestFIRST");
        Tap("CHEST_START");
        Tap("SkipByCrystals");
        Assert.False(Chests.GetPlaceData(FIRST)!.FinishCountdown);

        var chest = Chests.GetPlaceData(FIRST)!;
        // Two prices in hand make a double charge visible: one charge leaves price, two would
        // leave 0.
        Wallet.SetResourceAmount(ResourceType.CRYSTALS, 2 * price);
        Tap("Close");
        Tap("ChestFIRST");
        Tap("SkipByCrystals", times: 2);

        Assert.Equal((price, ChestOpenType.CRYSTALS), (Wallet.GetResourceAmount(ResourceType.CRYSTALS), chest.ChestOpenType));
    }

    [Theory]
    [InlineData(false, RewardedChestStatus.READY_TO_OPEN)]
    [InlineData(true, RewardedChestStatus.PLACED)]
    public void A_video_skips_only_the_chest_that_it_was_asked_for(bool swappedMeanwhile, RewardedChestStatus status)
    {
        Tap("ChestFIRST");
        Tap("CHEST_START");
        Tap("SkipByVideo");
        if (swappedMeanwhile)
        {
            // The video has been asked for already, so its reward arrives for a chest that is
            // gone. The golden one in the same place must stay PLACED.
            Chests.RemoveRewardedChest(FIRST);
            Chests.SetupRewardedChest(RewardedChestType.GOLDEN, level: 1);
        }

        Driver.Wait(6f);

        Assert.Equal(status, Chests.GetPlaceData(FIRST)!.ChestStatus);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(120)]
    public void Closing_the_window_at_any_moment_leaves_either_the_chest_or_its_rewards(int framesAfterOpening)
    {
        Chests.SetFinishCountdown(FIRST);
        Tap("ChestFIRST");
        // Bypasses the helper Tap, whose 0.8 second wait would spoil the exact number of frames
        // before the restart.
        Driver.Hands.Tap("OpenChest");
        Driver.RunFrames(framesAfterOpening);

        Driver.Restart();

        // An empty place must go with one item and a kept chest with none, so the rewards are
        // neither lost nor doubled.
        Assert.Equal(Chests.GetPlaceData(FIRST) is null ? 1 : 0, Inventory.GetModelsCount());
    }

    [Fact]
    public void The_roulette_improves_exactly_one_card()
    {
        Chests.SetFinishCountdown(FIRST);
        Tap("ChestFIRST");
        Tap("OpenChest");
        RevealAll();
        var before = Captions();

        Tap("CHEST_IMPROVE");
        // CHEST_TAKE is still on screen here, so its disappearance has to be awaited first;
        // otherwise the next wait could end before the roulette begins.
        Driver.WaitUntil(() => !Sees("CHEST_TAKE"), "the roulette to start");
        Driver.WaitUntil(() => Sees("CHEST_TAKE"), "the roulette to stop", withinSeconds: 20f);

        Assert.Single(before.Zip(Captions()), card => card.First != card.Second);
        Assert.False(Sees("CHEST_IMPROVE"));

        List<string> Captions() =>
            [.. Driver.Eyes.All<ChestRewardedResourceView>().Where(card => card.Index >= 0).Select(card => card.Caption.Text)];
    }

    [Fact]
    public void A_won_chest_replaces_the_chosen_one_and_leaves_the_others_counting()
    {
        Chests.SetupRewardedChest(RewardedChestType.BASIC, level: 1);
        Chests.SetupRewardedChest(RewardedChestType.BASIC, level: 1);
        Chests.SetFinishTime(FIRST);
        var (won, replaced) = (new ChangeChestDialogArgs { ChestType = RewardedChestType.GOLDEN, ChestLevel = 7 }, 0);
        won.Replaced += () => replaced++;

        Driver.Resolve<IDialogService>().CallDialog(typeof(ChangeChestDialog), won);
        Driver.Wait(0.6f);
        Tap("ChestSECOND");
        // The second tap must not raise Replaced again, which is why the handler counts instead of
        // setting a flag.
        Tap("COMMON_REPLACE_TEXT", times: 2);

        Assert.Equal(1, replaced);
        Assert.Equal(RewardedChestStatus.COUNTDOWN, Chests.GetPlaceData(FIRST)!.ChestStatus);
        Assert.True(Chests.GetPlaceData(SECOND) is { ChestType: RewardedChestType.GOLDEN, ChestLevel: 7 });
    }

    /// <summary>
    /// The condition has a side effect: each time it is checked it taps the screen to move the
    /// reveal on, until CHEST_TAKE appears.
    /// </summary>
    private void RevealAll() => Driver.WaitUntil(
        () =>
        {
            Driver.Hands.Tap(Vector2.Zero);
            return Sees("CHEST_TAKE");
        },
        "the last reward");
}
