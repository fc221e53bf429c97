namespace Hosedown.Engine.Audio;

/// <summary>The raw shapes of the oscillators.</summary>
internal static class Waveforms
{
    public const int SampleRate = AudioSystem.SampleRate;
    public const uint NoiseSeed = 0x9E3779B9;

    /// <summary>The wave at a phase from 0 to 1 that moves by <paramref name="step"/> each sample.</summary>
    public static float Sample(Waveform wave, float phase, float step) => wave switch
    {
        Waveform.Triangle => 4f * MathF.Abs((phase + 0.75f) % 1f - 0.5f) - 1f,
        Waveform.Saw => 2f * phase - 1f - RoundEdge(phase, step),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + RoundEdge(phase, step) - RoundEdge((phase + 0.5f) % 1f, step),
        _ => MathF.Sin(MathF.Tau * phase),
    };

    /// <summary>White noise from a xorshift generator, so that a recipe always gives the same samples.</summary>
    public static float NextNoise(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    // A sharp jump between two samples would fold high overtones back as whistles.
    private static float RoundEdge(float phase, float step)
    {
        if (phase < step)
        {
            var after = phase / step - 1f;
            return -after * after;
        }

        var before = (phase - 1f) / step + 1f;
        return before > 0f ? before * before : 0f;
    }
}
