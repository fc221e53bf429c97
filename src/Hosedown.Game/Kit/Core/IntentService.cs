using R3;

namespace ZMK.Core;

/// <summary>Relays the application's focus and pause changes to the kit's services.</summary>
public sealed class IntentService : Component
{
    public event Action<bool>? OnFocusChanged;
    public event Action<bool>? OnPauseChanged;

    protected override void OnCreated()
    {
        App.Lifecycle.FocusChanged.Subscribe(hasFocus => OnFocusChanged?.Invoke(hasFocus)).AddTo(this);
        App.Lifecycle.PauseChanged.Subscribe(paused => OnPauseChanged?.Invoke(paused)).AddTo(this);
    }
}
