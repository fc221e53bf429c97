namespace Hosedown.Engine;

/// <summary>A seeded generator (SplitMix64) whose sequence is the same on every runtime and machine.</summary>
public sealed class RandomSource(int seed)
{
    private const int FractionBits = 24;

    private ulong _state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A real number from 0 to 1, both ends possible.</summary>
    public float NextFraction() => (NextBits() >> (64 - FractionBits)) / (float)((1 << FractionBits) - 1);

    /// <summary>
    /// An integer from <paramref name="from"/> up to, but never, <paramref name="to"/>; equal ends give that end.
    /// </summary>
    public int Range(int from, int to) => from + (int)(((long)to - from) * (long)(NextBits() >> 33) / (1L << 31));

    /// <summary>A real number between the two ends, both possible.</summary>
    public float Range(float from, float to) => from + ((to - from) * NextFraction());

    public bool Chance(float probability) => probability >= 1f || NextFraction() < probability;

    public Vector2 Direction() => Angles.ToDirection(Range(0f, 360f));

    public Vector2 InsideUnitCircle() => Direction() * MathF.Sqrt(NextFraction());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
