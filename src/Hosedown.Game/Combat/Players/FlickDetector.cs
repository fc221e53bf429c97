namespace Hosedown.Game.Combat.Players;

/// <summary>
/// Tells a quick, wide flick of the stick from ordinary steering. It goes by the wall clock, so slow motion changes nothing.
/// </summary>
public sealed class FlickDetector(float longestMilliseconds, float leastDeflection)
{
    private DateTime? _pressedAt;
    private float _lastDeflection;

    /// <returns>Whether the stick has just been let go at the end of a flick.</returns>
    public bool Observe(Vector2 stick, DateTime now)
    {
        if (stick != Vector2.Zero)
        {
            _pressedAt ??= now;
            _lastDeflection = stick.Length();
            return false;
        }

        var held = (now - _pressedAt)?.TotalMilliseconds;
        Reset();
        return held > 0 && held <= longestMilliseconds && _lastDeflection >= leastDeflection;
    }

    public void Reset() => _pressedAt = null;
}
