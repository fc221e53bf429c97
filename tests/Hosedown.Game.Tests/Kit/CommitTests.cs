using Hosedown.Engine.Storage;
using Hosedown.Engine.Tests.Support;
using Hosedown.Game.Dialogs.Chests;
using Hosedown.Game.Dialogs.Finish;
using Hosedown.Game.Dialogs.ItemInfo;
using Hosedown.Game.Dialogs.Recycling;
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Cards;
using Hosedown.Game.UI.Chests;
using Hosedown.Game.UI.EquipmentPage;
using Hosedown.Game.UI.Menu;
using Hosedown.Game.UI.Shop.Cards;
using Hosedown.Game.World.Loot;
using ZMK.Advertisement;
using ZMK.Data;
using ZMK.Dialog;
using ZMK.SignalBus;

namespace Hosedown.Game.Tests.Kit;

public sealed class CommitTests
{
    /// <summary>The kept save's helmet, in the inventory.</summary>
    private const string Helmet = "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa";

    /// <summary>The kept save's pistol, in the first weapon slot.</summary>
    private const string Pistol = "bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb";

    /// <summary>The chest that a won mission awards, and its level.</summary>
    private const RewardedChestType WonChest = RewardedChestType.RED;

    private const int WonChestLevel = 2;

    public enum Deed
    {
        Equip,
        TakeOff,
        Upgrade,
        Recycle,
        OpenChest,
        BuyCoins,
        LeaveMission,

        /// <summary>A won mission's end, from its dialog's opening until the loot is listed.</summary>
        WinAtLoot,

        /// <summary>The same, on until the loot left behind, granted for a video, is listed too.</summary>
        WinWithLostLoot,

        /// <summary>The same, on until the chest is offered for a free slot.</summary>
        WinAtChest,

        /// <summary>With every slot full, on until the chest, opened for a video, shows its first reward over the menu.</summary>
        WinOpeningChest,

        /// <summary>A lost mission's end, until the way back to the menu is offered.</summary>
        Loss,
    }

    /// <summary>How far the player takes an action.</summary>
    private enum Way
    {
        /// <summary>To where the action stops.</summary>
        Stop,

        /// <summary>On from there, through the dialog's own buttons, to the menu.</summary>
        GoOn,

        /// <summary>From the dialog's opening to the menu, turning down what its video would give.</summary>
        ForgoVideo,
    }

    /// <summary>
    /// The action is counted in file operations on the kept save, and then played again once for each of them, with the
    /// disk dying at that operation: a write there is torn, a replace stops short of its rename, and nothing after it
    /// arrives. A mission's end that stops short of the menu comes to what a player gets who goes on from there through
    /// the dialog's own buttons, or, until the reward of a video is saved, to what turning the video down would have
    /// given. Each restart also holds every model file's previous copy to what the file held before the commit that last
    /// put it in place.
    /// </summary>
    [Theory]
    [InlineData(Deed.Equip)]
    [InlineData(Deed.TakeOff)]
    [InlineData(Deed.Upgrade)]
    [InlineData(Deed.Recycle)]
    [InlineData(Deed.OpenChest)]
    [InlineData(Deed.BuyCoins)]
    [InlineData(Deed.LeaveMission)]
    [InlineData(Deed.WinAtLoot)]
    [InlineData(Deed.WinWithLostLoot)]
    [InlineData(Deed.WinAtChest)]
    [InlineData(Deed.WinOpeningChest)]
    [InlineData(Deed.Loss)]
    public void A_kill_at_any_file_operation_leaves_an_action_wholly_undone_or_wholly_done(Deed deed)
    {
        var faults = new List<Fault>();
        Outcome? after = GoesOn(deed) ? new("after", Play(deed, faults, way: Way.GoOn).Reached) : null;
        Outcome? forgone = HasVideo(deed)
            ? new("after, without the video", Play(deed, faults, way: Way.ForgoVideo).Reached)
            : null;
        var (operations, reached, video) = Play(deed, faults, after is null ? null : [after]);
        after ??= new("after", reached);

        // The last stop is just after the action, where only the closing of the game is lost.
        for (var stopAt = 0; stopAt <= operations; stopAt++)
        {
            // A kill may lose a video's reward until the reward is saved, and cannot bring it before the video is tapped.
            var expected = new List<Outcome>();
            if (stopAt >= video.Tapped)
            {
                expected.Add(after);
            }

            if (forgone is not null && stopAt < video.Saved)
            {
                expected.Add(forgone);
            }

            Play(deed, faults, expected, (stopAt, operations));
        }

        Assert.True(faults is [], Fault.Report(faults));
    }

    [Fact]
    public void Closing_the_game_at_a_won_chest_puts_it_into_the_free_slot()
    {
        using var game = Start(DiskStorage.Instance);
        Prepare(game, Deed.WinAtChest);
        var chests = game.Resolve<RewardedChestsService>();
        var free = chests.GetPlaceTypes().First(place => chests.GetPlaceData(place) is null);
        Act(game, Deed.WinAtChest, operations: () => 0);

        game.Restart();
        Assert.Equal($"{WonChest} level {WonChestLevel}", game.Resolve<RewardedChestsService>().GetPlaceData(free) is { } chest
            ? $"{chest.ChestType} level {chest.ChestLevel}"
            : "nothing");
    }

    /// <param name="faults">Where a restart that holds neither what was before nor what is expected is told.</param>
    /// <param name="expected">What the action may come to; by default, what the game holds once it has run.</param>
    /// <param name="stop">The operation at which the disk dies, of how many the action takes; none lets it run.</param>
    /// <returns>
    /// How many file operations the action took, what the game held at its end, and where in them its video was.
    /// </returns>
    private static (int Operations, Ledger Reached, Video Video) Play(
        Deed deed,
        List<Fault> faults,
        IReadOnlyList<Outcome>? expected = null,
        (int At, int Of)? stop = null,
        Way way = Way.Stop)
    {
        var history = new SaveHistory();
        var storage = new StoppingStorage(history);
        using var game = Start(storage, history);
        Prepare(game, deed);
        game.App.Saves.Flush();
        var before = Ledger.Of(game);

        storage.StopAt(stop?.At ?? int.MaxValue);
        Video video = default;
        if (way == Way.ForgoVideo)
        {
            ForgoVideo(game, deed);
        }
        else
        {
            video = Act(game, deed, () => storage.Count);
        }

        var frames = 0;
        RunUntil(game, () => ++frames > 2);
        var operations = storage.Count;
        if (way == Way.GoOn)
        {
            GoOn(game, deed);
        }

        var reached = Ledger.Of(game);
        expected ??= [new("after", reached)];
        Assert.All(expected, outcome => Assert.NotEqual(before, outcome.Ledger));

        // Where the disk has died, the closing of the game reaches it no more than a kill would. The history goes on.
        game.Storage = new StoppingStorage(history);
        game.Restart();

        var restarted = Ledger.Of(game);
        var quit = stop is null ? way == Way.Stop ? "a quit" : "a quit at the menu" : null;
        void Tell(string what) => faults.Add(new(what, quit, stop?.At ?? 0, stop?.Of ?? 0));
        void TellWrongCopies(string when)
        {
            var models = Path.Combine(game.Folder, SaveJournal.FolderName, "Models");
            if (history.WrongCopies(models, DataTool.Extension) is [_, ..] wrong)
            {
                Tell($"{when}, these previous copies were not what their files held before their last save: "
                    + string.Join(", ", wrong));
            }
        }

        if (!expected.Any(outcome => outcome.Ledger == restarted) && (stop is null || restarted != before))
        {
            var against = stop is null ? expected : expected.Prepend(new("before", before));
            Tell("the game restarted not "
                + string.Join("\nnor ", against.Select(outcome => $"as {outcome.Name}:\n{restarted.Against(outcome.Ledger)}")));
        }

        TellWrongCopies("restarted");
        game.Restart();
        if (Ledger.Of(game) is var again && again != restarted)
        {
            Tell($"restarting once more changed the game:\n{again.Against(restarted)}");
        }

        TellWrongCopies("restarted once more");
        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged", SearchOption.AllDirectories));
        return (operations, reached, video);
    }

    /// <summary>The installed game on the kept save, saving through the storage; the history starts from its copies.</summary>
    private static TestGame Start(IFileStorage storage, SaveHistory? history = null)
    {
        var game = new TestGame { Storage = storage };
        game.Restart(whileClosed: () =>
        {
            var models = SavedGame.CopyTo(game.Folder);
            history?.Begin(models);
        });
        return game;
    }

    /// <summary>Brings the kept save to just before the action.</summary>
    private static void Prepare(TestGame game, Deed deed)
    {
        switch (deed)
        {
            case Deed.TakeOff:
                game.Resolve<LoadoutService>().EquipOutfit(Item(game, Helmet));
                break;
            case Deed.Upgrade:
                var pistol = new EquipmentInfoDialogArgs(Item(game, Pistol), ModelDestinationType.FROM_EQUIPMENT);
                game.Resolve<IDialogService>().CallDialog(typeof(WeaponInfoDialog), pistol);
                game.RunFrames(30);
                break;
            case Deed.Recycle:
                OpenMenu(game, MainMenuType.EQUIPMENT_MENU);
                game.Resolve<ISignalBusService>().Fire(new CallApartMenuSignal());
                game.RunUntil(() => game.One<ApartMenu>().Prepared);
                game.All<ApartableItemView>().Single(card => card.Model.ID == Helmet).InteractButton.Click();
                game.RunFrames(30);
                break;
            case Deed.OpenChest:
                game.Open(SceneNames.MainMenu);
                game.RunFrames(20);
                game.All<RewardedChestView>().Single(slot => slot.Place == RewardedChestPlaceType.FIRST)
                    .ActionButton.Click();
                game.RunFrames(30);
                break;
            case Deed.BuyCoins:
                OpenMenu(game, MainMenuType.PREMIUM_STORE_MENU);
                break;
            case Deed.LeaveMission:
                EnterLevel(game);
                Finish(game, LevelFinishStatus.WIN);
                game.RunUntil(() => game.All<FinishLevelDialogCase>() is [{ TakeButton.Answers: true }], withinSeconds: 30f);
                game.RunFrames(60);
                break;
            case Deed.WinWithLostLoot:
                EnterLevel(game);
                game.Resolve<DropLootHandler>().SetupCustomLostLoot(
                    [Loot(ResourceType.MONEY, 400), Loot(game, EquipmentType.PROTOTYPE_GLOVES)]);
                break;
            case Deed.WinOpeningChest:
                EnterLevel(game);
                for (var chests = game.Resolve<RewardedChestsService>(); chests.ContainsAvailablePlace();)
                {
                    chests.SetupRewardedChest(RewardedChestType.BASIC, 1);
                }

                break;
            case Deed.WinAtLoot or Deed.WinAtChest or Deed.Loss:
                EnterLevel(game);
                break;
        }
    }

    /// <param name="operations">How many file operations have been done so far.</param>
    /// <returns>Where in the file operations the action's video was, if it has one.</returns>
    private static Video Act(TestGame game, Deed deed, Func<int> operations)
    {
        switch (deed)
        {
            case Deed.Equip:
                game.Resolve<LoadoutService>().EquipOutfit(Item(game, Helmet));
                break;
            case Deed.TakeOff:
                game.Resolve<LoadoutService>().ReturnOutfit(Item(game, Helmet));
                break;
            case Deed.Upgrade:
                game.One<WeaponInfoDialog>().Parts.UpgradePanel.UpgradeButton.Click();
                break;
            case Deed.Recycle:
                game.One<ApartMenu>().ApartButton.Click();
                break;
            case Deed.OpenChest:
                OpenChest(game);
                break;
            case Deed.BuyCoins:
                game.All<MoneyPurchaseItem>()
                    .Single(card => card.PurchaseButton.Owner.Name == $"Buy {InAppPurchaseType.COIN_PACK_S}")
                    .PurchaseButton.Click();
                break;
            case Deed.LeaveMission:
                TakeChest(game);
                break;
            case Deed.WinAtLoot:
                Finish(game, LevelFinishStatus.WIN);
                RunUntil(game, () => game.All<FinishLevelDialog>() is [{ State: not FinishLevelDialogState.NONE }]);
                break;
            case Deed.WinWithLostLoot:
                Finish(game, LevelFinishStatus.WIN);
                var granted = WatchFor(
                    game,
                    () => game.All<LostLootSection>() is [{ GetButton: { Answers: true } get }] ? get : null,
                    landed: () => !game.One<LostLootSection>().GetButton.Interactable,
                    operations);
                RunUntil(game, () => game.One<FinishLevelDialog>().State == FinishLevelDialogState.LOOT_AND_CASE);
                return granted;
            case Deed.WinAtChest:
                Finish(game, LevelFinishStatus.WIN);
                RunUntil(game, () => game.All<FinishLevelDialogCase>() is [{ TakeButton.Answers: true }]);
                break;
            case Deed.WinOpeningChest:
                Finish(game, LevelFinishStatus.WIN);
                var opened = WatchFor(
                    game,
                    () => game.All<FinishLevelDialogCase>() is [{ OpenNowButton: { Answers: true } open }] ? open : null,
                    landed: () => game.All<OpenRewardedChestDialog>() is [_],
                    operations);
                RunUntil(game, () => AtMenu(game)
                    && game.One<OpenRewardedChestDialog>().RewardsParent.AllInChildren<ChestRewardedResourceView>() is [_, ..]);
                Assert.False(game.One<OpenRewardedChestDialog>().OkButton.Answers);
                return opened;
            case Deed.Loss:
                Finish(game, LevelFinishStatus.LOSE);
                RunUntil(game, () => game.All<LoseSection>() is [{ ContinueButton.Answers: true }]);
                break;
        }

        return default;
    }

    /// <summary>From the dialog's opening to the menu, turning down the lost loot or the chest instead of the video.</summary>
    private static void ForgoVideo(TestGame game, Deed deed)
    {
        Finish(game, LevelFinishStatus.WIN);
        if (deed == Deed.WinWithLostLoot)
        {
            RunUntil(game, () => game.All<LostLootSection>() is [{ DeclineButton.Answers: true }]);
            game.One<LostLootSection>().DeclineButton.Click();
            RunUntil(game, () => game.All<FinishLevelDialogCase>() is [{ TakeButton.Answers: true }]);
            TakeChest(game);
        }
        else
        {
            RunUntil(game, () => game.All<FinishLevelDialogCase>() is [{ GiveUpButton.Answers: true }]);
            game.One<FinishLevelDialogCase>().GiveUpButton.Click();
            RunUntil(game, () => AtMenu(game));
        }
    }

    /// <summary>Whether the action buys a reward with a video, which the player might have turned down.</summary>
    private static bool HasVideo(Deed deed) => deed is Deed.WinWithLostLoot or Deed.WinOpeningChest;

    /// <summary>Whether the player goes on from where the action stops, at a mission's end that it leaves open.</summary>
    private static bool GoesOn(Deed deed) =>
        deed is Deed.WinAtLoot or Deed.WinWithLostLoot or Deed.WinAtChest or Deed.WinOpeningChest or Deed.Loss;

    /// <summary>From where the action stops, through the dialog's own buttons to the menu.</summary>
    private static void GoOn(TestGame game, Deed deed)
    {
        switch (deed)
        {
            case Deed.WinAtLoot or Deed.WinWithLostLoot:
                RunUntil(game, () => game.All<FinishLevelDialogCase>() is [{ TakeButton.Answers: true }]);
                TakeChest(game);
                break;
            case Deed.WinAtChest:
                TakeChest(game);
                break;
            case Deed.WinOpeningChest:
                TakeRewards(game);
                break;
            case Deed.Loss:
                game.One<LoseSection>().ContinueButton.Click();
                RunUntil(game, () => AtMenu(game));
                break;
        }
    }

    /// <summary>Loads the current mission, with loot picked up.</summary>
    private static void EnterLevel(TestGame game)
    {
        game.Open(SceneNames.Level);
        game.RunFrames(30);
        game.Resolve<DropLootHandler>().SetupCustomAppliedLoot(
        [
            Loot(ResourceType.MONEY, 30), Loot(ResourceType.MONEY, 40), Loot(ResourceType.DRAWING_PISTOL, 3),
            Loot(ResourceType.PLAYER_EXP, 500),
            Loot(game, EquipmentType.PROTOTYPE_RIFLE), Loot(game, EquipmentType.PROTOTYPE_BOOT),
        ]);
    }

    /// <summary>Opens the dialog that ends the mission, as the level does.</summary>
    private static void Finish(TestGame game, LevelFinishStatus status) =>
        game.Resolve<IDialogService>().CallDialog(typeof(FinishLevelDialog), new FinishLevelDialogArgs
        {
            Status = status,
            ChestType = WonChest,
            ChestLevel = WonChestLevel,
        });

    /// <summary>Taps a button that costs a video once it answers and a video is ready, and plays on until the reward.</summary>
    /// <returns>How many file operations had been done when the video was tapped, and once its reward had come.</returns>
    private static Video WatchFor(TestGame game, Func<Button?> button, Func<bool> landed, Func<int> operations)
    {
        var videos = game.Resolve<IAdvertisementService>();
        Button? ready = null;
        RunUntil(game, () => (ready = button()) is not null && videos.IsRewardedReady());
        var tapped = operations();
        ready!.Click();
        RunUntil(game, landed);
        return new(tapped, operations());
    }

    /// <summary>Takes the won chest into a free slot and leaves for the menu.</summary>
    private static void TakeChest(TestGame game)
    {
        game.One<FinishLevelDialogCase>().TakeButton.Click();
        RunUntil(game, () => AtMenu(game));
    }

    private static bool AtMenu(TestGame game) =>
        game.App.Scenes.Active.Name == SceneNames.MainMenu && game.All<FinishLevelDialog>() is [];

    /// <summary>From the slot's dialog to the last reward taken.</summary>
    private static void OpenChest(TestGame game)
    {
        game.One<RewardedChestInfoDialog>().Buttons.OpenButton.Click();
        RunUntil(game, () => game.All<OpenRewardedChestDialog>().Count == 1);
        TakeRewards(game);
    }

    /// <summary>Brings out the rest of an opening chest's rewards and takes them.</summary>
    private static void TakeRewards(TestGame game)
    {
        var opening = game.One<OpenRewardedChestDialog>();
        RunUntil(game, () =>
        {
            opening.CallLootButton.Click();
            return opening.OkButton.Answers;
        });
        opening.OkButton.Click();
        RunUntil(game, () => game.All<OpenRewardedChestDialog>().Count == 0);
    }

    /// <summary>
    /// Runs frames as the game runs in real time, where each frame's commit has reached the disk before the next frame,
    /// rather than faster than the disk, which would put the saves of several frames into one commit.
    /// </summary>
    private static void RunUntil(TestGame game, Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 30 * GameTime.FramesPerSecond, "The action did not end within 30 s.");
            game.App.RunFrame();
            game.App.Saves.Flush();
        }
    }

    private static void OpenMenu(TestGame game, MainMenuType page)
    {
        game.Open(SceneNames.MainMenu);
        game.RunFrames(20);
        game.Resolve<ISignalBusService>().Fire(new SwitchToTargetMenuSignal(page));
        game.RunFrames(90);
    }

    private static EquipmentModel Item(TestGame game, string id) =>
        Places(game).Single(entry => entry.Item.ID == id).Item;

    /// <summary>Every item that the player owns, and where it is.</summary>
    private static List<(EquipmentModel Item, string Place)> Places(TestGame game)
    {
        var equipment = game.Resolve<EquipmentService>();
        return
        [
            .. game.Resolve<InventoryService>().GetModels().Select(item => (item, "inventory")),
            .. equipment.GetWeaponModels().Index()
                .Where(slot => slot.Item is not null)
                .Select(slot => (slot.Item!, $"weapon slot {slot.Index}")),
            .. equipment.GetOutfitModels().OfType<EquipmentModel>().Select(item => (item, "outfit slot")),
        ];
    }

    private static ResourceItemViewData Loot(ResourceType type, int amount) =>
        new() { Resources = type, ResourceAmount = amount };

    private static ResourceItemViewData Loot(TestGame game, EquipmentType type) => new()
    {
        DropType = LootItemType.Equipment,
        EquipmentModel = game.Resolve<EquipmentModelBuilder>().BuildModel(type, 2, RarityType.COMMON),
    };

    /// <summary>What an action may come to, by name.</summary>
    private sealed record Outcome(string Name, Ledger Ledger);

    /// <summary>Where a video lies among an action's file operations: how many came before its tap, and by its reward.</summary>
    private readonly record struct Video(int Tapped, int Saved);

    /// <summary>A restart that went wrong, after a quit or after a kill at an operation of how many the action takes.</summary>
    private sealed record Fault(string What, string? Quit, int At, int Of)
    {
        /// <summary>Each fault once, with every kill point that led to it.</summary>
        public static string Report(IEnumerable<Fault> faults) => string.Join("\n\n", faults
            .GroupBy(fault => (fault.What, fault.Quit, fault.Of))
            .Select(same => $"After {same.Key.Quit ?? $"a kill at operation {string.Join(", ", same.Select(fault => fault.At))}"
                + $" of {same.Key.Of}"}, {same.Key.What}"));
    }

    /// <summary>What the player owns and where it is, written out so that a failure shows the difference.</summary>
    private sealed record Ledger(string Items, string Wallet, string Chests, string Purchases, string Missions)
    {
        public static Ledger Of(TestGame game)
        {
            var places = Places(game);
            Assert.Distinct(places.Select(entry => entry.Item.ID));

            var wallet = game.Resolve<ResourceService>();
            var account = game.Resolve<PlayerProgressService>();
            var chests = game.Resolve<RewardedChestsService>();
            var purchases = game.Resolve<IDataService>().Models.Resolve<InAppPurchaseModel>();
            var missions = game.Resolve<MissionProgressService>();
            return new(
                Lines(places
                    .OrderBy(entry => entry.Item.ID, StringComparer.Ordinal)
                    .Select(entry => Describe(entry.Item, entry.Place))),
                Lines(Enum.GetValues<ResourceType>()
                    .Where(type => wallet.GetResourceAmount(type) != 0)
                    .Select(type => $"{type} {wallet.GetResourceAmount(type)}")
                    .Append($"account level {account.GetCurrentLevel()}, {account.GetCurrentProgress()} experience")),
                Lines(chests.GetPlaceTypes().Select(place => chests.GetPlaceData(place) is { } chest
                    ? $"{place}: {chest.ChestType} level {chest.ChestLevel}, {chest.ChestStatus}"
                    : $"{place}: empty")),
                Lines(Enum.GetValues<InAppPurchaseType>()
                    .Where(type => purchases.ContainsSuccessfulPurchase(type) || purchases.ContainsBonusPurchase(type))
                    .Select(type => $"{type}:{(purchases.ContainsSuccessfulPurchase(type) ? " bought" : "")}"
                        + $"{(purchases.ContainsBonusPurchase(type) ? " bonus used" : "")}")),
                Lines([
                    $"at {missions.GetCurrentChapterType()} loop {missions.GetCurrentLoopIndex()}"
                    + $" mission {missions.GetCurrentMissionIndex()}, {missions.GetCurrentMissionType()}",
                    .. Enum.GetValues<MissionChapterType>().Where(missions.IsChapterComplete).Select(type => $"{type} complete"),
                    .. Enum.GetValues<MissionType>().Where(missions.IsMissionComplete).Select(type => $"{type} complete"),
                ]));
        }

        public override string ToString() => string.Join("\n", Items, Wallet, Chests, Purchases, Missions);

        /// <summary>The lines that this ledger holds and the other does not, and those that only the other holds.</summary>
        public string Against(Ledger other)
        {
            var (mine, theirs) = (ToString().Split('\n'), other.ToString().Split('\n'));
            return Lines(mine.Except(theirs).Select(line => $"  + {line}")
                .Concat(theirs.Except(mine).Select(line => $"  - {line}")));
        }

        private static string Describe(EquipmentModel item, string place) =>
            $"{item.ID} {item.Type} in the {place}, upgrade {item.UpgradeLevel}{(item.FullUpgraded ? " (the last)" : "")},"
            + $" holding {item.InvestmentMoney} money and {item.InvestmentDrawings} drawings";

        private static string Lines(IEnumerable<string> lines) => string.Join("\n", lines);
    }
}
