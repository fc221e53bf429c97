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
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Services.Purchases;
using Hosedown.Game.Shell.Scenes;
using Hosedown.Game.Tests.Support;
using Hosedown.Game.UI.Chests;
using Hosedown.Game.UI.EquipmentPage;
using Hosedown.Game.UI.Menu;
using Hosedown.Game.UI.Shop.Cards;
using Hosedown.Game.World.Loot;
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

    public enum Deed { Equip, TakeOff, Upgrade, Recycle, OpenChest, BuyCoins, LeaveMission }

    /// <summary>
    /// The action is counted in file operations on the kept save, and then played again once for each of them, with the
    /// disk dying at that operation: a write there is torn, and nothing after it arrives.
    /// </summary>
    [Theory]
    [InlineData(Deed.Equip)]
    [InlineData(Deed.TakeOff)]
    [InlineData(Deed.Upgrade)]
    [InlineData(Deed.Recycle)]
    [InlineData(Deed.OpenChest)]
    [InlineData(Deed.BuyCoins)]
    [InlineData(Deed.LeaveMission)]
    public void A_kill_at_any_file_operation_leaves_an_action_wholly_undone_or_wholly_done(Deed deed)
    {
        var operations = Play(deed);

        // The last stop is just after the action, where only the closing of the game is lost.
        for (var stopAt = 0; stopAt <= operations; stopAt++)
        {
            Play(deed, (stopAt, operations));
        }
    }

    /// <param name="stop">The operation at which the disk dies, of how many the action takes; none lets it run.</param>
    /// <returns>How many file operations the action took.</returns>
    private static int Play(Deed deed, (int At, int Of)? stop = null)
    {
        var storage = new StoppingStorage();
        using var game = new TestGame { Storage = storage };
        game.Restart(whileClosed: () => SavedGame.CopyTo(game.Folder));
        Prepare(game, deed);
        game.App.Saves.Flush();
        var before = Ledger.Of(game);

        storage.StopAt(stop?.At ?? int.MaxValue);
        Act(game, deed);
        var frames = 0;
        RunUntil(game, () => ++frames > 2);
        var after = Ledger.Of(game);
        var operations = storage.Count;
        Assert.NotEqual(before, after);

        // Where the disk has died, the closing of the game reaches it no more than a kill would.
        game.Storage = DiskStorage.Instance;
        game.Restart();

        var restarted = Ledger.Of(game);
        if (stop is var (at, of))
        {
            Assert.True(
                restarted == before || restarted == after,
                $"After a kill at operation {at} of {of}, the game restarted with\n{restarted}\n\n"
                + $"not as before:\n{before}\n\nnor as after:\n{after}");
        }
        else
        {
            Assert.Equal(after, restarted);
        }

        Assert.Empty(Directory.GetFiles(game.Folder, "*.damaged", SearchOption.AllDirectories));
        return operations;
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
                game.Open(SceneNames.Level);
                game.RunFrames(30);
                game.Resolve<DropLootHandler>().SetupCustomAppliedLoot(
                [
                    Loot(ResourceType.MONEY, 30), Loot(ResourceType.MONEY, 40), Loot(ResourceType.DRAWING_PISTOL, 3),
                    Loot(ResourceType.PLAYER_EXP, 500),
                    Loot(game, EquipmentType.PROTOTYPE_RIFLE), Loot(game, EquipmentType.PROTOTYPE_BOOT),
                ]);
                var won = new FinishLevelDialogArgs
                {
                    Status = LevelFinishStatus.WIN,
                    ChestType = RewardedChestType.RED,
                    ChestLevel = 2,
                };
                game.Resolve<IDialogService>().CallDialog(typeof(FinishLevelDialog), won);
                game.RunUntil(() => game.All<FinishLevelDialogCase>() is [{ TakeButton.Answers: true }], withinSeconds: 30f);
                game.RunFrames(60);
                break;
        }
    }

    private static void Act(TestGame game, Deed deed)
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
                game.One<FinishLevelDialogCase>().TakeButton.Click();
                RunUntil(game, () => game.App.Scenes.Active.Name == SceneNames.MainMenu && game.All<FinishLevelDialog>() is []);
                break;
        }
    }

    /// <summary>From the slot's dialog to the last reward taken.</summary>
    private static void OpenChest(TestGame game)
    {
        game.One<RewardedChestInfoDialog>().Buttons.OpenButton.Click();
        RunUntil(game, () => game.All<OpenRewardedChestDialog>().Count == 1);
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

    /// <summary>What the player owns and where it is, written out so that a failure shows the difference.</summary>
    private sealed record Ledger(string Items, string Wallet, string Chests, string Purchases)
    {
        public static Ledger Of(TestGame game)
        {
            var places = Places(game);
            Assert.Distinct(places.Select(entry => entry.Item.ID));

            var wallet = game.Resolve<ResourceService>();
            var account = game.Resolve<PlayerProgressService>();
            var chests = game.Resolve<RewardedChestsService>();
            var purchases = game.Resolve<IDataService>().Models.Resolve<InAppPurchaseModel>();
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
                        + $"{(purchases.ContainsBonusPurchase(type) ? " bonus used" : "")}")));
        }

        public override string ToString() => string.Join("\n", Items, Wallet, Chests, Purchases);

        private static string Describe(EquipmentModel item, string place) =>
            $"{item.ID} {item.Type} in the {place}, upgrade {item.UpgradeLevel}{(item.FullUpgraded ? " (the last)" : "")},"
            + $" holding {item.InvestmentMoney} money and {item.InvestmentDrawings} drawings";

        private static string Lines(IEnumerable<string> lines) => string.Join("\n", lines);
    }
}
