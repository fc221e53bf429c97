/*
 * Checks that preferences outlast a restart and that bad content yields defaults instead of a
 * failed start.
 */
namespace Hosedown.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp _test = new();

    private Preferences Preferences => _test.App.Preferences;

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Values_survive_a_restart_and_one_of_the_wrong_kind_gives_the_default()
    {
        Preferences.SetInt("count", 3);
        Preferences.SetFloat("volume", 1f);
        Preferences.SetString("language", "ру");

        _test.Restart();

        Assert.Equal(
            (3, 1f, "ру"), (Preferences.GetInt("count"), Preferences.GetFloat("volume"), Preferences.GetString("language")));
        // The key exists but holds a string, so the caller's fallback of 7 is returned.
        Assert.Equal(7, Preferences.GetInt("language", fallback: 7));
    }

    [Theory]
    [InlineData("{\"count\":")]
    [InlineData("[3]")]
    [InlineData("{\"count\":1,\"count\":2}")]
    public void An_unreadable_file_is_kept_aside_and_the_defaults_apply(string content)
    {
        var path = Path.Combine(_test.Folder, "preferences.json");

        // Written while the application is closed, so the next start reads it. The cases are
        // cut-off JSON, an array instead of an object, and a repeated key.
        _test.Restart(() => File.WriteAllText(path, content));

        Assert.False(Preferences.Has("count"));
        Assert.Equal(content, File.ReadAllText(path + ".damaged"));
    }
}
