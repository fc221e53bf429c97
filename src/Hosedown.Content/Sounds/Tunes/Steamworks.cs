/*
 * Builds a tune at 138 from a two-bar intro and four eight-bar sections. Groove supplies the
 * drums, bass and keys for a list of chords, and Compose lays melodies and extra parts over it.
 * The one-bar patterns are constants because intro, groove and verses share them, so an edit to
 * one is heard in several places.
 */
using static Hosedown.Content.Sounds.Tunes.Band;

namespace Hosedown.Content.Sounds.Tunes;

/// <summary>The boiler rooms: machines at work, in E minor.</summary>
internal static class Steamworks
{
    private const string Theme = "E5:3 E5:3 G5 E5 D5 B4:4 | E5:3 E5:3 A5 G5:8 | C5:3 C5:3 E5 G5 E5 C5:4 | D5:3 F#5:3 A5 F#5:8 | "
        + "E5:3 E5:3 G5 B5 A5 G5:4 | E5:3 G5:3 E5 B4:8 | C5:4 E5:4 A5:4 G5:4 | F#5:6 D#5 B4:8";

    private const string Vent = "A4:8 C5:4 E5:4 | A5:12 G5:4 | G5:8 E5:4 B4:4 | E5:12 -:4 | "
        + "E5:8 G5:4 C6:4 | B5:6 A5 G5:8 | F#5:8 A5:4 F#5:4 | D#5:12 -:4";

    /// <summary>
    /// Ten tokens that still fill sixteen steps: four last one step and six bare ones last two.
    /// Numbers in place of note names let the bar serve under different chords.
    /// </summary>
    private const string Cogs = "8:1 5:1 1 8:1 5:1 1 10 8 5 3";
    private const string Pistons = "1 1:1 1:1 8 1 1 1:1 1:1 5 8";
    private const string Knocks = "..x....x..x...o.";

    public static Tune Compose()
    {
        // The snare roll sits in bar 2, the last of the intro, and so leads into the first verse.
        var intro = new Section("Em B7")
            .Accompany(GrowlBass, "1:4 1:4 1 1 1 1 | " + Pistons)
            .Drum(Pipe, "x...x...x.x.x.x. | " + Knocks)
            .Drum(Steam, "......x.........")
            .DrumInBar(2, Snare, "........o.o.ooxx");
        var verse = Groove("Em Em C D Em Em Am B7");
        return new("steamworks", 138f, intro,
        [
            verse.Accompany(Marimba, Cogs).Accompany(Horns, "X:3 X:3 -:10"),
            verse.Melody(Reed, Theme),
            Groove("Am Am Em Em C C B7 B7").Accompany(Pad, "X:16").Melody(Trumpet, Vent),
            verse.Melody(Reed, Theme).Accompany(Marimba.Gain(0.4f), Cogs).Accompany(Horns, "X:3 X:3 -:10"),
        ]);
    }

    private static Section Groove(string chords) => new Section(chords)
        .Drummed(kick: "x...x...x..ox...")
        .Accompany(GrowlBass, Pistons)
        .Accompany(Keys, "-:6 X -:6 X")
        .Drum(Pipe, Knocks)
        .Drum(Steam, "................ | ............x...");
}
