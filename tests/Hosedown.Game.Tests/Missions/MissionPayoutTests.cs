/*
 * Writes the file of an unpaid mission end into a closed game's folder, starts the game and
 * compares the player's holdings before and after. Owed builds the file's text for each case,
 * Holdings takes the snapshots, and a last restart proves that nothing is paid twice. The file has
 * to be written while the game is closed, because the debt is looked for at the start.
 */
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Tests.Support;
using ZMK.Data;

namespace Hosedown.Game.Tests.Missions;

/// <summary>A start on the kept save that finds what a killed game's mission end still owed.</summary>
public sealed class MissionPayoutTests : IDisposable
{
    /// <summary>The kept save's helmet, in the inventory.</summary>
    private const string Helmet = "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa";

    /// <summary>
    /// Must differ from Helmet, so that the inventory takes the item as one it does not have yet.
    /// </summary>
    private const string NewItem = "cccccccccccccccccccccccccccccccc";
    private const int Money = 150;
    private const int Experience = 30;

    private readonly TestGame _game = new();

    /// <summary>
    /// The save is copied in while the game is closed, so that the start which follows loads it.
    /// </summary>
    public MissionPayoutTests() => _game.Restart(whileClosed: () => SavedGame.CopyTo(_game.Folder));

    /// <summary>
    /// The first three owe a full mission end, OpenedChest owes only what came out of a chest, and
    /// the last three are files that cannot be read as they should.
    /// </summary>
    public enum Debt { FreeSlot, FullSlots, OwnedItem, OpenedChest, Unreadable, UnreadableOwing, UnreadableWithCopy }

    /// <summary>
    /// The file is named after the model's type, so renaming the class moves the path along with
    /// it.
    /// </summary>
    private string DebtPath => Path.Combine(_game.Folder, "Data", "Models", nameof(MissionPayoutModel) + DataTool.Extension);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Debt.FreeSlot)]
    [InlineData(Debt.FullSlots)]
    [InlineData(Debt.OwnedItem)]
    [InlineData(Debt.OpenedChest)]
    [InlineData(Debt.Unreadable)]
    [InlineData(Debt.UnreadableOwing)]
    [InlineData(Debt.UnreadableWithCopy)]
    public void A_start_pays_what_a_killed_game_owed_once(Debt debt)
    {
        // The kept save leaves two places free, so two more chests fill them. This has to happen
        // before the snapshot, which would otherwise miss them.
        if (debt == Debt.FullSlots)
        {
            _game.Resolve<RewardedChestsService>().SetupRewardedChest(RewardedChestType.BASIC, 1);
            _game.Resolve<RewardedChestsService>().SetupRewardedChest(RewardedChestType.BASIC, 1);
        }

        var before = Holdings.Of(_game);
        // Two kinds of damage: text cut off in the middle of a value, from which nothing can be
        // recovered, and complete JSON whose flag is a string instead of true, from which the debt
        // is still paid.
        var file = debt switch
        {
            Debt.Unreadable or Debt.UnreadableWithCopy => "{\"_isOwed\":tru",
            Debt.UnreadableOwing => Owed(Debt.FreeSlot).Replace("\"_isOwed\":true", "\"_isOwed\":\"yes\""),
            _ => Owed(debt),
        };
        // Built before the restart, because Owed needs services of the running game.
        var copy = Owed(Debt.FreeSlot);
        _game.Restart(whileClosed: () =>
        {
            File.WriteAllBytes(DebtPath, DataSecurity.Encrypt(file));
            if (debt == Debt.UnreadableWithCopy)
            {
                // The debt before the last save, which may have been paid since: it is not paid again.
                File.WriteAllBytes(DebtPath + ".previous", DataSecurity.Encrypt(copy));
            }
        });
        var paid = Holdings.Of(_game);

        var unpaid = debt is Debt.Unreadable or Debt.UnreadableWithCopy;
        // An opened chest pays money and item but no experience and no chest. With full places the
        // chest is dropped and the rest still paid, and an owned item is not added a second time.
        // Otherwise the chest lands in the second place, so a list of one chest and two empty
        // places becomes that chest, "RED 2" and one empty place.
        var expected = debt switch
        {
            Debt.Unreadable or Debt.UnreadableWithCopy => before,
            Debt.OpenedChest => before with { Money = before.Money + Money, Items = [.. before.Items, NewItem] },
            _ => before with
            {
                Money = before.Money + Money,
                Experience = before.Experience + Experience,
                Items = debt == Debt.OwnedItem ? before.Items : [.. before.Items, NewItem],
                Chests = debt == Debt.FullSlots ? before.Chests : [.. before.Chests.Take(1), "RED 2", .. before.Chests.Skip(2)],
            },
        };
        Assert.Equal(expected.ToString(), paid.ToString());
        // The bad file is kept under a new name in all three unreadable cases, including the one
        // that is paid.
        Assert.Equal(unpaid || debt == Debt.UnreadableOwing, File.Exists(DebtPath + ".damaged"));
        var logged = _game.LogText().Split('\n').Where(line => line.Contains("What a mission's end owed is paid")).ToList();
        Assert.Equal(unpaid ? 0 : 1, logged.Count);
        // With nothing paid the list is empty and both of these checks pass, so the count above is
        // what covers those cases.
        Assert.All(logged, line => Assert.Contains($"{Money} MONEY", line));
        // The refused helmet must be named in the log when it was owed, and in no other case.
        Assert.All(logged, line => Assert.Equal(debt == Debt.OwnedItem, line.Contains($"not the item {Helmet}")));

        _game.Restart();
        Assert.Equal(paid.ToString(), Holdings.Of(_game).ToString());
    }

    /// <summary>What the mission's end of each case owes, as its dialog would have saved it.</summary>
    private string Owed(Debt debt)
    {
        var model = new MissionPayoutModel();
        var item = _game.Resolve<EquipmentModelBuilder>().BuildModel(EquipmentType.PROTOTYPE_RIFLE, 2, RarityType.COMMON);
        item.ID = debt == Debt.OwnedItem ? Helmet : NewItem;
        // Money is split into 100 and 50 on purpose: the log has to show one sum of 150.
        OwedResource[] resources =
        [
            new() { ResourceType = ResourceType.MONEY, Amount = Money - 50 },
            new() { ResourceType = ResourceType.MONEY, Amount = 50 },
            new() { ResourceType = ResourceType.PLAYER_EXP, Amount = Experience },
        ];
        if (debt == Debt.OpenedChest)
        {
            // The first two entries are the money, so the experience is left out here.
            model.OpenChest(resources.Take(2), [item]);
        }
        else
        {
            model.Owe(isTutorial: false, RewardedChestType.RED, chestLevel: 2);
            model.AddLoot(resources, [item]);
        }

        // Plain JSON, which the caller may still damage before encrypting it.
        return ModelJson.Write(model);
    }

    /// <summary>What the player has, written out so that a failure shows the difference.</summary>
    /// <remarks>The experience owed is too little for a level, so it adds to the progress alone.</remarks>
    private sealed record Holdings(long Money, long Experience, long Level, List<string> Items, List<string> Chests)
    {
        public static Holdings Of(TestGame game)
        {
            var account = game.Resolve<PlayerProgressService>();
            var chests = game.Resolve<RewardedChestsService>();
            return new(
                game.Resolve<ResourceService>().GetResourceAmount(ResourceType.MONEY),
                account.GetCurrentProgress(),
                account.GetCurrentLevel(),
                [.. game.Resolve<InventoryService>().GetModels().Select(item => item.ID)],
                [.. chests.GetPlaceTypes().Select(place => chests.GetPlaceData(place) is { } chest ? $"{chest.ChestType} {chest.ChestLevel}" : "empty")]);
        }

        /// <summary>
        /// Compared as text because a record's own equality would compare the two lists by
        /// reference, and its generated text would show their type instead of their contents.
        /// </summary>
        public override string ToString() =>
            $"money {Money}, experience {Experience} at level {Level}\nitems {string.Join(", ", Items)}\nchests {string.Join(", ", Chests)}";
    }
}
