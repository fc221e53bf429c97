/*
 * Builds one tune from two-bar and eight-bar sections, with a chord for each bar. Compose makes a
 * short intro, then passes it to the Tune with a list of four sections, whose shared backing comes
 * from Groove. Melodies are strings with bars split by "|"; the number after a colon is a length,
 * a bare note counts two, and a bar adds up to sixteen.
 */
using static Hosedown.Content.Sounds.Tunes.Band;

namespace Hosedown.Content.Sounds.Tunes;

/// <summary>The menu: an easy shuffle in F, for the hours between two calls.</summary>
internal static class OffDuty
{
    private const string Theme = "A4:4 C5 D5:4 C5 A4:4 | F4:6 A4 D5:8 | Bb4:4 D5 F5:4 D5 Bb4:4 | G4:6 A4 C5:8 | "
        + "A4:4 C5 D5:4 F5 E5:4 | D5:6 C5 A4:8 | Bb4:4 A4 G4:4 A4 Bb4:4 | G4:6 E4 C4:4 -:4";

    /// <summary>
    /// Fills the gaps in Theme: where that holds its last note from step 8 of bars 2, 4 and 6,
    /// these notes enter at step 10.
    /// </summary>
    private const string Answers = "-:16 | -:10 F5 E5 D5 | -:16 | -:10 E5 F5 G5 | -:16 | -:10 D5 F5 A5 | -:16 | -:10 C5 D5 E5";

    private const string Bridge = "D5:6 F5 A5:8 | G5:6 E5 C5:8 | Bb4:4 D5:4 F5:4 E5 D5 | C5:12 -:4 | "
        + "D5:6 F5 A5:4 Bb5:4 | G5:6 E5 C5:4 E5:4 | D5:6 Bb4 G4:4 Bb4:4 | C5:12 -:4";

    private const string Stroll = "- F5 A5 F5 D5:4 C5 D5 | E5:3 C5:3 A4:6 -:4 | - D5 F5 D5 Bb4:4 A4 Bb4 | C5:3 A4:3 F4:6 -:4 | "
        + "- F5 A5 F5 D5:4 F5 G5 | A5:3 G5:3 E5:6 C5:4 | D5:4 F5:4 G5 F5 D5 Bb4 | C5:4 E5:4 G5:4 -:4";

    public static Tune Compose()
    {
        var intro = new Section("Gm7 C7")
            .Accompany(Keys, "X:6 X:10")
            .Accompany(RoundBass, "1:8 5:8")
            .Melody(Bells, "-:8 D5 F5 A5 G5 | E5:8 -:8");
        // Shared by the first two sections, so Melody must leave it unchanged, or the Flute pass
        // would carry the Marimba line too.
        var verse = Groove("F Dm7 Bb C F Dm7 Gm7 C7");
        return new("off-duty", 104f, intro,
        [
            verse.Melody(Marimba, Theme, octaves: 1),
            verse.Melody(Flute, Theme).Melody(Bells, Answers),
            Groove("Bbmaj7 Am7 Gm7 F Bbmaj7 Am7 Gm7 C7").Accompany(Pad, "X:16").Melody(Flute, Bridge),
            Groove("Dm7 Am7 Gm7 F Dm7 Am7 Gm7 C7").Melody(Marimba, Stroll),
        ], swing: 0.25f);
    }

    private static Section Groove(string chords) => new Section(chords)
        .Accompany(RoundBass, "1:4 - 1:1 -:1 5:4 3 5")
        .Accompany(Keys, "- X:3 -:1 X:4 - X:4")
        .Drum(Kick.Gain(0.6f), "x.......x.o.....")
        .Drum(Brush, "....x.......x..o")
        .Drum(Hat, "o.xoo.x.o.xoo.x.");
}
