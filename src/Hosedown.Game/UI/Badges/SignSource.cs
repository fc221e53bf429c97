namespace Hosedown.Game.UI.Badges;

/// <summary>Decides when a kind of badge shows, for the views that are registered with it.</summary>
public abstract class SignSource<TView> : IDisposable
    where TView : SignMarker
{
    private readonly List<TView> _views = [];

    /// <summary>Raised after <see cref="HasSomeActivity"/> has changed.</summary>
    public event Action? ActivityChangedEvent;

    /// <summary>Whether there is something for the player to do.</summary>
    public bool HasSomeActivity { get; private set; }

    protected IReadOnlyList<TView> Views => _views;

    public void BindView(TView view)
    {
        if (!_views.Contains(view))
        {
            _views.Add(view);
        }

        Refresh();
    }

    public void UnbindView(TView view)
    {
        if (_views.Remove(view))
        {
            Refresh();
        }
    }

    /// <summary>Stops following what the badges depend on, and forgets the views.</summary>
    public void Dispose()
    {
        StopListening();
        _views.Clear();
    }

    protected abstract void StopListening();

    protected abstract bool IsActive();

    protected abstract bool ShowsOn(TView view);

    protected void Refresh()
    {
        var wasActive = HasSomeActivity;
        HasSomeActivity = IsActive();
        foreach (var view in _views)
        {
            view.ChangeSignState(ShowsOn(view));
        }

        if (HasSomeActivity != wasActive)
        {
            ActivityChangedEvent?.Invoke();
        }
    }
}
