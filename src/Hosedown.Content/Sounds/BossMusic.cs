namespace Hosedown.Content.Sounds;

/// <summary>The music of a boss fight: a drum roll in the lobby, then a driving riff in D minor.</summary>
internal static class BossMusic
{
    private const float BeatsPerMinute = 148f;

    private static readonly Instrument Brass = new(
        Tone.Saw(1f).LowPass(1300f).Envelope(0.02f, 0.2f, 0.6f, 0.1f).Wet(0.25f).Gain(0.09f))
    { LowestNote = "F3" };

    public static Tune Fight { get; } = new("boss", BeatsPerMinute, Approach(), [Riff(), Theme(), Climb(), Theme()]);

    private static Section Approach() => new Section("Dm Dm Bb A")
        .Accompany(Band.GrowlBass, "1:6 1:6 1:4")
        .Accompany(Brass, "X:16")
        .Drum(Band.Kick, "x.....x.....x...")
        .Drum(Band.Snare, "................ | ................ | o...o...o...o... | o.o.o.o.ooooxxxx");

    private static Section Groove(string chords) => new Section(chords)
        .Accompany(Band.GrowlBass, "1 1:1 1:1 8 1 1:1 1:1 5 1 8")
        .Drum(Band.Kick, "x.....x.x.....x. | x.....x.x.x.....")
        .Drum(Band.Snare, "....x.......x... | ....x.......x... | ....x.......x... | ....x.......xoxx")
        .Drum(Band.Hat, "x.o.x.o.x.o.x.oo");

    private static Section Riff() => Groove("Dm Dm Eb Dm Dm Dm Bb A")
        .Accompany(Brass, "X:3 X:3 X:2 -:8 | -:10 X:2 X:4")
        .Drum(Band.Pipe, "........x..x....");

    private static Section Theme() => Groove("Dm Dm Bb C Dm Dm Gm A")
        .Accompany(Brass, "X:6 X:6 X:4")
        .Melody(Band.Trumpet, "D5:6 A4 D5 E5 F5:4 | E5:3 D5:3 A4:10 | Bb4:6 D5 F5:4 G5:4 | E5:6 C5 G4:8 | "
            + "D5:6 A4 D5 E5 F5:4 | A5:3 G5:3 F5:6 D5:4 | G5:6 F5 E5:4 D5:4 | C#5:6 E5 A4:8");

    private static Section Climb() => Groove("Gm Gm Dm Dm Eb Eb A A")
        .Accompany(Brass, "X:16")
        .Melody(Band.Trumpet, "G4 Bb4 D5 G5:4 D5 Bb4 D5 | G5:3 A5:3 Bb5:10 | F4 A4 D5 F5:4 D5 A4 D5 | F5:3 G5:3 A5:10 | "
            + "Eb5:4 G5:4 Bb5:4 G5:4 | Eb5:3 F5:3 G5:10 | E5:4 C#5:4 E5:4 G5:4 | A5:12 -:4");
}
