namespace Hosedown.Content.Sounds.Tunes;

/// <summary>The instruments that the tunes share, mixed against each other.</summary>
internal static class Band
{
    public static Instrument Kick { get; } = new(
        Recipes.Thump(135f, 0.16f).Gain(0.6f), Recipes.Spray(1800f, 700f, 0.015f).Gain(0.1f));

    public static Instrument Snare { get; } = new(
        Recipes.Spray(2800f, 1800f, 0.16f).Driven(1.2f).Wet(0.2f).Gain(0.24f), Recipes.Thump(250f, 0.08f).Gain(0.2f));

    public static Instrument HighTom { get; } = new(Recipes.Thump(260f, 0.25f).Wet(0.2f).Panned(-0.3f).Gain(0.3f));
    public static Instrument LowTom { get; } = new(Recipes.Thump(175f, 0.32f).Wet(0.2f).Panned(0.3f).Gain(0.36f));
    public static Instrument Brush { get; } = new(Recipes.Spray(3400f, 2600f, 0.12f).Gain(0.16f).Wet(0.2f));
    public static Instrument Hat { get; } = new(Tone.Noise.HighPass(7000f).Struck(0.04f).Gain(0.07f).Panned(0.3f));
    public static Instrument Cymbal { get; } = new(
        Tone.Noise.BandPass(6500f, 0.8f).Struck(1.5f).Wet(0.3f).Panned(-0.3f).Gain(0.09f));
    public static Instrument Pipe { get; } = new(Recipes.Clank(660f, 0.18f).Gain(0.08f).Wet(0.35f).Panned(-0.35f));
    public static Instrument Steam { get; } = new(Recipes.Whoosh(3000f, 6500f, 0.4f).Wet(0.3f).Panned(0.4f).Gain(0.07f));
    public static Instrument Droplet { get; } = new(Recipes.Drip(660f).Wet(0.7f).Panned(0.45f).Gain(0.09f));

    // The second layer gives the bass overtones that small speakers can play.
    public static Instrument RoundBass { get; } = Bass(
        Tone.Triangle(1f).Overtone(1f, 1.2f, 0.1f).Envelope(0.005f, 0.25f, 0.55f, 0.05f).Gain(0.28f),
        Tone.Saw(2f).LowPass(700f).Sweep(320f, 0.15f).Envelope(0.005f, 0.3f, 0.4f, 0.05f).Gain(0.09f));

    public static Instrument GrowlBass { get; } = Bass(
        Tone.Saw(1f).LowPass(1100f, 1.5f).Sweep(320f, 0.14f).Envelope(0.004f, 0.12f, 0.6f, 0.03f).Gain(0.3f));

    public static Instrument Keys { get; } = new(
        Tone.Sine(1f).Overtone(1f, 1.8f, 0.6f).Envelope(0.005f, 1.1f, 0.25f, 0.12f).Wet(0.2f).Panned(-0.25f).Gain(0.075f));

    public static Instrument Pad { get; } = Pair(
        Tone.Saw(1f).LowPass(1100f).Envelope(0.25f, 0.3f, 0.8f, 0.35f).Wet(0.4f).Gain(0.03f));

    public static Instrument Horns { get; } = Pair(
        Tone.Saw(1f).LowPass(700f).Sweep(1900f, 0.06f).Envelope(0.02f, 0.3f, 0.6f, 0.1f).Wet(0.25f).Gain(0.05f));

    public static Instrument Marimba { get; } = Mallets(
        Tone.Sine(1f).Overtone(4f, 0.9f, 0.05f).Envelope(0.003f, 0.6f, 0f, 0.15f).Wet(0.25f).Panned(0.25f).Gain(0.26f));

    public static Instrument Bells { get; } = Mallets(
        Tone.Sine(2f).Overtone(3.5f, 0.7f, 0.3f).Envelope(0.002f, 1.1f, 0f, 0.4f).Wet(0.45f).Panned(0.35f).Gain(0.07f));

    /// <summary>A plucked string that comes back twice from the far wall.</summary>
    public static Instrument Harp { get; } = Echoing(
        Tone.Saw(1f).LowPass(2600f).Sweep(600f, 0.16f).Envelope(0.003f, 0.4f, 0f, 0.1f).Wet(0.3f).Gain(0.12f), seconds: 0.38f);

    public static Instrument Flute { get; } = new(
        Tone.Triangle(1f).Vibrato(0.14f, 5.5f).Envelope(0.03f, 0.2f, 0.75f, 0.1f).Wet(0.3f).Gain(0.17f),
        Tone.Sine(2f).Vibrato(0.14f, 5.5f).Envelope(0.05f, 0.2f, 0.6f, 0.1f).Wet(0.3f).Gain(0.025f));

    public static Instrument Trumpet { get; } = new(
        Tone.Saw(1f)
            .LowPass(1200f)
            .Sweep(2600f, 0.05f)
            .Vibrato(0.12f, 6f)
            .Envelope(0.02f, 0.18f, 0.7f, 0.08f)
            .Wet(0.25f)
            .Gain(0.18f),
        Tone.Saw(0.5f).LowPass(1100f).Envelope(0.03f, 0.18f, 0.7f, 0.08f).Wet(0.25f).Panned(0.2f).Gain(0.05f));

    public static Instrument Reed { get; } = new(
        Tone.Square(1f).LowPass(2000f).Vibrato(0.15f, 5f).Envelope(0.012f, 0.15f, 0.7f, 0.08f).Wet(0.3f).Gain(0.17f));

    /// <summary>Eight bars of drums that open on the cymbal and roll over the toms into whatever comes next.</summary>
    public static Section Drummed(this Section section, string kick) => section
        .Drum(Kick, kick)
        .Drum(Snare, "....x.......x... | ....x.......x... | ....x.......x... | ....x.......x.oo")
        .Drum(Hat, "o.x.o.x.o.x.o.xo")
        .DrumInBar(1, Cymbal, "x...............")
        .DrumInBar(8, HighTom, "........x.xo....")
        .DrumInBar(8, LowTom, "............x.x.");

    private static Instrument Bass(params Tone[] layers) => new(layers) { LowestNote = "A1" };

    private static Instrument Mallets(params Tone[] layers) => new(layers) { LowestNote = "E4" };

    /// <summary>Two players, a little out of tune with each other, one on each side.</summary>
    private static Instrument Pair(Tone tone) => new(tone.Transposed(0.997f).Panned(-0.5f), tone.Transposed(1.003f).Panned(0.5f));

    private static Instrument Echoing(Tone tone, float seconds) =>
        Mallets(tone, tone.At(seconds).Panned(-0.7f).Gain(0.35f), tone.At(2f * seconds).Panned(0.7f).Gain(0.15f));
}
