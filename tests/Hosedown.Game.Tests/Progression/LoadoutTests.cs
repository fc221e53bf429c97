/*
 * Plays random runs of 10 to 40 moves against a game and checks after each move that the items it
 * holds are exactly the ones gained, each at the level its upgrades give. Play turns each pair of
 * move and number into calls on the game's services and keeps its own tally of levels by item ID,
 * which it compares with what Owned gathers. The services are resolved again for each move,
 * because a restart may have come before it.
 */
using CsCheck;
using Hosedown.Content.Tables.Progression;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Upgrades;
using Hosedown.Game.Tests.Support;

namespace Hosedown.Game.Tests.Progression;

public sealed class LoadoutTests
{
    private enum Move { Gain, Equip, Return, Upgrade, Restart }

    /// <summary>Moves pick from all items ever seen, so many of them are stale requests, as after a double tap.</summary>
    [Fact]
    public void No_sequence_of_moves_loses_or_doubles_an_item() =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 999]).Array[10, 40].Sample(Play, iter: 25, threads: 1);

    private static void Play((Move Move, int Pick)[] moves)
    {
        using var game = new TestGame();
        var upgradeLevels = new Dictionary<string, int>();
        foreach (var (move, pick) in moves)
        {
            var (loadout, owned) = (game.Resolve<LoadoutService>(), Owned(game));
            var item = owned.Count == 0 ? null : owned[pick % owned.Count];
            // Dropping the last digit lets picks that name the same item aim at different slots:
            // with five items owned, 12 and 37 both take index 2, but give 1 and 3 before the
            // remainder.
            var slot = pick / 10 % ActualEquipmentModel.WeaponSlotCount;
            if (move == Move.Restart)
            {
                game.Restart();
            }
            else if (move == Move.Gain || item is null)
            {
                item = game.Resolve<EquipmentModelBuilder>().BuildModel(
                    ItemKinds.EquipmentTypes[pick % ItemKinds.EquipmentTypes.Count], 1, RarityType.NONE);
                game.Resolve<InventoryService>().AddModel(item);
                upgradeLevels.Add(item.ID, 0);
            }
            else if (move == Move.Upgrade)
            {
                var isStored = game.Resolve<InventoryService>().GetModels().Contains(item);
                var where = isStored ? ModelDestinationType.FROM_INVENTORY : ModelDestinationType.FROM_EQUIPMENT;
                game.Resolve<WeaponAmplifyService>().AmplifyEquipment(item, where, new(1, 1));
                upgradeLevels[item.ID]++;
            }
            else if (item.ItemType.IsOutfit())
            {
                (move == Move.Equip ? (Action<EquipmentModel>)loadout.EquipOutfit : loadout.ReturnOutfit)(item);
            }
            else
            {
                (move == Move.Equip ? (Action<EquipmentModel, int>)loadout.EquipWeapon : loadout.ReturnWeapon)(item, slot);
            }

            // Sorting both sides leaves out where an item lies: a lost item is a missing pair, a
            // doubled one an extra pair, and a lost upgrade a pair with a lower level.
            Assert.Equal(
                upgradeLevels.Select(entry => (entry.Key, entry.Value)).Order(),
                Owned(game).Select(each => (each.ID, each.UpgradeLevel)).Order());
        }
    }

    private static List<EquipmentModel> Owned(TestGame game)
    {
        // OfType drops the nulls that stand for empty slots.
        var equipment = game.Resolve<EquipmentService>();
        return
        [
            .. game.Resolve<InventoryService>().GetModels(),
            .. equipment.GetWeaponModels().Concat(equipment.GetOutfitModels()).OfType<EquipmentModel>(),
        ];
    }
}
