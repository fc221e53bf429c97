/*
 * Plays synthesised tones through the application's mixer and measures what comes out: level,
 * pitch, peak and the steps between samples. A test first prepares its clips, then starts sources,
 * then records from the shared output. Recordings follow one another in time, so each one hears
 * the sound where the last left off, and their order and length matter. No sound device takes part
 * in what is measured.
 */
using Hosedown.Engine.Tests.Support;

namespace Hosedown.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly AudioClip Beep = Steady(440f);
    private static readonly Instrument Organ = new(Tone.Sine(1f).Gain(0.3f));

    private readonly TestApp _test = new();
    private readonly AudioOutput _output;

    public MixerTests() => _output = _test.App.Audio.OpenOutput(new DiskCache(CacheFolder));

    private string CacheFolder => Path.Combine(_test.Folder, "Cache");

    public void Dispose() => _test.Dispose();

    [Fact]
    public void Nested_groups_add_their_decibels_and_pitch_shifts_the_sound()
    {
        Prepare(Beep);
        var outer = _test.App.Audio.Mixer.Add("Outer");
        var inner = _test.App.Audio.Mixer.Add("Inner", "Outer");
        var source = Play(new() { Clip = Beep, Group = "Inner" });
        var before = ListenOnceSettled();

        (outer.Decibels, inner.Decibels, source.Pitch) = (-12f, -6f, 1.5f);
        var after = ListenOnceSettled();

        // The decibels of nested groups add up: -12 and -6 make -18. Pitch multiplies the
        // frequency: 440 times 1.5 is 660.
        Assert.Equal(before.Decibels - 18f, after.Decibels, tolerance: 0.2f);
        Assert.Equal(440f, before.Hertz, tolerance: 5f);
        Assert.Equal(660f, after.Hertz, tolerance: 5f);
    }

    [Fact]
    public void The_game_is_silent_while_it_is_not_in_front()
    {
        Prepare(Beep);
        Play(new() { Clip = Beep, Loops = true });
        var before = ListenOnceSettled();

        _test.App.Lifecycle.SetFocus(false);
        Assert.InRange(ListenOnceSettled().Peak, 0f, 0.001f);

        _test.App.Lifecycle.SetFocus(true);
        Assert.Equal(before.Decibels, ListenOnceSettled().Decibels, tolerance: 0.2f);
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_pushes_the_music_out()
    {
        // The crowd's tones run from 1000 to 3183 hertz, all far above the 440 of the looping
        // tone, so the pitch heard at the end tells whether that tone survived. It is the oldest
        // of 61 sounds, more than the 48 that take every voice in the test of giving way below.
        var crowd = Enumerable.Range(0, 60).Select(index => Steady(1000f + (index * 37f))).ToArray();
        Prepare([Beep, .. crowd]);
        Play(new() { Clip = Beep, Loops = true });
        var sources = crowd.Select(clip => Play(new() { Clip = clip })).ToList();

        // A peak below 1 means nothing is clipped, and one of at least 0.7 means the crowd is not
        // simply turned down to a whisper.
        Assert.InRange(Recording.Of(_output, 0.5f).Peak, 0.7f, 0.99f);

        sources.ForEach(source => source.Stop());
        Assert.Equal(440f, ListenOnceSettled().Hertz, tolerance: 5f);
    }

    [Fact]
    public void One_clip_started_many_times_at_once_is_heard_once()
    {
        Prepare(Beep);
        for (var i = 0; i < 8; i++)
        {
            Play(new() { Clip = Beep });
        }

        // Copies playing together would add up to a higher peak than the clip has by itself.
        Assert.Equal(Recording.Of(Beep).Peak, Recording.Of(_output, 0.5f).Peak, tolerance: 0.01f);
    }

    [Fact]
    public void A_destroyed_source_falls_silent_without_a_click()
    {
        Prepare(Beep);
        var source = Play(new() { Clip = Beep, Loops = true });
        var playing = ListenOnceSettled();

        source.Owner.Destroy();
        // The frame lets the application carry out the destruction before the output is recorded.
        _test.RunFrames();
        var ending = Recording.Of(_output, 0.2f);

        // The start of the ending must still be audible, which rules out a sudden cut, and no step
        // may be much sharper than the tone's own, which rules out a click.
        Assert.True(ending.Peak > playing.Peak / 4f && ending.SharpestStep < playing.SharpestStep * 1.1f);
        Assert.Equal(0f, Recording.Of(_output, 0.2f).Peak);
    }

    [Fact]
    public void A_sound_that_gives_way_to_a_newer_one_fades_instead_of_clicking()
    {
        var murmurs = Enumerable.Range(0, 48).Select(index => Steady(200f + (index * 11f))).ToArray();
        Prepare([Beep, .. murmurs]);
        Play(new() { Clip = Beep });
        // The tone and 47 murmurs make 48 sounds. The last murmur is kept back to be the one too
        // many.
        foreach (var murmur in murmurs[..^1])
        {
            Play(new() { Clip = murmur, Volume = 0.001f });
        }

        var playing = ListenOnceSettled();

        // Every voice is taken, so the newest sound takes the voice of the oldest, the loud one.
        Play(new() { Clip = murmurs[^1], Volume = 0.001f });
        var givingWay = Recording.Of(_output, 0.2f);

        Assert.True(givingWay.Peak > playing.Peak / 4f);
        // StepTo covers the seam between the two recordings, where a click could hide from a look
        // inside either one.
        Assert.True(Math.Max(playing.StepTo(givingWay), givingWay.SharpestStep) < playing.SharpestStep * 1.1f);
        Assert.InRange(Recording.Of(_output, 0.2f).Peak, 0f, playing.Peak / 10f);
    }

    [Fact]
    public void A_loop_follows_its_intro_on_time_even_if_the_game_runs_no_frame()
    {
        var tune = new Tune(
            "test", 240f, new Section("A").Melody(Organ, "A4:16"), [new Section("Am E").Accompany(Organ, "12:16")]);
        Prepare(tune.Intro, tune.Loop);
        var source = _test.Root.AddChild("Music").Add(new AudioSource());

        source.Play(tune);
        // No frame runs after Play, so the change from intro to loop cannot depend on the game's
        // update.
        var heard = Recording.Of(_output, 4f);

        // A bar lasts a second: the intro's A, the twelfths of both chords, and the first of them again.
        string[] notes = ["A4", "E5", "B5", "E5"];
        // Listening starts 5 milliseconds into the bar, so a late note would spoil the pitch, and
        // stops at 0.8, before the next bar.
        Assert.All(notes.Index(), bar =>
            Assert.Equal(Pitches.Of(bar.Item), heard.Between(bar.Index + 0.005f, bar.Index + 0.8f).Hertz, tolerance: 3f));
    }

    [Fact]
    public void The_cache_knows_a_clip_by_its_recipe_and_is_not_needed()
    {
        // The first two clips are separate objects with the same recipe and share one file, so
        // three clips leave two files.
        Prepare(Steady(300f), Steady(300f), Steady(301f));
        Assert.Equal(2, Directory.GetFiles(CacheFolder).Length);

        // The cache is pointed at a path where a file already stands, so no folder can be made
        // there, and sound must still come out.
        var fileInTheWay = Directory.GetFiles(CacheFolder)[0];
        var output = _test.App.Audio.OpenOutput(new DiskCache(fileInTheWay));
        Prepare(Beep);
        Play(new() { Clip = Beep });
        Assert.Equal(440f, Recording.Of(output, 0.5f).Hertz, tolerance: 5f);
    }

    [Theory]
    [InlineData("C4:4 D4:4")]
    [InlineData("H4:16")]
    [InlineData("C:16")]
    public void A_miswritten_bar_is_refused(string bar)
    {
        // The section is built outside the check, so the refusal has to come from making or
        // rendering the tune. The bars are, in turn, 8 steps long instead of 16, a note name that
        // does not exist, and a note without its octave.
        var section = new Section("C").Melody(Organ, bar);
        Assert.Throws<FormatException>(() => Synthesiser.Render(new Tune("test", 120f, section, [section]).Loop));
    }

    private static AudioClip Steady(float hertz) => new("steady", Tone.Sine(hertz).Held(2f, 0.005f, 0.01f));

    // Blocks, since an await would resume in a frame that nobody runs.
    private void Prepare(params AudioClip[] clips) => _test.App.Audio.Preload(clips).Wait();

    private AudioSource Play(AudioSource source)
    {
        // Each source gets an object of its own, so destroying its owner leaves the other sounds
        // alone.
        _test.Root.AddChild("Source").Add(source).Play();
        return source;
    }

    /// <summary>
    /// The first tenth of a second is left out, so that a fade after a change does not count. Each
    /// call moves the output on by 0.4 seconds.
    /// </summary>
    private Recording ListenOnceSettled() => Recording.Of(_output, 0.4f).Between(0.1f, 0.4f);
}
