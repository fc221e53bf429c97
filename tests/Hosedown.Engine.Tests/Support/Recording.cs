namespace Hosedown.Engine.Tests.Support;

/// <summary>The left channel of some sound, with the measurements that stand in for an ear.</summary>
public sealed class Recording(float[] samples)
{
    private const int Rate = AudioSystem.SampleRate;
    private const int MomentSamples = Rate / 10;

    public float Peak => samples.Max(MathF.Abs);

    /// <summary>The average level in decibels below full scale.</summary>
    public float Decibels => Level(samples);

    public float LoudestMoment => samples.Chunk(MomentSamples).Max(moment => Level(moment, MomentSamples));

    public float QuietestSecond => samples.Chunk(Rate).SkipLast(1).Min(second => Level(second));

    /// <summary>The pitch of a plain tone, from how often it rises through zero.</summary>
    public float Hertz => samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0f, >= 0f)) * (float)Rate / samples.Length;

    /// <summary>The largest step between two neighbouring samples, which is where a click would show.</summary>
    public float SharpestStep => samples.Zip(samples.Skip(1), (first, second) => MathF.Abs(second - first)).Max();

    /// <summary>How far from silence the sound begins or ends, which is heard as a click.</summary>
    public float Edge => MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));

    /// <summary>The step from the last sample back to the first.</summary>
    public float SeamStep => MathF.Abs(samples[0] - samples[^1]);

    /// <summary>The step from this recording's last sample to the first of the one that follows it.</summary>
    public float StepTo(Recording next) => MathF.Abs(next.First - samples[^1]);

    private float First => samples[0];

    public static Recording Of(AudioClip clip) =>
        new([.. Synthesiser.Render(clip).Where(IsLeft).Select(sample => sample / (float)short.MaxValue)]);

    public static Recording Of(AudioOutput output, float seconds)
    {
        var stereo = new float[(int)(seconds * Rate) * AudioSystem.Channels];
        output.Read(stereo);
        return new([.. stereo.Where(IsLeft)]);
    }

    public Recording Between(float fromSeconds, float toSeconds) =>
        new(samples[(int)(fromSeconds * Rate)..(int)(toSeconds * Rate)]);

    private static bool IsLeft<T>(T sample, int index) => index % AudioSystem.Channels == 0;

    private static float Level(float[] part, int? spreadOver = null) =>
        10f * MathF.Log10(part.Sum(sample => sample * sample) / (spreadOver ?? part.Length));
}
