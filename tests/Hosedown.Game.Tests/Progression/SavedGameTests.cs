using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Hosedown.Game.Progression.Account;
using Hosedown.Game.Progression.Character;
using Hosedown.Game.Progression.Chests;
using Hosedown.Game.Progression.Equipment;
using Hosedown.Game.Progression.Inventories;
using Hosedown.Game.Progression.Missions;
using Hosedown.Game.Progression.Resources;
using Hosedown.Game.Shell.Session;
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

    /// <summary>
    /// Every entry of every saved model of the fuller save, damaged in turn: a top-level member, an element of a list, or
    /// a key or value of a map, given a value of the wrong type, and, where it holds one, an unknown enumeration value,
    /// item or chest type, or an unknown key. A model that is missing from the save is damaged in the file it would write.
    /// </summary>
    public static TheoryData<string, string, Damage> EveryEntry()
    {
        var rows = new TheoryData<string, string, Damage> { { "", "", Damage.None } };
        foreach (var type in ProgressModels.All)
        {
            foreach (var (member, value) in Savable(type).AsObject())
            {
                var declared = SavedMember(type, member);
                rows.Add(type.Name, member, Damage.WrongType);
                var record = Nullable.GetUnderlyingType(declared) ?? declared;
                if (declared.IsEnum || (value is JsonObject && TypeField(record) is not null))
                {
                    rows.Add(type.Name, member, Damage.UnknownValue);
                }

                var entryType = declared.IsGenericType ? declared.GenericTypeArguments[^1] : null;
                var entries = entryType is null ? [] : value switch
                {
                    JsonArray list => list.Select((_, index) => $"{member}[{index}]"),
                    JsonObject map => map.Select(entry => $"{member}[\"{entry.Key}\"]"),
                    _ => [],
                };
                foreach (var entry in entries)
                {
                    rows.Add(type.Name, entry, Damage.WrongType);
                    if ((Nullable.GetUnderlyingType(entryType!) ?? entryType!) is var held
                        && (held.IsEnum || TypeField(held) is not null))
                    {
                        rows.Add(type.Name, entry, Damage.UnknownValue);
                    }

                    if (value is JsonObject && declared.GenericTypeArguments[0].IsEnum)
                    {
                        rows.Add(type.Name, entry, Damage.UnknownKey);
                    }
                }
            }
        }

        return rows;
    }

    public enum Damage
    {
        None,
        WrongType,
        UnknownValue,
        UnknownKey,
    }

    /// <summary>
    /// Where a model rebuilds what was damaged from the rest of its file, the start holds what was kept; elsewhere, a
    /// member takes its default, and an entry is left out, or emptied in its place where its list or map holds places.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryEntry))]
    public void A_damaged_entry_costs_only_itself_and_the_log_names_its_file(string model, string entry, Damage damage)
    {
        var type = ProgressModels.All.SingleOrDefault(type => type.Name == model);
        var path = Path.Combine(ModelsFolder, model + DataTool.Extension);
        var damaged = type is null ? null : Savable(type);
        var expected = type is null ? null : Savable(type);
        if (type is not null)
        {
            Change(damaged!, entry, damage);
            if (!Rebuilds(type, entry))
            {
                Lose(expected!, type, entry);
            }
        }

        _game.Restart(() =>
        {
            foreach (var (name, file) in Fuller.Value)
            {
                File.WriteAllBytes(Path.Combine(ModelsFolder, name + DataTool.Extension), DataSecurity.Encrypt(file));
            }

            if (damaged is not null)
            {
                File.WriteAllBytes(path, DataSecurity.Encrypt(Compact(damaged)));
            }
        });

        foreach (var each in ProgressModels.All)
        {
            Assert.Equal(each == type ? Compact(expected!) : Compact(Savable(each)), ModelJson.Write(Models[each]));
        }

        if (type is null)
        {
            Assert.DoesNotContain(LogLines(), line => line.Contains("Warning"));
            Assert.Empty(Directory.GetFiles(ModelsFolder, "*.damaged"));
            return;
        }

        Assert.Contains($"Warning Data/Models/{model}.kzr: ", Assert.Single(LogLines(), line => line.Contains("Warning")));
        Assert.Equal(Compact(damaged!), DataSecurity.Decrypt(File.ReadAllBytes(path + ".damaged")));
    }

    /// <summary>The place in the campaign, damaged in ways that still read, is rebuilt from the missions won.</summary>
    [Theory]
    [InlineData("\"_loopIndex\":1", "\"_loopIndex\":9")]
    [InlineData("\"_missionIndex\":1", "\"_missionIndex\":-1")]
    [InlineData("\"_currentMissionType\":8", "\"_currentMissionType\":5")]
    [InlineData("\"_currentChapterType\":2", "\"_currentChapterType\":1")]
    [InlineData(
        "\"_currentChapterType\":2,\"_currentMissionType\":8", "\"_currentChapterType\":\"x\",\"_currentMissionType\":\"x\"")]
    public void A_place_in_the_campaign_that_is_not_where_the_missions_won_lead_is_rebuilt_from_them(string sound, string broken)
    {
        var path = Path.Combine(ModelsFolder, nameof(MissionProgressModel) + DataTool.Extension);

        _game.Restart(() =>
            File.WriteAllBytes(path, DataSecurity.Encrypt(Kept(nameof(MissionProgressModel)).Replace(sound, broken))));

        Assert.Equal(Kept(nameof(MissionProgressModel)), ModelJson.Write(Models[typeof(MissionProgressModel)]));
        var warning = Assert.Single(LogLines(), line => line.Contains("Warning"));
        Assert.Contains("Warning Data/Models/MissionProgressModel.kzr: ", warning);
        Assert.Contains("rebuilt the place in the campaign from the missions won, at FIRE_STATION loop 1 mission 1", warning);
    }

    [Fact]
    public void The_missions_stand_in_the_campaign_where_their_setups_place_them()
    {
        var setups = _game.Resolve<MissionSetups>();
        var placed = setups.Chapters.SelectMany(chapter => chapter.Loops.SelectMany(loop => loop.Missions.Select(mission =>
            (chapter.ChapterType, loop.LoopIndex, mission.MissionIndex, mission.MissionType))));

        Assert.Equal(MissionProgressModel.Campaign, placed);
    }

    /// <summary>
    /// The inventory's list or the equipment's weapon slots hold the kept item four times, under the IDs 1 to 4, and the
    /// second is broken; the other file is as it was kept.
    /// </summary>
    [Theory]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":9999", "left out _equipmentModels[1], which could not be read")]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":\"500\"", "left out _equipmentModels[1], which could not be read")]
    [InlineData(Inventory, "\"ID\":\"2\"", "\"ID\":null", "left out _equipmentModels[1], which could not be read")]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":0", "left out the item 2, which the game cannot use")]
    [InlineData(Inventory, "\"ID\":\"2\",\"Type\":500", "\"ID\":\"2\",\"Type\":2000", "left out the item 2, which the game cannot use")]
    [InlineData(
        Inventory, "\"InvestmentDrawings\":7,\"ID\":\"2\"", "\"InvestmentDrawings\":8,\"ID\":\"1\"",
        "left out the item 1, which is listed")]
    [InlineData(Inventory, "\"ID\":\"2\"", $"\"ID\":\"{WeaponID}\"", $"left out the item {WeaponID}, which is equipped")]
    [InlineData(Equipment, "\"ID\":\"2\",\"Type\":2000", "\"ID\":\"2\",\"Type\":9999", "emptied _weaponModels[1], which could not be read")]
    [InlineData(
        Equipment, "\"ID\":\"2\",\"Type\":2000", $"\"ID\":\"{ItemID}\",\"Type\":500",
        $"left out the item {ItemID} in _weaponModels[1], which the game cannot use")]
    [InlineData(
        Equipment, "\"InvestmentDrawings\":7,\"ID\":\"2\"", "\"InvestmentDrawings\":8,\"ID\":\"1\"",
        "left out the item 1 in _weaponModels[1], which is in an earlier slot")]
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
        var warning = Assert.Single(LogLines(), line => line.Contains("Warning"));
        Assert.Contains($"Warning Data/Models/{model}.kzr: ", warning);
        Assert.Contains(named, warning);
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
            "Warning Data/Models/CharacterProgressModel.kzr: left out DEFAULT_CHARACTER at level 0",
            Assert.Single(LogLines(), line => line.Contains("Warning")));
    }

    /// <summary>
    /// The kept save played on a little, so that every kind of entry holds something: the helmet is worn, gloves and a
    /// rifle lie in the inventory, and a second chest stands in its slot. Each model's file as the game wrote it, or as a
    /// fresh model would write it.
    /// </summary>
    private static readonly Lazy<IReadOnlyDictionary<string, string>> Fuller = new(() =>
    {
        using var game = new TestGame();
        game.Restart(whileClosed: () => SavedGame.CopyTo(game.Folder));
        var inventory = game.Resolve<InventoryService>();
        game.Resolve<LoadoutService>().EquipOutfit(inventory.GetModels().Single(item => item.ID == ItemID));
        var builder = game.Resolve<EquipmentModelBuilder>();
        inventory.AddModel(builder.BuildModel(EquipmentType.PROTOTYPE_GLOVES, 2, RarityType.COMMON));
        inventory.AddModel(builder.BuildModel(EquipmentType.PROTOTYPE_RIFLE, 3, RarityType.COMMON));
        game.Resolve<RewardedChestsService>().SetupRewardedChest(RewardedChestType.BASIC, 3);
        game.App.Saves.Flush();
        return ProgressModels.All.ToDictionary(type => type.Name, type => ModelJson.Write(
            ((ProgressModelsContainer)game.Resolve<IDataService>().Models).Models[type]));
    });

    private static JsonNode Savable(Type model) => JsonNode.Parse(Fuller.Value[model.Name])!;

    private static string Compact(JsonNode json) => json.ToJsonString(CompactText);

    private static readonly JsonSerializerOptions CompactText = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The declared type of a saved member.</summary>
    private static Type SavedMember(Type model, string name)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return model.GetField(name, Members)?.FieldType ?? model.GetProperty(name, Members)!.PropertyType;
    }

    /// <summary>The member of a saved record that names what kind of thing it is, such as an item's or a chest's type.</summary>
    private static FieldInfo? TypeField(Type record) =>
        record.Namespace?.StartsWith(nameof(System), StringComparison.Ordinal) == true
            ? null
            : record.GetFields()
                .FirstOrDefault(field => field.FieldType.IsEnum && field.Name.EndsWith("Type", StringComparison.Ordinal));

    /// <summary>Where an entry lies: the top-level member, and the key or index within it, if any.</summary>
    private static (string Member, string? Key) Parse(string entry) =>
        entry.Split('[', 2) is [var member, var key] ? (member, key.TrimEnd(']').Trim('"')) : (entry, null);

    private static void Change(JsonNode file, string entry, Damage damage)
    {
        var (member, key) = Parse(entry);
        var holder = file[member]!;
        var value = key is null ? holder
            : holder is JsonArray places ? places[int.Parse(key, CultureInfo.InvariantCulture)]
            : holder[key];
        JsonNode? broken = damage switch
        {
            Damage.UnknownValue when value is JsonObject record => With(record, record.First(field => field.Value is JsonValue
                && field.Key.EndsWith("Type", StringComparison.Ordinal)).Key, 9999),
            Damage.UnknownValue => 9999,
            _ => value?.GetValueKind() == JsonValueKind.String ? 1 : "x",
        };
        if (damage == Damage.UnknownKey)
        {
            var map = holder.AsObject();
            var at = map.IndexOf(key!);
            map.RemoveAt(at);
            map.Insert(at, "NO_SUCH_" + key, value?.DeepClone());
        }
        else if (key is null)
        {
            file[member] = broken;
        }
        else if (holder is JsonArray list)
        {
            list[int.Parse(key, CultureInfo.InvariantCulture)] = broken;
        }
        else
        {
            holder[key] = broken;
        }
    }

    /// <summary>What the damage should cost: the member's default, or the entry, or the entry's content in its place.</summary>
    private static void Lose(JsonNode file, Type model, string entry)
    {
        var (member, key) = Parse(entry);
        if (key is null)
        {
            file[member] = RebuiltMembers.TryGetValue((model, member), out var rebuilt)
                ? JsonNode.Parse(rebuilt)
                : JsonNode.Parse(ModelJson.Write(Activator.CreateInstance(model)!))![member]?.DeepClone();
            return;
        }

        var holdsPlaces = new NullabilityInfoContext()
            .Create(model.GetField(member, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)!)
            .GenericTypeArguments[^1].ReadState != NullabilityState.NotNull;
        switch (file[member])
        {
            case JsonArray list when holdsPlaces:
                list[int.Parse(key, CultureInfo.InvariantCulture)] = null;
                break;
            case JsonArray list:
                list.RemoveAt(int.Parse(key, CultureInfo.InvariantCulture));
                break;
            case JsonObject map when holdsPlaces:
                map[key] = null;
                break;
            case JsonObject map:
                map.Remove(key);
                break;
        }
    }

    /// <summary>
    /// What a model puts in place of a member that it cannot do without, where that is not the member's default.
    /// </summary>
    private static readonly Dictionary<(Type, string), string> RebuiltMembers = new()
    {
        [(typeof(RewardedChestsProgressModel), "_chestsData")] = """{"FIRST":null,"SECOND":null,"THIRD":null}""",
    };

    /// <summary>
    /// Where a model rebuilds a damaged entry from the rest of its file: the mission position and the missions won hold
    /// one fact twice, as do the bonus window's start and end, a first session and its time, and chest slots and
    /// whether they were made.
    /// </summary>
    private static bool Rebuilds(Type model, string entry) =>
        model == typeof(MissionProgressModel)
        || (model, entry) is (_, "_initialized") or (_, "_firstSession") or (_, "_startBonusTime") or (_, "_nextUpdateBonusTime");

    private static JsonObject With(JsonObject record, string field, int value)
    {
        var changed = record.DeepClone().AsObject();
        changed[field] = value;
        return changed;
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
