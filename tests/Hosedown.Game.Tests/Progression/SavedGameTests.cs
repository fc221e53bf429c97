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
    /// <summary>The kept save's one weapon, in the first slot.</summary>
    private const string WeaponID = "bbbbbbbbbbbbbbbbbbbbbbbbbbbbbbbb";

    private readonly TestGame _game = new();

    public SavedGameTests() => _game.Restart(whileClosed: () => SavedGame.CopyTo(_game.Folder));

    private string ModelsFolder => Path.Combine(_game.Folder, "Data", "Models");

    private OrderedDictionary<Type, ProgressModel> Models =>
        ((ProgressModelsContainer)_game.Resolve<IDataService>().Models).Models;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_model_is_read_and_would_be_written_back_unchanged()
    {
        foreach (var type in ProgressModels.All)
        {
            Assert.Equal(Kept(type.Name), ModelJson.Write(Models[type]));
        }
    }

    [Theory]
    [InlineData(nameof(InventoryModel), "\"_currentMaxSize\":24", "\"_currentMaxSize\":\"24\"")]
    [InlineData(nameof(ActualEquipmentModel), "null,null,null]", "null]")]
    [InlineData(nameof(ActualEquipmentModel), "\"Type\":2000", "\"Type\":9999")]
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

    /// <summary>The inventory holds the kept item four times, under the IDs 1 to 4, and the second is broken.</summary>
    [Theory]
    [InlineData("\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":9999", "_equipmentModels[1]")]
    [InlineData("\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":\"500\"", "_equipmentModels[1]")]
    [InlineData("\"ID\":\"2\"", "\"ID\":null", "_equipmentModels[1]")]
    [InlineData("\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":0", "the item 2, which the game cannot use")]
    [InlineData("\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":2000", "the item 2, which the game cannot use")]
    [InlineData("\"InvestmentDrawings\":7,\"ID\":\"2\"", "\"InvestmentDrawings\":8,\"ID\":\"1\"", "the item 1, which is listed")]
    [InlineData("\"ID\":\"2\"", $"\"ID\":\"{WeaponID}\"", $"the item {WeaponID}, which is equipped")]
    public void A_broken_or_doubled_item_costs_that_item_alone(string sound, string broken, string named)
    {
        var path = Path.Combine(ModelsFolder, nameof(InventoryModel) + DataTool.Extension);
        var file = Inventory("1", "2", "3", "4").Replace(sound, broken);

        _game.Restart(() => File.WriteAllBytes(path, DataSecurity.Encrypt(file)));

        Assert.Equal(Inventory("1", "3", "4"), ModelJson.Write(Models[typeof(InventoryModel)]));
        Assert.Equal(Kept(nameof(ActualEquipmentModel)), ModelJson.Write(Models[typeof(ActualEquipmentModel)]));
        Assert.Equal(file, DataSecurity.Decrypt(File.ReadAllBytes(path + ".damaged")));
        Assert.Contains($"Warning InventoryModel: left out {named}", Assert.Single(LogLines(), line => line.Contains("Warning")));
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

    /// <summary>The kept inventory with its one item under each of these IDs.</summary>
    private static string Inventory(params string[] ids)
    {
        var kept = Kept(nameof(InventoryModel));
        var item = kept[(kept.IndexOf('[') + 1)..kept.LastIndexOf(']')];
        return kept.Replace(item, string.Join(",", ids.Select(id => item.Replace("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", id))));
    }

    private string[] LogLines() => _game.LogText().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
