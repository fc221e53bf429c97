using R3;

namespace Hosedown.Engine;

/// <summary>Tells the game when its window loses focus, is put away or closes.</summary>
public sealed class Lifecycle
{
    private readonly Subject<bool> _focusChanged = new();
    private readonly Subject<bool> _pauseChanged = new();
    private readonly Subject<Unit> _quitting = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>Whether the game has asked to end; whoever runs the frames then disposes the application.</summary>
    public bool QuitRequested { get; private set; }

    public Observable<bool> FocusChanged => _focusChanged;
    public Observable<bool> PauseChanged => _pauseChanged;

    /// <summary>Emits once as the application closes, while every object and service is still alive.</summary>
    public Observable<Unit> Quitting => _quitting;

    public void Quit() => QuitRequested = true;

    /// <summary>As on a phone, an application that is not in front counts as paused.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        _focusChanged.OnNext(hasFocus);
        _pauseChanged.OnNext(!hasFocus);
    }

    internal void Close()
    {
        _pauseChanged.OnNext(true);
        _quitting.OnNext(Unit.Default);
    }
}
