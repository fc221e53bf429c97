namespace Hosedown.Engine.Audio;

/// <summary>Keeps the mix under full scale by turning it down at a peak and slowly up again, instead of clipping it.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Ceiling = 0.97f;
    private const float RecoverySeconds = 0.15f;
    private const float Recovery = 1f - 1f / (RecoverySeconds * AudioSystem.SampleRate);

    private float _level = Knee;

    /// <summary>Leaves a level alone up to the knee, and from there bends it smoothly towards the ceiling.</summary>
    public static float RoundOff(float level, float knee, float ceiling)
    {
        var excess = MathF.Abs(level) - knee;
        return excess <= 0f ? level : MathF.CopySign(knee + ((ceiling - knee) * MathF.Tanh(excess / (ceiling - knee))), level);
    }

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += AudioSystem.Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _level = MathF.Max(MathF.Max(peak, Knee), _level * Recovery);
            if (_level > Knee)
            {
                var allowed = RoundOff(_level, Knee, Ceiling);
                stereo[i] *= allowed / _level;
                stereo[i + 1] *= allowed / _level;
            }
        }
    }
}
