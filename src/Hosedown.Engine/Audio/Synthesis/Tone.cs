namespace Hosedown.Engine.Audio;

public enum Waveform { Sine, Triangle, Saw, Square, Noise }

public enum FilterKind { None, LowPass, BandPass, HighPass }

/// <summary>One oscillator with its filter and envelope: the thing that every sound and every note is made of.</summary>
/// <remarks>Times are in seconds and frequencies in hertz. Start from a waveform and chain the methods that shape it.</remarks>
public readonly record struct Tone
{
    private const float ClickFreeSeconds = 0.003f;
    private const float FlatResonance = 0.707f;

    private Tone(Waveform wave, float pitch)
    {
        Wave = wave;
        Pitch = pitch;
        EndPitch = pitch;
    }

    public Waveform Wave { get; }
    public float Start { get; init; }
    public float Volume { get; init; } = 1f;
    public float Pan { get; init; }
    public float Reverb { get; init; }

    public float Pitch { get; init; }
    public float EndPitch { get; init; }
    public float GlideSeconds { get; init; }
    public float VibratoSemitones { get; init; }
    public float VibratoRate { get; init; }
    public float OvertoneRatio { get; init; }
    public float OvertoneDepth { get; init; }
    public float OvertoneDecay { get; init; }

    public FilterKind Filter { get; init; }
    public float Cutoff { get; init; }
    public float EndCutoff { get; init; }
    public float SweepSeconds { get; init; }
    public float Resonance { get; init; } = FlatResonance;
    public float Drive { get; init; }

    /// <summary>How long the key is held. The release follows it.</summary>
    public float Length { get; init; } = 0.1f;
    public float Attack { get; init; } = ClickFreeSeconds;
    public float Decay { get; init; }
    public float Sustain { get; init; } = 1f;
    public float Release { get; init; } = 0.02f;
    public float TremoloDepth { get; init; }
    public float TremoloRate { get; init; }

    public float End => Start + Length + Release;

    public static Tone Sine(float pitch) => new(Waveform.Sine, pitch);

    public static Tone Triangle(float pitch) => new(Waveform.Triangle, pitch);

    public static Tone Saw(float pitch) => new(Waveform.Saw, pitch);

    public static Tone Square(float pitch) => new(Waveform.Square, pitch);

    public static Tone Noise => new(Waveform.Noise, 1f);

    public Tone At(float seconds) => this with { Start = Start + seconds };

    public Tone Gain(float factor) => this with { Volume = Volume * factor };

    /// <summary>Places the tone between the left (-1) and the right (1).</summary>
    public Tone Panned(float pan) => this with { Pan = pan };

    /// <summary>Sends a share of the tone into the room.</summary>
    public Tone Wet(float share) => this with { Reverb = share };

    public Tone Transposed(float ratio) => this with { Pitch = Pitch * ratio, EndPitch = EndPitch * ratio };

    public Tone Glide(float toPitch, float seconds) => this with { EndPitch = toPitch, GlideSeconds = seconds };

    public Tone Vibrato(float semitones, float rate) => this with { VibratoSemitones = semitones, VibratoRate = rate };

    public Tone Tremolo(float depth, float rate) => this with { TremoloDepth = depth, TremoloRate = rate };

    /// <summary>Modulates the phase with a second, fading sine. Whole ratios sound like keys, others like metal.</summary>
    public Tone Overtone(float ratio, float depth, float decay) =>
        this with { OvertoneRatio = ratio, OvertoneDepth = depth, OvertoneDecay = decay };

    public Tone LowPass(float cutoff, float resonance = FlatResonance) => Filtered(FilterKind.LowPass, cutoff, resonance);

    public Tone BandPass(float cutoff, float resonance = 1f) => Filtered(FilterKind.BandPass, cutoff, resonance);

    public Tone HighPass(float cutoff) => Filtered(FilterKind.HighPass, cutoff, FlatResonance);

    /// <summary>Moves the filter's cutoff.</summary>
    public Tone Sweep(float toCutoff, float seconds) => this with { EndCutoff = toCutoff, SweepSeconds = seconds };

    public Tone Driven(float amount) => this with { Drive = amount };

    /// <summary>A struck tone, which dies away in the given time.</summary>
    public Tone Struck(float seconds, float attack = ClickFreeSeconds) =>
        this with { Attack = attack, Decay = seconds, Sustain = 0f, Length = attack + seconds };

    /// <summary>A tone that swells, is held until the given time and then let go.</summary>
    public Tone Held(float seconds, float attack, float release) =>
        this with { Attack = attack, Length = seconds, Release = release };

    /// <summary>The envelope of an instrument, whose notes decide how long the key is held.</summary>
    public Tone Envelope(float attack, float decay, float sustain, float release) =>
        this with { Attack = attack, Decay = decay, Sustain = sustain, Release = release };

    private Tone Filtered(FilterKind kind, float cutoff, float resonance) =>
        this with { Filter = kind, Cutoff = cutoff, EndCutoff = cutoff, Resonance = resonance };
}
