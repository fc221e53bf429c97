/*
 * Builds a tone in a fixed order: raw oscillator, optional filter, levelling, optional overdrive
 * with a second levelling, then the envelope. Each stage rewrites the same buffer in place. Start,
 * Volume, Pan and Reverb are not read here: Synthesiser.Mix resets them to share one buffer
 * between tones and applies them itself, so a stage that read them would see only the reset
 * values.
 */
namespace Hosedown.Engine.Audio;

/// <summary>Turns one tone into mono samples, as strong as a full-scale sine whatever its waveform and filter.</summary>
internal static class ToneRenderer
{
    private const int Rate = Waveforms.SampleRate;

    // Pitch and cutoff move slowly, so their costly curves are worked out once per block.
    private const int BlockSamples = 16;

    // A decay is over when it has fallen by 40 dB.
    private const float DecayFalls = 4.6f;

    // Players let a note settle before they shake it.
    private const float VibratoOnsetSeconds = 0.12f;

    public static float[] Render(in Tone tone)
    {
        var samples = new float[(int)((tone.Length + tone.Release) * Rate)];
        Oscillate(tone, samples);
        if (tone.Filter != FilterKind.None)
        {
            ApplyFilter(tone, samples);
        }

        // Levelling first makes a given Drive bite equally hard on any waveform or filter.
        Level(samples);
        if (tone.Drive > 0f)
        {
            Overdrive(tone.Drive, samples);
            Level(samples);
        }

        // Comes last, because levelling measures the whole buffer and would otherwise make up for
        // a fade by raising the gain.
        ApplyEnvelope(tone, samples);
        return samples;
    }

    private static void Oscillate(in Tone tone, Span<float> samples)
    {
        // Seeding from the cutoff gives noises with different cutoffs different samples, while the
        // same tone repeats exactly.
        var noise = Waveforms.NoiseSeed ^ BitConverter.SingleToUInt32Bits(tone.Cutoff);
        float phase = 0f, overtonePhase = 0f, step = 0f, overtoneDepth = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % BlockSamples == 0)
            {
                var time = (float)i / Rate;
                var onset = MathF.Min(1f, time / VibratoOnsetSeconds);
                var semitones = tone.VibratoSemitones * onset * MathF.Sin(MathF.Tau * tone.VibratoRate * time);
                // Cycles per sample: 441 Hz at a rate of 44100 would give 0.01.
                step = Slide(tone.Pitch, tone.EndPitch, time, tone.GlideSeconds) * Pitches.Ratio(semitones) / Rate;
                // Phase is counted in cycles here, so the depth is divided by tau to turn radians
                // into cycles.
                overtoneDepth = tone.OvertoneDepth / MathF.Tau * Fall(time, tone.OvertoneDecay);
            }

            var shift = overtoneDepth == 0f ? 0f : overtoneDepth * MathF.Sin(MathF.Tau * overtonePhase);
            samples[i] = tone.Wave == Waveform.Noise
                ? Waveforms.NextNoise(ref noise)
                : Waveforms.Sample(tone.Wave, Wrap(phase + shift), step);
            phase = Wrap(phase + step);
            overtonePhase = Wrap(overtonePhase + step * tone.OvertoneRatio);
        }
    }

    /// <summary>A state-variable filter in the trapezoidal form, which stays stable while its cutoff moves.</summary>
    private static void ApplyFilter(in Tone tone, Span<float> samples)
    {
        var damping = 1f / tone.Resonance;
        float bandState = 0f, lowState = 0f, slope = 0f, scale = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % BlockSamples == 0)
            {
                // The tangent makes up for the bending of frequencies in the trapezoidal form, so
                // the cutoff lands where asked.
                slope = MathF.Tan(MathF.PI * Slide(tone.Cutoff, tone.EndCutoff, (float)i / Rate, tone.SweepSeconds) / Rate);
                scale = 1f / (1f + slope * (slope + damping));
            }

            var band = scale * (bandState + slope * (samples[i] - lowState));
            var low = lowState + slope * band;
            bandState = 2f * band - bandState;
            lowState = 2f * low - lowState;
            // The high-pass is what remains of the input once the band and low parts are taken
            // out.
            samples[i] = tone.Filter switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band,
                _ => samples[i] - damping * band - low,
            };
        }
    }

    private static void Overdrive(float amount, Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            sample = MathF.Tanh(sample * amount);
        }
    }

    private static void Level(Span<float> samples)
    {
        var energy = 0f;
        foreach (var sample in samples)
        {
            energy += sample * sample;
        }

        // Brings the RMS to that of a full-scale sine, 0.707: a square of ±1 has energy equal to
        // its length, so its gain is 0.707. Silence gets 0 instead of a division by zero.
        var gain = energy > 0f ? MathF.Sqrt(samples.Length / (2f * energy)) : 0f;
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }

    private static void ApplyEnvelope(in Tone tone, Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Rate;
            // An attack of 0 never reaches the division, since time is not below it.
            var body = time < tone.Attack
                ? time / tone.Attack
                : float.Lerp(tone.Sustain, 1f, Fall(time - tone.Attack, tone.Decay));
            var release = 1f - Math.Clamp((time - tone.Length) / tone.Release, 0f, 1f);
            var dip = tone.TremoloDepth == 0f ? 0f : (1f - MathF.Cos(MathF.Tau * tone.TremoloRate * time)) / 2f;
            samples[i] *= body * release * release * (1f - tone.TremoloDepth * dip);
        }
    }

    /// <summary>
    /// Moves by equal ratios, as pitch is heard: from 400 to 100, halfway is 200. With 0 seconds it
    /// is at the target from the start.
    /// </summary>
    private static float Slide(float from, float to, float time, float seconds) =>
        time >= seconds ? to : from * MathF.Pow(to / from, time / seconds);

    /// <summary>
    /// Reaches about 0.01 when time equals seconds; 0 seconds means no decay at all.
    /// </summary>
    private static float Fall(float time, float seconds) => seconds > 0f ? MathF.Exp(-DecayFalls * time / seconds) : 1f;

    /// <summary>
    /// Floor, unlike a remainder, also brings negative phases into range: -0.25 becomes 0.75.
    /// </summary>
    private static float Wrap(float phase) => phase - MathF.Floor(phase);
}
