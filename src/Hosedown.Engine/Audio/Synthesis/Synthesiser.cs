namespace Hosedown.Engine.Audio;

/// <summary>Renders clips into 16-bit stereo, all at the same loudness, so that a volume means the same for each.</summary>
public static class Synthesiser
{
    /// <summary>Part of every cache key: raise it with any change to how a tone sounds.</summary>
    internal const int Revision = 2;

    private const int Rate = AudioSystem.SampleRate;
    private const int Channels = AudioSystem.Channels;
    private const float TargetLoudness = 0.18f;
    private const float PeakKnee = 0.6f;
    private const float PeakCeiling = 0.89f;

    // A brief peak up to this can be rounded off under the ceiling without being heard as distortion.
    private const float RoundablePeak = 1.2f;
    private const float LoudnessWindowSeconds = 0.1f;
    private const float RumbleHertz = 120f;
    private const float Inaudible = 0.0005f;

    // A tone's start and its length are each rounded to whole frames.
    private const int RoundingFrames = 2;

    public static short[] Render(AudioClip clip)
    {
        var mix = Mix([.. clip.Tones], clip.Length);
        var samples = clip.IsSeamless ? FoldTail(mix, clip.Length) : mix;

        var peak = samples.Max(MathF.Abs);
        var gain = clip.Gain ?? (peak > 0f ? MathF.Min(TargetLoudness / Loudness(samples), RoundablePeak / peak) : 0f);
        var lastHeard = Array.FindLastIndex(samples, sample => MathF.Abs(sample) * gain > Inaudible);
        var result = new short[clip.IsSeamless ? samples.Length : (lastHeard / Channels + 1) * Channels];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = (short)MathF.Round(Limiter.RoundOff(samples[i] * gain, PeakKnee, PeakCeiling) * short.MaxValue);
        }

        return result;
    }

    private static float[] Mix(Tone[] tones, float length)
    {
        var ringSeconds = tones.Any(tone => tone.Reverb > 0f) ? Room.RingSeconds : 0f;
        var frames = (int)((MathF.Max(length, tones.Max(tone => tone.End)) + ringSeconds) * Rate) + RoundingFrames;
        var stereo = new float[frames * Channels];
        var send = new float[frames];

        // A tune strikes the same few hundred notes thousands of times.
        var rendered = new Dictionary<Tone, float[]>();
        foreach (var tone in tones)
        {
            var shape = tone with { Start = 0f, Volume = 1f, Pan = 0f, Reverb = 0f };
            if (!rendered.TryGetValue(shape, out var samples))
            {
                rendered[shape] = samples = ToneRenderer.Render(shape);
            }

            var first = (int)(tone.Start * Rate);
            var left = tone.Volume * MathF.Sqrt(1f - tone.Pan);
            var right = tone.Volume * MathF.Sqrt(1f + tone.Pan);
            var wet = tone.Volume * tone.Reverb;
            for (var i = 0; i < samples.Length; i++)
            {
                stereo[(first + i) * Channels] += samples[i] * left;
                stereo[(first + i) * Channels + 1] += samples[i] * right;
                send[first + i] += samples[i] * wet;
            }
        }

        if (ringSeconds > 0f)
        {
            Room.Reverberate(send, stereo);
        }

        return stereo;
    }

    /// <summary>Lays what rings on after the end over the beginning, which is what makes a loop seamless.</summary>
    private static float[] FoldTail(float[] mix, float length)
    {
        var loop = new float[(int)MathF.Round(length * Rate) * Channels];
        for (var i = 0; i < mix.Length; i++)
        {
            loop[i % loop.Length] += mix[i];
        }

        return loop;
    }

    /// <summary>The strength of the loudest moment, leaving out the rumble that the ear hardly counts.</summary>
    private static float Loudness(float[] stereo)
    {
        var window = new float[(int)(LoudnessWindowSeconds * Rate)];
        float rumble = 0f, energy = 0f, loudest = 0f;
        for (var frame = 0; frame < stereo.Length / Channels; frame++)
        {
            var mono = (stereo[frame * Channels] + stereo[frame * Channels + 1]) / Channels;
            rumble += (mono - rumble) * (MathF.Tau * RumbleHertz / Rate);
            ref var oldest = ref window[frame % window.Length];
            energy -= oldest;
            oldest = (mono - rumble) * (mono - rumble);
            energy += oldest;
            loudest = MathF.Max(loudest, energy);
        }

        return MathF.Sqrt(loudest / window.Length);
    }
}
