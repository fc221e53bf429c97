namespace Hosedown.Engine.Audio;

/// <summary>A small reverberant room: damped echoes side by side, smeared by two all-pass stages.</summary>
internal static class Room
{
    public const float RingSeconds = 1.4f;

    private const float Feedback = 0.78f;
    private const float Damping = 0.35f;
    private const float Smear = 0.5f;
    private const float EchoGain = 0.2f;

    // The ears hear slightly different rooms, which gives the sound its width.
    private const int RightEarExtraSamples = 29;

    // Primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoSamples = [1009, 1153, 1297, 1429, 1571, 1699];
    private static readonly int[] SmearSamples = [541, 227];

    /// <summary>Adds the room's answer to the mono <paramref name="send"/> into interleaved stereo.</summary>
    public static void Reverberate(ReadOnlySpan<float> send, Span<float> stereo)
    {
        for (var channel = 0; channel < AudioSystem.Channels; channel++)
        {
            var wet = new float[send.Length];
            foreach (var delay in EchoSamples)
            {
                AddEchoes(send, wet, delay + channel * RightEarExtraSamples);
            }

            foreach (var delay in SmearSamples)
            {
                Diffuse(wet, delay + channel * RightEarExtraSamples);
            }

            for (var i = 0; i < wet.Length; i++)
            {
                stereo[i * AudioSystem.Channels + channel] += wet[i];
            }
        }
    }

    private static void AddEchoes(ReadOnlySpan<float> send, Span<float> wet, int delay)
    {
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < send.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo * EchoGain;
            damped = float.Lerp(echo, damped, Damping);
            echo = send[i] + damped * Feedback;
        }
    }

    private static void Diffuse(Span<float> wet, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            ref var stored = ref line[i % delay];
            var fed = wet[i] + stored * Smear;
            wet[i] = stored - fed * Smear;
            stored = fed;
        }
    }
}
