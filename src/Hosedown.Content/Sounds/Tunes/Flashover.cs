using static Hosedown.Content.Sounds.Tunes.Band;

namespace Hosedown.Content.Sounds.Tunes;

/// <summary>The bosses: a drum roll in the lobby, then a driving riff in D minor.</summary>
internal static class Flashover
{
    private const string Theme = "D5:6 A4 D5 E5 F5:4 | E5:3 D5:3 A4:10 | Bb4:6 D5 F5:4 G5:4 | E5:6 C5 G4:8 | "
        + "D5:6 A4 D5 E5 F5:4 | A5:3 G5:3 F5:6 D5:4 | G5:6 F5 E5:4 D5:4 | C#5:6 E5 A4:8";

    private const string Taunt = "-:8 A4:1 Bb4:1 A4 F4 D4 | A4:8 -:8 | -:8 Bb4:1 C5:1 Bb4 G4 Eb4 | A4:8 -:8 | "
        + "-:8 D5:1 Eb5:1 D5 A4 F4 | D5:8 -:8 | -:8 F5 D5 Bb4 D5 | C#5:8 E5:4 -:4";

    private const string Climb = "G4 Bb4 D5 G5:4 D5 Bb4 D5 | G5:3 A5:3 Bb5:10 | F4 A4 D5 F5:4 D5 A4 D5 | F5:3 G5:3 A5:10 | "
        + "Eb5:4 G5:4 Bb5:4 G5:4 | Eb5:3 F5:3 G5:10 | E5:4 C#5:4 E5:4 G5:4 | A5:12 -:4";

    public static Tune Compose()
    {
        var intro = new Section("Dm Dm Bb A")
            .Accompany(GrowlBass, "1:6 1:6 1:4")
            .Accompany(Horns, "X:16")
            .Drum(Kick, "x.....x.....x...")
            .Drum(LowTom, "...x.....x....x.")
            .DrumInBar(3, Snare, "o...o...o...o...")
            .DrumInBar(4, Snare, "o.o.o.o.ooooxxxx");
        var verse = Groove("Dm Dm Bb C Dm Dm Gm A").Accompany(Horns, "X:6 X:6 X:4").Melody(Trumpet, Theme);
        return new("flashover", 148f, intro,
        [
            Groove("Dm Dm Eb Dm Dm Dm Bb A").Accompany(Horns, "X:3 X:3 X -:8 | -:10 X X:4").Melody(Reed, Taunt),
            verse,
            Groove("Gm Gm Dm Dm Eb Eb A A").Accompany(Horns, "X:16").Melody(Trumpet, Climb),
            verse.Melody(Bells, Theme).Drum(Pipe, "........x..x...."),
        ]);
    }

    private static Section Groove(string chords) => new Section(chords)
        .Drummed(kick: "x.....x.x.....x. | x.....x.x.x.....")
        .Accompany(GrowlBass, "1 1:1 1:1 8 1 1:1 1:1 5 1 8");
}
