/*
 * Builds a tune from a two-bar intro, two verses and a bridge on the common Groove, and a dive
 * that has its own backing. Ripples and Drips are shared patterns that tie the parts together: the
 * droplets sound in the intro, the groove and the dive alike. A bar holds sixteen steps, and a
 * section has as many bars as it has chords.
 */
using static Hosedown.Content.Sounds.Tunes.Band;

namespace Hosedown.Content.Sounds.Tunes;

/// <summary>The pool: a sly groove in A minor, with drips and echoes off the tiles.</summary>
internal static class Undertow
{
    private const string Theme = "A4 - C5 E5:4 D5 C5 D5 | E5:3 C5:3 A4:6 -:4 | F5 - E5 D5:4 C5 D5:4 | E5:8 G#4:4 B4:4 | "
        + "A4 - C5 E5:4 G5 A5:4 | G5:3 E5:3 C5:6 -:4 | D5 F5 A5:4 G5 F5 E5 D5 | E5:6 B4 G#4:4 -:4";

    private const string DeepEnd = "A5:8 F5:4 C5:4 | D5:8 G5:4 B5:4 | C6:6 B5 A5:8 | E5:12 -:4 | "
        + "F5:6 A5 C6:8 | B5:6 G5 D5:8 | E5:4 G#5:4 B5:4 D6:4 | B5:12 -:4";

    /// <summary>
    /// Eight bars, to match the eight chords of the dive. Bars 2, 4 and 6 open with a rest of four
    /// steps.
    /// </summary>
    private const string Bubbles = "E5:6 G5 A5:8 | -:4 C5 D5 E5:8 | F5:6 A5 D5:8 | -:4 F5 E5 D5:8 | "
        + "C5:6 E5 A5:8 | -:4 G5 E5 C5:8 | B4:6 D5 E5:8 | G#5:8 -:8";

    private const string Ripples = "1 5 8 10 - 8 5 -";
    /// <summary>
    /// Two bars long, so the drops fall on different steps in odd and even bars.
    /// </summary>
    private const string Drips = "......x......o.. | ...o......x.....";

    public static Tune Compose()
    {
        var intro = new Section("Dm E7")
            .Accompany(Harp, Ripples)
            .Accompany(Pad, "X:16")
            .Accompany(RoundBass, "1:16 | 1:8 5 5 7 8")
            .Drum(Droplet, Drips);
        var verse = Groove("Am Am Dm E7 Am C Dm E7");

        // Under water for eight bars: the drums thin out and the bass holds its breath.
        var dive = new Section("Am7 Am7 Dm7 Dm7 Fmaj7 Fmaj7 E7 E7")
            .Accompany(RoundBass, "1:10 5 8:4")
            .Accompany(Pad, "X:16")
            .Accompany(Harp, Ripples)
            .Melody(Marimba, Bubbles)
            .Drum(Kick, "x.........x.....")
            .Drum(Brush, "........x.......")
            .Drum(Droplet, Drips)
            .DrumInBar(8, Snare, "........o.o.ooxx");
        // The dive is written out rather than taken from Groove, since Groove would bring its full
        // drums along. Its snare roll in bar 8 closes the list.
        return new("undertow", 118f, intro,
        [
            verse.Melody(Marimba, Theme),
            verse.Melody(Reed, Theme).Accompany(Harp.Gain(0.6f), Ripples),
            Groove("F G Am Am F G E7 E7").Accompany(Pad, "X:16").Melody(Flute, DeepEnd),
            dive,
        ], swing: 0.15f);
    }

    private static Section Groove(string chords) => new Section(chords)
        .Drummed(kick: "x..o..x...x.....")
        .Accompany(RoundBass, "1:3 1:1 - 8 - 5 3 5")
        .Accompany(Keys, "-:4 X -:4 X:1 -:1 X -")
        .Drum(Droplet, Drips);
}
