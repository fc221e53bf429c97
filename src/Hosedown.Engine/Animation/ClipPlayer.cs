namespace Hosedown.Engine.Animation;

/// <summary>Plays one clip at a time.</summary>
public class ClipPlayer : Component
{
    /// <summary>Earlier than any event, so that one at time 0 is raised too.</summary>
    private const float BeforeStart = -1f;

    private float _time;
    private float _eventsRaisedUntil;

    /// <summary>Raised when a clip that does not loop has run to its end.</summary>
    public event Action<Clip>? Finished;

    /// <summary>The clip that is running; null between clips.</summary>
    public Clip? Current { get; private set; }

    public float Speed { get; set; } = 1f;

    /// <summary>Keeps going while the game is paused or slowed.</summary>
    public bool Unscaled { get; init; }

    /// <summary>Starts a clip from its beginning, which shows at once.</summary>
    public void Play(Clip clip)
    {
        Current = clip;
        (_time, _eventsRaisedUntil) = (0f, BeforeStart);
        clip.Apply(0f);
    }

    /// <summary>Leaves everything as the last frame showed it.</summary>
    public void Stop() => Current = null;

    protected override void OnFrame()
    {
        if (Current is not { } clip)
        {
            return;
        }

        _time += (Unscaled ? App.Time.UnscaledDelta : App.Time.Delta) * Speed / clip.Seconds;
        var (from, to) = (_eventsRaisedUntil, MathF.Min(_time, 1f));
        _eventsRaisedUntil = to;
        clip.Apply(to);
        clip.RaiseEvents(from, to);

        // An event may have stopped the clip or started another.
        if (Current != clip || _time < 1f)
        {
            return;
        }

        if (clip.Loops)
        {
            (_time, _eventsRaisedUntil) = (_time % 1f, BeforeStart);
        }
        else
        {
            Current = null;
            Finished?.Invoke(clip);
        }
    }
}
