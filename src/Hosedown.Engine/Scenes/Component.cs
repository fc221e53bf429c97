namespace Hosedown.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. It receives services through a method named <c>InjectDependencies</c>,
/// and its routines, waits and subscriptions end with it.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private Application? _app;
    private List<Routine>? _routines;
    private List<IDisposable>? _belongings;
    private bool _created;
    private bool _hadFirstFrame;
    private bool _isResting;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");
    public Application App => _app ?? Application.Current;

    /// <summary>The component's own switch; it runs only while its object is active too.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Synchronize();
        }
    } = true;

    /// <summary>Whether the component is between its enabled and disabled hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsAlive => _owner?.IsAlive ?? true;

    /// <summary>The object's position in the world.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    /// <summary>The callback lists that hold this component.</summary>
    internal Hooks Listed { get; set; }

    internal bool TakesCallbacks => IsRunning && _hadFirstFrame && !_isResting;

    /// <summary>
    /// While set, the component is left out of the steps and frames, and comes back when it is cleared. One that has
    /// nothing to do until something happens to it rests, and a crowd of them costs nothing.
    /// </summary>
    protected bool IsResting
    {
        get => _isResting;
        set
        {
            if (_isResting != value)
            {
                _isResting = value;
                if (TakesCallbacks)
                {
                    App.Objects.Enlist(this, hadFirstFrame: true);
                }
            }
        }
    }

    /// <summary>Waits for seconds of game time. If cancelled or destroyed meanwhile, the method goes no further.</summary>
    public WaitAwaiter Delay(float seconds, CancellationToken cancellation = default) =>
        WaitFor(Wait.Seconds(seconds), cancellation);

    /// <inheritdoc cref="Delay"/>
    public WaitAwaiter WaitFor(Wait wait, CancellationToken cancellation = default) =>
        new(App.Scheduler, wait, this, cancellation);

    /// <summary>Calls back after seconds of game time, also on an inactive object, but never on a destroyed one.</summary>
    public ScheduledCall CallAfter(float seconds, Action callback) => CallAfter(Wait.Seconds(seconds), callback);

    /// <inheritdoc cref="CallAfter(float, Action)"/>
    public ScheduledCall CallAfter(Wait wait, Action callback) => App.Scheduler.CallAfter(wait, callback, this);

    /// <summary>Starts a routine that ends when the object is deactivated. On an inactive object it never starts.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(App.Scheduler, steps, this);
        if (!Owner.IsActive)
        {
            return routine;
        }

        _routines ??= [];
        _routines.RemoveAll(static earlier => !earlier.IsRunning);
        _routines.Add(routine);
        return routine.Start();
    }

    public void StopAllRoutines()
    {
        _routines?.ForEach(static routine => routine.Stop());
        _routines?.Clear();
    }

    /// <summary>Has something disposed when this component is destroyed.</summary>
    public void Own(IDisposable belonging)
    {
        if (IsAlive)
        {
            (_belongings ??= []).Add(belonging);
        }
        else
        {
            belonging.Dispose();
        }
    }

    public override string ToString() => $"{GetType().Name} on {_owner}";

    internal void AttachTo(SceneObject owner) =>
        _owner = _owner is null ? owner : throw new InvalidOperationException($"{this} cannot also be added to {owner}.");

    internal void Inject(Scene scene)
    {
        _app = scene.App;
        try
        {
            _app.Injector.Inject(this, scene);
        }
        catch (Exception exception)
        {
            _app.Log.Error(exception, this);
        }
    }

    internal void Create()
    {
        Call(Hooks.Created);
        _created = true;
    }

    /// <summary>Runs the enabled or disabled hook if the switches no longer agree with the last one that ran.</summary>
    internal void Synchronize()
    {
        if (!_created)
        {
            return;
        }

        if (!Owner.IsActive)
        {
            StopAllRoutines();
        }

        if (IsRunning != (Enabled && Owner.IsActive))
        {
            IsRunning = !IsRunning;
            if (IsRunning)
            {
                App.Objects.Enlist(this, _hadFirstFrame);
            }

            Call(IsRunning ? Hooks.Enabled : Hooks.Disabled);
        }
    }

    internal void RunFirstFrame()
    {
        if (IsRunning && !_hadFirstFrame)
        {
            _hadFirstFrame = true;
            App.Objects.Enlist(this, hadFirstFrame: true);
            Call(Hooks.FirstFrame);
        }
    }

    internal void Release()
    {
        Synchronize();
        if (_created)
        {
            Call(Hooks.Destroyed);
        }

        _belongings?.ForEach(belonging => App.Log.Guard(belonging.Dispose, this));
        _belongings = null;
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Created: OnCreated(); break;
                case Hooks.Enabled: OnEnabled(); break;
                case Hooks.FirstFrame: OnFirstFrame(); break;
                case Hooks.Step: OnStep(); break;
                case Hooks.Frame: OnFrame(); break;
                case Hooks.LateFrame: OnLateFrame(); break;
                case Hooks.Disabled: OnDisabled(); break;
                case Hooks.Destroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            App.Log.Error(exception, this);
        }
    }

    /// <summary>Runs when the component is added to an object, also to one that is still being built.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Runs when the object gets another parent, also while it is still being built.</summary>
    internal virtual void OnParentChanged(bool keptWorldPose) { }

    internal virtual void OnSiblingIndexChanged() { }

    /// <summary>Runs once, after the whole tree is injected, whether or not the object is active.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once, before the first step or frame in which the component is running.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }
}

[Flags]
internal enum Hooks
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    Step = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
}
