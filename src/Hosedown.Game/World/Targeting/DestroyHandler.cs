namespace Hosedown.Game.World.Targeting;

/// <summary>Callbacks that run once, in the order they were added.</summary>
public sealed class DestroyHandler
{
    private Action? _destroy;

    public void AddCallback(Action callback) => _destroy += callback;

    public void BroadcastDestroyHandler()
    {
        var callbacks = _destroy;
        _destroy = null;
        callbacks?.Invoke();
    }
}
