namespace Hosedown.Content.Sounds;

/// <summary>The instruments that the tunes share.</summary>
internal static class Band
{
    public static Instrument Kick { get; } = new(Recipes.Thump(125f, 0.15f).Gain(0.7f));
    public static Instrument Snare { get; } = new(Recipes.Spray(2400f, 1600f, 0.12f).Gain(0.5f), Recipes.Thump(230f, 0.07f).Gain(0.2f));
    public static Instrument Brush { get; } = new(Recipes.Spray(3400f, 2600f, 0.1f).Gain(0.22f).Wet(0.2f));
    public static Instrument Hat { get; } = new(Tone.Noise.HighPass(7000f).Struck(0.035f).Gain(0.1f).Panned(0.3f));
    public static Instrument Pipe { get; } = new(Recipes.Clank(660f, 0.18f).Gain(0.07f).Wet(0.35f).Panned(-0.35f));

    public static Instrument RoundBass { get; } =
        new(Tone.Triangle(1f).Overtone(1f, 1.2f, 0.1f).Envelope(0.005f, 0.25f, 0.55f, 0.05f).Gain(0.42f)) { LowestNote = "A1" };

    public static Instrument GrowlBass { get; } =
        new(Tone.Saw(1f).LowPass(850f, 1.5f).Sweep(260f, 0.14f).Envelope(0.004f, 0.12f, 0.6f, 0.03f).Gain(0.38f)) { LowestNote = "A1" };

    public static Instrument Keys { get; } =
        new(Tone.Sine(1f).Overtone(1f, 1.5f, 0.35f).Envelope(0.005f, 0.7f, 0.2f, 0.12f).Wet(0.2f).Panned(-0.2f).Gain(0.085f));

    public static Instrument Pad { get; } = new(
        Tone.Saw(0.997f).LowPass(850f).Envelope(0.25f, 0.3f, 0.8f, 0.35f).Wet(0.4f).Panned(-0.5f).Gain(0.04f),
        Tone.Saw(1.003f).LowPass(850f).Envelope(0.25f, 0.3f, 0.8f, 0.35f).Wet(0.4f).Panned(0.5f).Gain(0.04f));

    public static Instrument Marimba { get; } =
        new(Tone.Sine(1f).Overtone(4f, 0.9f, 0.05f).Envelope(0.003f, 0.35f, 0f, 0.08f).Wet(0.25f).Panned(0.25f).Gain(0.17f)) { LowestNote = "E4" };

    public static Instrument Flute { get; } =
        new(Tone.Triangle(1f).Vibrato(0.14f, 5.5f).Envelope(0.03f, 0.2f, 0.75f, 0.1f).Wet(0.3f).Gain(0.2f));

    public static Instrument Trumpet { get; } =
        new(Tone.Saw(1f).LowPass(1900f).Vibrato(0.12f, 6f).Envelope(0.02f, 0.18f, 0.7f, 0.08f).Wet(0.25f).Gain(0.16f));

    public static Instrument Reed { get; } =
        new(Tone.Square(1f).LowPass(1700f).Vibrato(0.15f, 5f).Envelope(0.012f, 0.15f, 0.65f, 0.08f).Wet(0.3f).Gain(0.115f));
}
