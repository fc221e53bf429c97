namespace Hosedown.Game.Shell.States;

/// <summary>The state machine of the player, weapons, enemies, bosses and stages: one state object for each state type.</summary>
public sealed class StateSwitcher<TState>
    where TState : class, IState
{
    private readonly OrderedDictionary<Type, TState> _states = [];
    private readonly Action _enterNext;
    private TState? _next;
    private Action? _onNextEntered;

    public StateSwitcher() => _enterNext = EnterNext;

    public TState? Current { get; private set; }
    public IReadOnlyList<TState> States => _states.Values;

    /// <summary>Files a state under <typeparamref name="T"/>, which may be a base of its own type.</summary>
    public void Add<T>(T state)
        where T : TState => _states[typeof(T)] = state;

    public T Get<T>()
        where T : TState => (T)_states[typeof(T)];

    public bool IsIn<T>()
        where T : TState => Current is not null && Current == _states.GetValueOrDefault(typeof(T));

    /// <summary>Makes a state current without leaving or entering any.</summary>
    public void Assume<T>()
        where T : TState => Current = Get<T>();

    public void Switch<T>(Action? onComplete = null)
        where T : TState => Switch(Get<T>(), onComplete);

    /// <summary>Leaves the current state, if any, and enters another. A switch to the current state does nothing at all.</summary>
    public void Switch(TState next, Action? onComplete = null)
    {
        if (next == Current)
        {
            return;
        }

        (_next, _onNextEntered) = (next, onComplete);
        if (Current is null)
        {
            EnterNext();
        }
        else
        {
            Current.Exit(_enterNext);
        }
    }

    private void EnterNext()
    {
        if (_next is { } next)
        {
            var onEntered = _onNextEntered;
            (_next, _onNextEntered) = (null, null);
            Current = next;
            next.Enter(onEntered);
        }
    }
}
