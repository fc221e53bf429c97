using System.Text.Json;
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Shell.Startup;
using Hosedown.Game.Tests.Support;
using ZMK.Data;

namespace Hosedown.Game.Tests.Progression;

public sealed class SavedGameTests : IDisposable
{
    private const string Inventory = nameof(InventoryModel);
    private const string Equipment = nameof(ActualEquipmentModel);

    /// <summary>The kept save's one weapon, in the first slot.</summary>
    private const string WeaponID = "bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb";

    /// <summary>The kept save's one item in the inventory, an outfit piece.</summary>
    private const string ItemID = "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa";

    private readonly TestGame _game = new();

    public SavedGameTests() => _game.Restart(whileClosed: () => SavedGame.CopyTo(_game.Folder));

    private string ModelsFolder => Path.Combine(_game.Folder, "Data", "Models");

    private OrderedDictionary<Type, ProgressModel> Models =>
        ((ProgressModelsContainer)_game.Resolve<IDataService>().Models).Models;

    public void Dispose() => _game.Dispose();

    /// <summary>Models that came after the kept save, which a save without them starts empty.</summary>
    private static readonly Type[] Newer = [typeof(MissionPayoutModel)];

    [Fact]
    public void Every_model_is_read_and_would_be_written_back_unchanged()
    {
        foreach (var type in ProgressModels.All)
        {
            var expected = Newer.Contains(type) ? ModelJson.Write(Activator.CreateInstance(type)!) : Kept(type.Name);
            Assert.Equal(expected, ModelJson.Write(Models[type]));
        }

        Assert.All(Newer, type => Assert.False(File.Exists(SavedGame.PathOf(type))));
    }

    [Theory]
    [InlineData(nameof(InventoryModel), "\"_currentMaxSize\":24", "\"_currentMaxSize\":\"24\"")]
    [InlineData(nameof(ActualEquipmentModel), "null,null,null]", "null]")]
    [InlineData(nameof(RewardedChestsProgressModel), ",\"THIRD\":null", "")]
    [InlineData(nameof(RewardedChestsProgressModel), "\"ChestType\":2", "\"ChestType\":0")]
    [InlineData(nameof(RewardedChestsProgressModel), "\"ChestType\":2", "\"ChestType\":99")]
    [InlineData(nameof(MissionProgressModel), "\"_loopIndex\":1", "\"_loopIndex\":9")]
    [InlineData(nameof(PlayerProgressModel), "\"_currentLevel\":5", "\"_currentLevel\":0")]
    public void Well_formed_progress_that_the_game_cannot_run_on_is_set_aside_and_begun_afresh(
        string model, string sound, string broken)
    {
        var path = Path.Combine(ModelsFolder, model + DataTool.Extension);

        _game.Restart(() =>
            File.WriteAllBytes(path, DataSecurity.Encrypt(DataSecurity.Decrypt(File.ReadAllBytes(path)).Replace(sound, broken))));

        var type = ProgressModels.All.Single(type => type.Name == model);
        Assert.Equal(ModelJson.Write(Activator.CreateInstance(type)!), ModelJson.Write(Models[type]));
        Assert.True(File.Exists(path + ".damaged"));
    }

    /// <summary>
    /// The inventory's list or the equipment's weapon slots hold the kept item four times, under the IDs 1 to 4, and the
    /// second is broken; the other file is as it was kept.
    /// </summary>
    [Theory]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":9999", "_equipmentModels[1]")]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":\"500\"", "_equipmentModels[1]")]
    [InlineData(Inventory, "\"ID\":\"2\"", "\"ID\":null", "_equipmentModels[1]")]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":0", "the item 2, which the game cannot use")]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":2000", "the item 2, which the game cannot use")]
    [InlineData(
        Inventory, "\"InvestmentDrawings\":7,\"ID\":\"2\"", "\"InvestmentDrawings\":8,\"ID\":\"1\"",
        "the item 1, which is listed")]
    [InlineData(Inventory, "\"ID\":\"2\"", $"\"ID\":\"{WeaponID}\"", $"the item {WeaponID}, which is equipped")]
    [InlineData(Equipment, "\"ID\":\"2\",\"Type\":2000", "\"ID\":\"2\",\"Type\":9999", "_weaponModels[1]")]
    [InlineData(
        Equipment, "\"ID\":\"2\",\"Type\":2000", $"\"ID\":\"{ItemID}\",\"Type\":500",
        $"the item {ItemID} in _weaponModels[1], which the game cannot use")]
    [InlineData(
        Equipment, "\"InvestmentDrawings\":7,\"ID\":\"2\"", "\"InvestmentDrawings\":8,\"ID\":\"1\"",
        "the item 1 in _weaponModels[1], which is in an earlier slot")]
    public void A_broken_or_doubled_item_costs_that_item_alone(string model, string sound, string broken, string named)
    {
        var path = Path.Combine(ModelsFolder, model + DataTool.Extension);
        var file = Holding(model, "1", "2", "3", "4").Replace(sound, broken);

        _game.Restart(() => File.WriteAllBytes(path, DataSecurity.Encrypt(file)));

        foreach (var each in new[] { Inventory, Equipment })
        {
            var loaded = ModelJson.Write(Models[ProgressModels.All.Single(type => type.Name == each)]);
            Assert.Equal(each == model ? Holding(model, "1", null, "3", "4") : Kept(each), loaded);
        }

        Assert.Equal(file, DataSecurity.Decrypt(File.ReadAllBytes(path + ".damaged")));
        Assert.Contains($"Warning {model}: left out {named}", Assert.Single(LogLines(), line => line.Contains("Warning")));
    }

    [Fact]
    public void A_character_below_the_first_level_is_left_out_and_plays_from_the_first()
    {
        var path = Path.Combine(ModelsFolder, nameof(CharacterProgressModel) + DataTool.Extension);
        var file = Kept(nameof(CharacterProgressModel)).Replace("\"DEFAULT_CHARACTER\":6", "\"DEFAULT_CHARACTER\":0");

        _game.Restart(() => File.WriteAllBytes(path, DataSecurity.Encrypt(file)));

        Assert.Equal(1, _game.Resolve<CharacterProgressService>().Level);
        Assert.True(File.Exists(path + ".damaged"));
        Assert.Contains(
            "Warning CharacterProgressModel: left out DEFAULT_CHARACTER at level 0",
            Assert.Single(LogLines(), line => line.Contains("Warning")));
    }

    private static string Kept(string model) =>
        DataSecurity.Decrypt(File.ReadAllBytes(Path.Combine(SavedGame.Folder, model + DataTool.Extension)));

    /// <summary>
    /// The kept inventory or equipment with its one item, in the list or the weapon slots, under each of these IDs; a null
    /// is an empty weapon slot, and no place in the inventory's list.
    /// </summary>
    private static string Holding(string model, params string?[] ids)
    {
        var kept = Kept(model);
        var list = JsonDocument.Parse(kept).RootElement.EnumerateObject()
            .Single(member => member.Value.ValueKind is JsonValueKind.Array).Value;
        var item = list[0].GetRawText();
        var items = ids.Where(id => id is not null || model == Equipment)
            .Select(id => id is null ? "null" : item.Replace(model == Inventory ? ItemID : WeaponID, id));
        return kept.Replace(list.GetRawText(), $"[{string.Join(",", items)}]");
    }

    private string[] LogLines() => _game.LogText().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
