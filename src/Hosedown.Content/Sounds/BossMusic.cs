namespace Hosedown.Content.Sounds;

/// <summary>The music of a boss fight: a drum roll in the lobby, then a driving riff in D minor.</summary>
internal static class BossMusic
{
    private const float BeatsPerMinute = 148f;

    private static readonly Instrument _kick = new(Recipes.Thump(135f, 0.16f).Gain(0.8f));
    private static readonly Instrument _snare = new(Recipes.Spray(2400f, 1500f, 0.13f).Gain(0.6f), Recipes.Thump(240f, 0.08f).Gain(0.25f));
    private static readonly Instrument _hat = new(Tone.Noise.HighPass(7000f).Struck(0.035f).Gain(0.12f).Panned(0.3f));
    private static readonly Instrument _anvil = new(Recipes.Clank(880f, 0.22f).Gain(0.1f).Wet(0.3f).Panned(-0.3f));

    private static readonly Instrument _bass = new(
        Tone.Saw(1f).LowPass(900f, 1.6f).Sweep(280f, 0.12f).Envelope(0.004f, 0.1f, 0.6f, 0.03f).Gain(0.4f))
    { LowestNote = "A1" };

    private static readonly Instrument _brass = new(
        Tone.Saw(1f).LowPass(1300f).Envelope(0.02f, 0.2f, 0.6f, 0.1f).Wet(0.25f).Gain(0.09f))
    { LowestNote = "F3" };

    private static readonly Instrument _lead = new(
        Tone.Square(1f).LowPass(2200f).Vibrato(0.15f, 6f).Envelope(0.01f, 0.15f, 0.7f, 0.08f).Wet(0.25f).Gain(0.13f),
        Tone.Saw(0.5f).LowPass(1400f).Envelope(0.01f, 0.15f, 0.7f, 0.08f).Gain(0.08f));

    public static Tune Fight { get; } = new("boss", BeatsPerMinute, Approach(), [Riff(), Theme(), Climb(), Theme()]);

    private static Section Approach() => new Section("Dm Dm Bb A")
        .Accompany(_bass, "1:6 1:6 1:4")
        .Accompany(_brass, "X:16")
        .Drum(_kick, "x.....x.....x...")
        .Drum(_snare, "................ | ................ | o...o...o...o... | o.o.o.o.ooooxxxx");

    private static Section Groove(string chords) => new Section(chords)
        .Accompany(_bass, "1 1:1 1:1 8 1 1:1 1:1 5 1 8")
        .Drum(_kick, "x.....x.x.....x. | x.....x.x.x.....")
        .Drum(_snare, "....x.......x... | ....x.......x... | ....x.......x... | ....x.......xoxx")
        .Drum(_hat, "x.o.x.o.x.o.x.oo");

    private static Section Riff() => Groove("Dm Dm Eb Dm Dm Dm Bb A")
        .Accompany(_brass, "X:3 X:3 X:2 -:8 | -:10 X:2 X:4")
        .Drum(_anvil, "........x..x....");

    private static Section Theme() => Groove("Dm Dm Bb C Dm Dm Gm A")
        .Accompany(_brass, "X:6 X:6 X:4")
        .Melody(_lead, "D5:6 A4 D5 E5 F5:4 | E5:3 D5:3 A4:10 | Bb4:6 D5 F5:4 G5:4 | E5:6 C5 G4:8 | "
            + "D5:6 A4 D5 E5 F5:4 | A5:3 G5:3 F5:6 D5:4 | G5:6 F5 E5:4 D5:4 | C#5:6 E5 A4:8");

    private static Section Climb() => Groove("Gm Gm Dm Dm Eb Eb A A")
        .Accompany(_brass, "X:16")
        .Melody(_lead, "G4 Bb4 D5 G5:4 D5 Bb4 D5 | G5:3 A5:3 Bb5:10 | F4 A4 D5 F5:4 D5 A4 D5 | F5:3 G5:3 A5:10 | "
            + "Eb5:4 G5:4 Bb5:4 G5:4 | Eb5:3 F5:3 G5:10 | E5:4 C#5:4 E5:4 G5:4 | A5:12 -:4");
}
