namespace Hosedown.Engine.Animation;

/// <summary>
/// Chooses among clips by named parameters. A trigger plays its clip once; otherwise the clip of the first switch
/// that is on plays, and with none on, the default.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly OrderedDictionary<string, Clip> _switches = [];
    private readonly Dictionary<string, Clip> _triggers = [];
    private readonly HashSet<string> _on = [];
    private Clip? _triggered;

    public required Clip Default { get; init; }

    public Animator While(string name, Clip clip)
    {
        _switches.Add(name, clip);
        return this;
    }

    public Animator On(string trigger, Clip clip)
    {
        _triggers.Add(trigger, clip);
        return this;
    }

    public void SetBool(string name, bool value) => _ = value ? _on.Add(name) : _on.Remove(name);

    public void SetTrigger(string trigger) => Play(_triggered = _triggers[trigger]);

    protected override void OnCreated()
    {
        foreach (var sprite in _switches.Values.Concat(_triggers.Values).Append(Default).SelectMany(clip => clip.Sprites))
        {
            App.Art.Expect(sprite);
        }
    }

    protected override void OnFrame()
    {
        if ((Current is null || Current != _triggered) && Wanted() is var wanted && wanted != Current)
        {
            Play(wanted);
        }

        base.OnFrame();
    }

    private Clip Wanted()
    {
        foreach (var (name, clip) in _switches)
        {
            if (_on.Contains(name))
            {
                return clip;
            }
        }

        return Default;
    }
}
