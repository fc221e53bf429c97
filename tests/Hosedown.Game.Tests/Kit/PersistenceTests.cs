/*
 * Checks how the data service saves a model to disk and what it recovers from a damaged file. The
 * tests write a file through Store or fill and save a model, then call Load, which builds a new
 * service over the same folder, so that what they compare has come from disk and not from memory.
 * Damaged files must cost as little as possible: one entry, one member or, when nothing can be
 * parsed, the whole file, with the bad file kept under ".damaged" and a warning logged.
 */
using System.Text.Json;
using Hosedown.Engine.Tests.Support;
using ZMK.Data;
using ZMK.Data.DataService.Service;

namespace Hosedown.Game.Tests.Kit;

public sealed class PersistenceTests : IDisposable
{
    /// <summary>
    /// The exact text that a model holds after Fill. The amount 5000000000 does not fit in 32 bits,
    /// and the Cyrillic note must be written as it is, without escapes.
    /// </summary>
    private const string Filled = """{"Weather":1,"_notes":[{"Text":"пожар"}],"_stock":{"RAIN":5000000000},"_size":20}""";

    private readonly TestApp _test = new();

    /// <summary>
    /// An enum is saved as its number when it is a value ("Weather":1) but by its name when it is a
    /// key ("RAIN"). The damage cases below depend on this: "RAIN" as a value and "9" as a key are
    /// both refused.
    /// </summary>
    private enum Weather
    {
        SUN,
        RAIN,
    }

    private string FilePath => Path.Combine(_test.Folder, "Data", "Models", "DiaryModel.kzr");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void The_file_is_the_scrambled_compact_json_of_the_saved_members_and_reads_back()
    {
        // Fill demands the save, and the flush comes before the file is read so that the save has
        // reached the disk.
        Load().Models.Resolve<DiaryModel>().Fill();
        _test.App.Saves.Flush();

        // The file is the UTF-8 text with each byte XORed with 0x5A, so applying the same step
        // again gives the text back.
        Assert.Equal(
            System.Text.Encoding.UTF8.GetBytes(Filled).Select(value => (byte)(value ^ 0x5A)), File.ReadAllBytes(FilePath));
        Assert.Equal(Filled, ModelJson.Write(Load().Models.Resolve<DiaryModel>()));
    }

    [Fact]
    public void A_missing_key_keeps_its_default()
    {
        Store("""{"Weather":1}""");

        Assert.Equal("""{"Weather":1,"_notes":[],"_stock":{},"_size":20}""",
            ModelJson.Write(Load().Models.Resolve<DiaryModel>()));
    }

    /// <summary>
    /// The last case holds one complete note before the text breaks off. It is still given up as a
    /// whole, because entries are rescued only from JSON that parses.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Weather":1,"_no""")]
    [InlineData("""{"_notes":[{"Text":"a"},{"Te""")]
    public void A_file_that_cannot_be_read_at_all_gives_a_fresh_model_and_is_kept_aside(string json)
    {
        Store(json);

        var model = Load().Models.Resolve<DiaryModel>();

        Assert.Equal((ModelJson.Write(new DiaryModel()), ""), (ModelJson.Write(model), model.GetData()));
        Assert.Equal(json, DataSecurity.Decrypt(File.ReadAllBytes(FilePath + ".damaged")));
        Assert.Contains(
            "Warning Data/Models/DiaryModel.kzr: the file could not be read, so it starts afresh; it is kept aside as it was,"
            + " as Data/Models/DiaryModel.kzr.damaged.",
            _test.LogText());
    }

    /// <summary>Noise in place of the file, and its copy from before the last save as given.</summary>
    [Theory]
    [InlineData(
        """{"Weather":1,"_notes":[{"Text":"b"}],"_size":5}""", """{"Weather":1,"_notes":[{"Text":"b"}],"_stock":{},"_size":5}""",
        "the file could not be read, so its copy from before the last save, Data/Models/DiaryModel.kzr.previous, was read")]
    [InlineData(
        """{"Weather":1,"_notes":[{"Text":"b"},7],"_size":"x"}""",
        """{"Weather":1,"_notes":[{"Text":"b"}],"_stock":{},"_size":20}""",
        "the file could not be read, so its copy from before the last save, Data/Models/DiaryModel.kzr.previous, was read;"
        + " _size could not be read and is its default 20; left out _notes[1], which could not be read")]
    [InlineData(
        """{"Weather":1,"_no""", """{"Weather":0,"_notes":[],"_stock":{},"_size":20}""",
        "neither the file nor its copy from before the last save could be read, so it starts afresh")]
    public void A_file_that_cannot_be_read_at_all_is_read_from_its_copy_from_before_the_last_save(
        string copy, string loaded, string named)
    {
        var noise = new byte[64];
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        new Random(26).NextBytes(noise);
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllBytes(FilePath, noise);
        // The copy goes through the same repair as a main file: in the second case the entry 7 is
        // left out and "x" becomes 20, while in the third the copy is cut short too and the model
        // starts afresh.
        File.WriteAllBytes(FilePath + ".previous", DataSecurity.Encrypt(copy));

        var model = Load().Models.Resolve<DiaryModel>();

        Assert.Equal(loaded, ModelJson.Write(model));
        Assert.Equal(noise, File.ReadAllBytes(FilePath + ".damaged"));
        Assert.Contains($"Warning Data/Models/DiaryModel.kzr: {named}; it is kept aside as it was,", _test.LogText());
    }

    /// <summary>Each member of a whole file damaged in turn: the rest is kept.</summary>
    [Theory]
    [InlineData("\"Weather\":1", "\"Weather\":7", "Weather could not be read and is its default 0")]
    [InlineData("\"Weather\":1", "\"Weather\":\"RAIN\"", "Weather could not be read and is its default 0")]
    [InlineData("\"_notes\":[{\"Text\":\"a\"}]", "\"_notes\":null", "_notes could not be read and is its default []")]
    [InlineData(
        "\"_notes\":[{\"Text\":\"a\"}]", "\"_notes\":{\"Text\":\"a\"}", "_notes could not be read and is its default []")]
    [InlineData("\"_stock\":{\"RAIN\":1}", "\"_stock\":[5]", "_stock could not be read and is its default {}")]
    [InlineData("\"_size\":3", "\"_size\":\"big\"", "_size could not be read and is its default 20")]
    [InlineData("\"_size\":3", "\"_size\":3.5", "_size could not be read and is its default 20")]
    [InlineData("\"_size\":3", "\"_size\":-1", "_size was -1, out of its range, and is 20")]
    public void A_member_that_cannot_be_read_or_used_takes_its_default_and_the_rest_is_kept(
        string sound, string broken, string named)
    {
        // A case swaps one member of this text for a broken one, so the other three show whether
        // the rest survives.
        const string Whole = """{"Weather":1,"_notes":[{"Text":"a"}],"_stock":{"RAIN":1},"_size":3}""";
        Store(Whole.Replace(sound, broken));

        var model = Load().Models.Resolve<DiaryModel>();

        var fresh = JsonDocument.Parse(ModelJson.Write(new DiaryModel())).RootElement;
        var member = sound.Split(':')[0];
        // The default is taken from a new model instead of being written out per case. For
        // "_size":3 the name is the part before the colon, the new model gives 20, and the
        // expected text has "_size":20 in that place.
        var expected = Whole.Replace(sound, $"{member}:{fresh.GetProperty(member.Trim('"')).GetRawText()}");
        Assert.Equal((expected, expected), (ModelJson.Write(model), model.GetData()));
        Assert.Equal(Whole.Replace(sound, broken), DataSecurity.Decrypt(File.ReadAllBytes(FilePath + ".damaged")));
        Assert.Contains($"Warning Data/Models/DiaryModel.kzr: {named}; it is kept aside as it was,", _test.LogText());
    }

    /// <summary>
    /// The reported position is the one in the file, not in the repaired list: with a bad entry
    /// between "a" and "b" it is _notes[1]. The order of the remaining entries must not change.
    /// </summary>
    [Theory]
    [InlineData("""{"_notes":[{"Text":"a"},null,{"Text":"b"}],"_stock":{"RAIN":1,"SUN":3}}""", "_notes[1]")]
    [InlineData("""{"_notes":[{"Text":"a"},{"Text":null},{"Text":"b"}],"_stock":{"RAIN":1,"SUN":3}}""", "_notes[1]")]
    [InlineData("""{"_notes":[{"Text":"a"},{"Text":"b"},["c"]],"_stock":{"RAIN":1,"SUN":3}}""", "_notes[2]")]
    [InlineData("""{"_notes":[{"Text":"a"},{"Text":"b"}],"_stock":{"SNOW":2,"RAIN":1,"SUN":3}}""", "_stock[\"SNOW\"]")]
    [InlineData("""{"_notes":[{"Text":"a"},{"Text":"b"}],"_stock":{"RAIN":1,"9":2,"SUN":3}}""", "_stock[\"9\"]")]
    [InlineData(
        """{"_notes":[{"Text":"a"},{"Text":"b"}],"_stock":{"RAIN":1,"SUN":3,"пожар":null}}""", "_stock[\"пожар\"]")]
    public void An_entry_that_cannot_be_read_costs_that_entry_alone(string json, string entry)
    {
        Store(json);

        var model = Load().Models.Resolve<DiaryModel>();

        const string Rest = """{"Weather":0,"_notes":[{"Text":"a"},{"Text":"b"}],"_stock":{"RAIN":1,"SUN":3},"_size":20}""";
        Assert.Equal((Rest, Rest), (ModelJson.Write(model), model.GetData()));
        Assert.Equal(json, DataSecurity.Decrypt(File.ReadAllBytes(FilePath + ".damaged")));
        Assert.Contains($"Warning Data/Models/DiaryModel.kzr: left out {entry}, which could not be read; it is kept aside", _test.LogText());
    }

    [Fact]
    public void A_failed_save_is_reported_and_leaves_the_old_file()
    {
        Store("""{"_size":3}""");
        // A folder standing where the temporary file should go makes the save fail before the real
        // file is touched.
        Directory.CreateDirectory(FilePath + ".tmp");

        Load().Models.Resolve<DiaryModel>().Fill();
        _test.App.Saves.Flush();

        Assert.StartsWith("Error saving data: ", _test.Output.ToString());
        Assert.Equal("""{"_size":3}""", DataSecurity.Decrypt(File.ReadAllBytes(FilePath)));
    }

    /// <summary>
    /// After a save, one second is too soon for the next and two seconds are enough. A clock set
    /// back by a day (-86400) must not hold saves back until it catches up.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(-86400, true)]
    public void The_saving_delay_holds_a_save_back_unless_the_clock_was_set_back(int secondsLater, bool saved)
    {
        var model = Load().Models.Resolve<DiaryModel>();
        model.Fill();
        _test.App.Saves.Flush();
        // With the first file gone, a file found at the end can only come from the second save.
        File.Delete(FilePath);

        _test.Clock.Skip(TimeSpan.FromSeconds(secondsLater));
        model.Fill();
        _test.App.Saves.Flush();

        Assert.Equal(saved, File.Exists(FilePath));
    }

    [Fact]
    public void The_cloud_copy_holds_only_models_that_were_loaded_or_saved()
    {
        Assert.Equal("""{"SerializedModels":[]}""", Load().GetSerializedData());

        Store("""{"_size":3}""");

        // The model's data is the stored text as it stands: the members missing from the file are
        // not filled in with defaults.
        Assert.Equal("""{"SerializedModels":[{"ModelName":"DiaryModel","ModelData":"{\"_size\":3}"}]}""",
            Load().GetSerializedData());
    }

    private void Store(string json)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
        File.WriteAllBytes(FilePath, DataSecurity.Encrypt(json));
    }

    private DataService Load()
    {
        // A new service for each call has no model in memory from an earlier one. PrepareService
        // must run before a model is resolved.
        var service = new DataService(_test.App, new DataServiceConfig { ModelTypes = [typeof(DiaryModel)] });
        service.PrepareService();
        return service;
    }

    private sealed class Note
    {
        public string Text = "";
    }

    /// <summary>
    /// The saved members are the public field and the private fields marked Saved, written in the
    /// order declared here. Renaming or moving one changes the JSON that the tests compare.
    /// </summary>
    private sealed class DiaryModel : ProgressModel
    {
        public Weather Weather;

        [Saved] private readonly List<Note> _notes = [];
        [Saved] private readonly Dictionary<Weather, long> _stock = [];
        [Saved] private int _size = 20;

        /// <summary>
        /// A public property without the mark, which must stay out of the JSON.
        /// </summary>
        public int NotSaved { get; set; }

        public void Fill()
        {
            Weather = Weather.RAIN;
            _notes.Add(new Note { Text = "пожар" });
            _stock[Weather.RAIN] = 5_000_000_000;
            DemandSave();
        }

        protected override void Salvage(ModelSalvage salvage, IProgressModelContainer models)
        {
            // A negative size parses as a number, so reading alone does not catch it. Reset gives
            // back the default to assign and leads to the "was -1, out of its range, and is 20"
            // warning.
            if (_size < 0)
            {
                _size = salvage.Reset(nameof(_size), _size, 20);
            }
        }
    }
}
