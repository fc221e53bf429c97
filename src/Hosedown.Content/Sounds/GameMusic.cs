using static Hosedown.Content.Sounds.Band;

namespace Hosedown.Content.Sounds;

/// <summary>The tunes of the logo, the menu and the four locations. Each loop is three or four strains of eight bars.</summary>
public static class GameMusic
{
    public static AudioClip Logo { get; } = new("logo",
    [
        Recipes.Whoosh(400f, 3600f, 0.7f),
        .. Recipes.Run(0.11f, 392f, 523.3f, 659.3f, 784f).Select(note => note.At(0.25f).Gain(0.5f)),
        .. ((float[])[261.6f, 392f, 659.3f]).Select(pitch => Recipes.Horn(pitch, 0.55f).At(0.7f).Gain(0.25f)),
        Recipes.Drip(520f).At(0.8f).Gain(0.3f),
    ]);

    public static Tune Menu { get; } = OffDuty();

    /// <summary>In the order of the campaign.</summary>
    public static IReadOnlyList<Tune> Locations { get; } = [CallOut(), Undertow(), Steamworks(), LastAlarm()];

    /// <summary>An easy shuffle in F.</summary>
    private static Tune OffDuty()
    {
        const string Theme = "A4:4 C5 D5:4 C5 A4:4 | F4:6 A4 D5:8 | Bb4:4 D5 F5:4 D5 Bb4:4 | G4:6 A4 C5:8 | "
            + "A4:4 C5 D5:4 F5 E5:4 | D5:6 C5 A4:8 | Bb4:4 A4 G4:4 A4 Bb4:4 | G4:6 E4 C4:4 -:4";
        var verse = Groove("F Dm7 Bb C F Dm7 Gm7 C7");
        var bridge = Groove("Bbmaj7 Am7 Gm7 F Bbmaj7 Am7 Gm7 C7").Accompany(Pad, "X:16").Melody(Flute,
            "D5:6 F5 A5:8 | G5:6 E5 C5:8 | Bb4:4 D5:4 F5:4 E5 D5 | C5:12 -:4 | "
            + "D5:6 F5 A5:4 Bb5:4 | G5:6 E5 C5:4 E5:4 | D5:6 Bb4 G4:4 Bb4:4 | C5:12 -:4");
        var intro = new Section("Gm7 C7").Accompany(Keys, "X:6 X:10").Accompany(RoundBass, "1:8 5:8");
        return new("menu", 104f, intro, [verse.Melody(Marimba, Theme, 1), verse.Melody(Flute, Theme), bridge], swing: 0.25f);

        static Section Groove(string chords) => new Section(chords)
            .Accompany(RoundBass, "1:4 - 1:1 -:1 5:4 3 5")
            .Accompany(Keys, "- X:3 -:1 X:4 - X:4")
            .Drum(Kick.Gain(0.6f), "x.......x.o.....")
            .Drum(Brush, "....x.......x..o")
            .Drum(Hat, "o.xoo.x.o.xoo.x.");
    }

    /// <summary>A bright march in G.</summary>
    private static Tune CallOut()
    {
        const string Theme = "G4:3 G4:1 B4 D5 G5:4 D5:4 | E5:3 D5:3 B4 G4:8 | C5:3 C5:1 E5 G5 E5:4 C5:4 | A4:3 B4:3 C5 D5:8 | "
            + "G4:3 G4:1 B4 D5 G5:4 A5:4 | B5:3 A5:3 G5 E5:8 | C5 E5 G5:4 F#5 E5 D5 F#5 | G5:12 -:4";
        var verse = Groove("G Em C D G Em C G");
        var trio = Groove("Em C G D Em C Am D").Accompany(Pad, "X:16").Melody(Flute,
            "B4:6 E5 G5:8 | E5:6 C5 G4:8 | B4:4 D5:4 G5:4 B5:4 | A5:12 F#5:4 | "
            + "G5:6 E5 B4:8 | C5:4 E5:4 G5:8 | A5:6 G5 E5:4 C5:4 | D5:8 F#5:4 A5:4");
        return new("call-out", 132f, Roll("C D"),
            [verse.Melody(Trumpet, Theme), verse.Accompany(Marimba, "1 5 8 5 3 5 8 10"), trio, verse.Melody(Reed, Theme)]);

        static Section Groove(string chords) => Beat(chords, "x...x...x...x...")
            .Accompany(RoundBass, "1 - 5 - 1 1 5 8")
            .Accompany(Keys, "- X - X - X - X");
    }

    /// <summary>A sly, dripping groove in A minor.</summary>
    private static Tune Undertow()
    {
        const string Theme = "A4 - C5 E5:4 D5 C5 D5 | E5:3 C5:3 A4:6 -:4 | F5 - E5 D5:4 C5 D5:4 | E5:8 G#4:4 B4:4 | "
            + "A4 - C5 E5:4 G5 A5:4 | G5:3 E5:3 C5:6 -:4 | D5 F5 A5:4 G5 F5 E5 D5 | E5:6 B4 G#4:4 -:4";
        var verse = Groove("Am Am Dm E7 Am C Dm E7");
        var deep = Groove("F G Am Am F G E7 E7").Accompany(Pad, "X:16").Melody(Flute,
            "A5:8 F5:4 C5:4 | D5:8 G5:4 B5:4 | C6:6 B5 A5:8 | E5:12 -:4 | "
            + "F5:6 A5 C6:8 | B5:6 G5 D5:8 | E5:4 G#5:4 B5:4 D6:4 | B5:12 -:4");
        return new("undertow", 118f, Roll("Dm E7"),
            [verse.Melody(Marimba, Theme), verse.Melody(Reed, Theme), deep], swing: 0.15f);

        static Section Groove(string chords) => Beat(chords, "x..o..x...x.....")
            .Accompany(RoundBass, "1:3 1:1 - 8 - 5 7 8")
            .Accompany(Keys, "-:4 X -:4 X:1 -:1 X -");
    }

    /// <summary>Machines at work, in E minor.</summary>
    private static Tune Steamworks()
    {
        const string Theme = "E5:3 E5:3 G5 E5 D5 B4:4 | E5:3 E5:3 A5 G5:8 | C5:3 C5:3 E5 G5 E5 C5:4 | D5:3 F#5:3 A5 F#5:8 | "
            + "E5:3 E5:3 G5 B5 A5 G5:4 | E5:3 G5:3 E5 B4:8 | C5:4 E5:4 A5:4 G5:4 | F#5:6 D#5 B4:8";
        var verse = Groove("Em Em C D Em Em Am B7");
        var vent = Groove("Am Am Em Em C C B7 B7").Accompany(Pad, "X:16").Melody(Trumpet,
            "A4:8 C5:4 E5:4 | A5:12 G5:4 | G5:8 E5:4 B4:4 | E5:12 -:4 | "
            + "E5:8 G5:4 C6:4 | B5:6 A5 G5:8 | F#5:8 A5:4 F#5:4 | D#5:12 -:4");
        return new("steamworks", 138f, Roll("C B7"),
            [verse.Accompany(Marimba, "8:1 5:1 1 8:1 5:1 1 10 8 5 3"), verse.Melody(Reed, Theme), vent, verse.Melody(Reed, Theme)]);

        static Section Groove(string chords) => Beat(chords, "x...x...x..ox...")
            .Accompany(GrowlBass, "1 1:1 1:1 8 1 1 1:1 1:1 7 8")
            .Accompany(Keys, "X:3 X:3 -:10")
            .Drum(Pipe, "..x....x..x...o.");
    }

    /// <summary>Urgent and heroic, in C minor.</summary>
    private static Tune LastAlarm()
    {
        const string Theme = "C5:6 G4 C5 D5 Eb5:4 | Eb5:3 C5:3 Ab4:10 | Bb4:6 Eb5 G5:4 F5 Eb5 | F5:6 D5 Bb4:8 | "
            + "C5:6 G4 C5 Eb5 G5:4 | Ab5:3 G5:3 Eb5:6 C5:4 | F5:4 Ab5:4 G5 F5 Eb5 F5 | G5:8 D5:4 B4:4";
        var verse = Groove("Cm Ab Eb Bb Cm Ab Fm G");
        var summit = Groove("Ab Bb Eb Cm Ab Bb G G").Melody(Trumpet,
            "C5:4 Eb5:4 Ab5:8 | Bb5:6 Ab5 F5:8 | G5:4 Bb5:4 G5:4 Eb5:4 | G5:12 -:4 | "
            + "Ab5:6 G5 Eb5:4 C5:4 | D5:4 F5:4 Bb5:8 | B5:6 G5 D5:4 F5:4 | G5:12 -:4");
        return new("last-alarm", 144f, Roll("Ab G"),
            [verse.Melody(Trumpet, Theme), verse.Accompany(Marimba, "1 3 5 8 10 8 5 3"), summit, verse.Melody(Reed, Theme)]);

        static Section Groove(string chords) => Beat(chords, "x..x..x.x.....o.")
            .Accompany(GrowlBass, "1:3 1:3 1 8:3 5:3 1")
            .Accompany(Pad, "X:16");
    }

    private static Section Beat(string chords, string kick) => new Section(chords)
        .Drum(Kick, kick)
        .Drum(Snare, "....x.......x... | ....x.......x... | ....x.......x... | ....x.......x.oo")
        .Drum(Hat, "o.x.o.x.o.x.o.xo");

    /// <summary>Two bars that gather into a tune's first beat.</summary>
    private static Section Roll(string chords) => new Section(chords)
        .Accompany(Pad, "X:16")
        .Accompany(RoundBass, "1:4 1:4 1:4 1:4")
        .Drum(Snare, "o...o...o...o... | o.o.o.o.ooooxxxx");
}
