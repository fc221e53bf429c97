/*
 * Keeps a dialog's shown and hidden listeners in two separate delegates, which a subclass raises
 * through NotifyListeners. The Add and Remove methods return the dialog so that calls can be
 * chained.
 */
namespace ZMK.Dialog;

/// <summary>Something that is shown and hidden, and tells its listeners when.</summary>
public abstract class Dialog : Component
{
    private Action<Dialog>? _onDialogShown;
    private Action<Dialog>? _onDialogHidden;

    public bool Visible { get; protected set; }

    public Dialog AddShownHandler(Action<Dialog> handler)
    {
        _onDialogShown += handler;
        return this;
    }

    public Dialog RemoveShownHandler(Action<Dialog> handler)
    {
        _onDialogShown -= handler;
        return this;
    }

    public virtual Dialog AddHiddenHandler(Action<Dialog> handler)
    {
        _onDialogHidden += handler;
        return this;
    }

    public virtual Dialog RemoveHiddenHandler(Action<Dialog> handler)
    {
        _onDialogHidden -= handler;
        return this;
    }

    /// <summary>
    /// Visible picks the listeners, so a subclass sets it first: true raises shown, false hidden.
    /// </summary>
    protected void NotifyListeners() => (Visible ? _onDialogShown : _onDialogHidden)?.Invoke(this);
}
