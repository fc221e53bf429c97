/*
 * Measures the game's audio as recordings, without playing it aloud. Sound effects are judged
 * within their mixer group, where the middle take sets the level that the others may not far
 * exceed. Tunes are judged one by one, with the intro measured against its own loop and the loop's
 * seam against the sound just before it.
 */
using Hosedown.Content.Sounds;
using Hosedown.Engine.Tests.Support;
using Hosedown.Game.Shell.Audio;

namespace Hosedown.Game.Tests.Content;

/// <summary>Renders every sound and tune, and measures what a listener would complain of.</summary>
public sealed class SoundTests
{
    private const float FullScale = 0.95f;

    // About -60 dB: a jump from silence this small is not heard.
    private const float SilentEdge = 0.001f;

    private static readonly Tune[] Tunes = [GameMusic.Menu, .. GameMusic.Locations, GameMusic.Boss];

    public static TheoryData<string> Loops => [.. Tunes.Select(tune => tune.Loop.Name)];

    [Fact]
    public void Every_sound_is_heard_and_none_clips_clicks_or_shouts_over_its_group()
    {
        using var game = new TestGame();
        var sounds = game.Resolve<SoundPlayer>().SoundContainer.Sounds;
        // Both sides are in enum order, so a type with no sound and a type with two both fail.
        Assert.Equal(Enum.GetValues<SoundType>().Except([SoundType.NONE]), sounds.Select(sound => sound.Type).Order());

        foreach (var group in sounds.GroupBy(sound => sound.MixerGroup))
        {
            // A take's level includes the sound's highest volume in decibels: a volume of 0.5
            // lowers it by about 6 dB.
            var takes = (
                from sound in @group
                from take in sound.AudioClips.Select(Recording.Of)
                let level = take.LoudestMoment + (20f * MathF.Log10(sound.Volume.Max))
                orderby level
                select (sound.Type, take.Peak, take.Edge, Level: level)).ToList();
            // With an even count this is the upper of the two middle takes: of four, the third
            // quietest.
            var usual = takes[takes.Count / 2].Level;
            Assert.All(takes, take => Assert.True(take.Peak < FullScale && take.Level > -36f && take.Level < usual + 9f));
            Assert.All(takes, take => Assert.True(take.Edge < SilentEdge, $"{take.Type} clicks at an end."));
        }
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_tune_loops_long_evenly_and_without_a_seam(string name)
    {
        var tune = Tunes.Single(each => each.Loop.Name == name);
        var (intro, loop) = (Recording.Of(tune.Intro), Recording.Of(tune.Loop));

        Assert.True(tune.Loop.Length >= 30f);
        Assert.True(intro.Peak < FullScale && loop.Peak < FullScale);
        Assert.InRange(loop.Decibels, -21f, -15f);
        // The intro may be much quieter than the loop but hardly louder: a loop at -18 dB allows
        // -24 to -17.
        Assert.InRange(intro.Decibels, loop.Decibels - 6f, loop.Decibels + 1f);
        Assert.True(loop.QuietestSecond > loop.Decibels - 6f, "The tune has a hole.");
        // A jump at the seam is masked if the last 50 ms already hold one as sharp, so that
        // stretch sets the limit.
        Assert.True(
            loop.SeamStep <= loop.Between(tune.Loop.Length - 0.05f, tune.Loop.Length - 0.001f).SharpestStep, "The seam clicks.");
    }
}
