namespace Hosedown.Engine.Animation;

/// <summary>
/// An animation of the objects of one template: sprite frames, curves and events on one timeline.
/// Times are shares of its length, from 0 to 1.
/// </summary>
public sealed class Clip(float seconds, bool loops = false)
{
    private readonly List<Action<float>> _tracks = [];
    private readonly List<(float Time, Action Action)> _events = [];
    private readonly List<Sprite> _sprites = [];

    public float Seconds => seconds;
    public bool Loops => loops;

    internal IReadOnlyList<Sprite> Sprites => _sprites;

    /// <summary>Shows the frames one after another, each for as long.</summary>
    public Clip Frames(SpriteRenderer renderer, params Sprite[] frames)
    {
        _sprites.AddRange(frames);
        return Track(time => renderer.Sprite = frames[Math.Min((int)(time * frames.Length), frames.Length - 1)]);
    }

    /// <summary>Takes a value smoothly through keys, which are in the order of their times.</summary>
    public Clip Curve(Action<float> write, params (float Time, float Value)[] keys) => Track(time => write(ValueAt(keys, time)));

    /// <summary>Calls a function with the time, in every frame.</summary>
    public Clip Track(Action<float> apply)
    {
        _tracks.Add(apply);
        return this;
    }

    public Clip Event(float time, Action action)
    {
        _events.Add((time, action));
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var track in _tracks)
        {
            track(time);
        }
    }

    /// <summary>Raises the events after <paramref name="from"/>, up to and including <paramref name="to"/>.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, action) in _events)
        {
            if (time > from && time <= to)
            {
                action();
            }
        }
    }

    private static float ValueAt((float Time, float Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
            {
                return float.Lerp(from.Value, to.Value, Ease.InOutSine.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
