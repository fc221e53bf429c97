using static Hosedown.Content.Sounds.Tunes.Band;

namespace Hosedown.Content.Sounds.Tunes;

/// <summary>The roof: urgent and heroic, in C minor.</summary>
internal static class LastAlarm
{
    private const string Theme = "C5:6 G4 C5 D5 Eb5:4 | Eb5:3 C5:3 Ab4:10 | Bb4:6 Eb5 G5:4 F5 Eb5 | F5:6 D5 Bb4:8 | "
        + "C5:6 G4 C5 Eb5 G5:4 | Ab5:3 G5:3 Eb5:6 C5:4 | F5:4 Ab5:4 G5 F5 Eb5 F5 | G5:8 D5:4 B4:4";

    private const string Ladder = "G4 C5 Eb5 G5:6 F5 Eb5 | C5:12 -:4 | G4 Bb4 Eb5 G5:6 Ab5 G5 | F5:12 -:4 | "
        + "G4 C5 Eb5 G5:6 Bb5 G5 | Ab5:8 Eb5:8 | F5:6 G5 Ab5:4 C6:4 | B5:8 G5:4 -:4";

    private const string Summit = "C5:4 Eb5:4 Ab5:8 | Bb5:6 Ab5 F5:8 | G5:4 Bb5:4 G5:4 Eb5:4 | G5:12 -:4 | "
        + "Ab5:6 G5 Eb5:4 C5:4 | D5:4 F5:4 Bb5:8 | B5:6 G5 D5:4 F5:4 | G5:12 -:4";

    public static Tune Compose()
    {
        var intro = new Section("Ab G")
            .Melody(Bells, "C5 C5 C5 C5 C5 C5 C5 C5 | D5 D5 D5 D5 B4 B4 B4 B4")
            .Accompany(Horns, "X:6 X:6 X:4")
            .Accompany(GrowlBass, "1:6 1:6 1:4")
            .Drum(LowTom, "x.....x.....x... | x.....x.....x.x.")
            .DrumInBar(2, Snare, "o.o.o.o.ooooxxxx");
        var verse = Groove("Cm Ab Eb Bb Cm Ab Fm G");
        return new("last-alarm", 144f, intro,
        [
            verse.Melody(Trumpet, Theme),
            verse.Melody(Flute, Ladder).Accompany(Marimba.Gain(0.5f), "1 3 5 8 10 8 5 3"),
            Groove("Ab Bb Eb Cm Ab Bb G G").Melody(Trumpet, Summit).Accompany(Horns, "X:3 X:3 X -:8"),
            verse.Melody(Reed, Theme).Melody(Bells, Theme).Accompany(Horns, "X:3 X:3 X -:8"),
        ]);
    }

    private static Section Groove(string chords) => new Section(chords)
        .Drummed(kick: "x..x..x.x.....o.")
        .Accompany(GrowlBass, "1:3 1:3 1 8:3 5:3 1")
        .Accompany(Pad, "X:16");
}
