using static Hosedown.Content.Sounds.Tunes.Band;

namespace Hosedown.Content.Sounds.Tunes;

/// <summary>The garage: a bright march in G that begins with a bugle call.</summary>
internal static class CallOut
{
    private const string Theme =
        "G4:3 G4:1 B4 D5 G5:4 D5:4 | E5:3 D5:3 B4 G4:8 | C5:3 C5:1 E5 G5 E5:4 C5:4 | A4:3 B4:3 C5 D5:8 | "
        + "G4:3 G4:1 B4 D5 G5:4 A5:4 | B5:3 A5:3 G5 E5:8 | C5 E5 G5:4 A5 G5 E5 D5 | G5:12 -:4";

    private const string Trio = "B4:6 E5 G5:8 | E5:6 C5 G4:8 | B4:4 D5:4 G5:4 B5:4 | A5:12 F#5:4 | "
        + "G5:6 E5 B4:8 | C5:4 E5:4 G5:8 | A5:6 G5 E5:4 C5:4 | D5:8 F#5:4 A5:4";

    // The two notes of a fire engine, which the horns answer.
    private const string Siren = "D5:4 B4:4 D5:4 B4:4 | -:8 B4 D5 E5 G5 | E5:4 C5:4 E5:4 C5:4 | -:8 A4 D5 F#5 A5 | "
        + "G5:4 D5:4 G5:4 D5:4 | -:8 E5 G5 B5 G5 | E5:3 E5:1 G5 E5 C5:4 D5:4 | G4:8 -:8";

    public static Tune Compose()
    {
        var intro = new Section("G D")
            .Melody(Trumpet, "D4:3 D4:1 G4:3 D4:1 G4 B4 D5:4 | A4:3 A4:1 D5:3 A4:1 D5:6 -:2")
            .Accompany(RoundBass, "1:4 1:4 1:4 1:4")
            .Drum(Snare, "o..oo..oo.o.x... | o.o.o.o.ooooxxxx");
        var verse = Groove("G Em C D G Em C G");
        return new("call-out", 132f, intro,
        [
            verse.Melody(Trumpet, Theme),
            verse.Melody(Reed, Siren).Accompany(Horns, "-:16 | X:3 X:1 X -:10"),
            Groove("Em C G D Em C Am D")
                .Accompany(Pad, "X:16")
                .Melody(Flute, Trio)
                .Accompany(Marimba.Gain(0.4f), "1 5 8 5 3 5 8 10"),
            verse.Melody(Trumpet, Theme).Melody(Bells, Theme).Accompany(Pad, "X:16"),
        ]);
    }

    private static Section Groove(string chords) => new Section(chords)
        .Drummed(kick: "x...x...x...x...")
        .Accompany(RoundBass, "1 - 5 - 1 1 5 8")
        .Accompany(Keys, "- X - X - X - X");
}
