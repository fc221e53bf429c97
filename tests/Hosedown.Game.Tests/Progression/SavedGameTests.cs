using Hosedown.Game.Progression.Account;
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
    private readonly TestGame _game = new();

    public SavedGameTests() => _game.Restart(whileClosed: () => SavedGame.CopyTo(_game.Folder));

    private string ModelsFolder => Path.Combine(_game.Folder, "Data", "Models");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_model_is_read_and_would_be_written_back_unchanged()
    {
        var models = ((ProgressModelsContainer)_game.Resolve<IDataService>().Models).Models;
        foreach (var type in ProgressModels.All)
        {
            var saved = DataSecurity.Decrypt(File.ReadAllBytes(Path.Combine(SavedGame.Folder, type.Name + DataTool.Extension)));
            Assert.Equal(saved, ModelJson.Write(models[type]));
        }
    }

    [Theory]
    [InlineData(nameof(InventoryModel), "\"Type\":500", "\"Type\":0")]
    [InlineData(nameof(ActualEquipmentModel), "null,null,null]", "null]")]
    [InlineData(nameof(RewardedChestsProgressModel), ",\"THIRD\":null", "")]
    [InlineData(nameof(RewardedChestsProgressModel), "\"ChestType\":2", "\"ChestType\":0")]
    [InlineData(nameof(MissionProgressModel), "\"_loopIndex\":1", "\"_loopIndex\":9")]
    [InlineData(nameof(PlayerProgressModel), "\"_currentLevel\":5", "\"_currentLevel\":0")]
    public void Well_formed_progress_that_the_game_cannot_run_on_is_set_aside(string model, string sound, string broken)
    {
        var path = Path.Combine(ModelsFolder, model + DataTool.Extension);

        _game.Restart(() =>
            File.WriteAllBytes(path, DataSecurity.Encrypt(DataSecurity.Decrypt(File.ReadAllBytes(path)).Replace(sound, broken))));

        Assert.True(File.Exists(path + ".damaged"));
    }
}
