using System.Runtime.InteropServices;

namespace Hosedown.Engine.Input;

/// <summary>
/// One pointer, a wheel and the keys. A window or a script feeds it; the game sees the result on its next frame.
/// </summary>
/// <remarks>Positions are interface units from the centre of the screen, y up.</remarks>
public sealed class InputState
{
    private List<InputEvent> _queued = [];
    private List<InputEvent> _current = [];
    private Vector2 _fedPosition;
    private bool _fedPointerDown;
    private uint _fedKeys;
    private uint _heldKeys;
    private uint _pressedKeys;

    /// <summary>What happened since the last frame, in order; a tap shorter than a frame is all here.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    public bool IsHeld(Key key) => (_heldKeys & Bit(key)) != 0;

    /// <summary>Whether the key went down since the last frame.</summary>
    public bool WasPressed(Key key) => (_pressedKeys & Bit(key)) != 0;

    public void MovePointer(Vector2 position)
    {
        if (position != _fedPosition)
        {
            _fedPosition = position;
            _queued.Add(new InputEvent(InputEventKind.PointerMoved, position));
        }
    }

    /// <summary>Reports the pointer's button. Repeating the last report does nothing, so a window may just poll.</summary>
    public void SetPointerDown(bool isDown)
    {
        if (isDown != _fedPointerDown)
        {
            _fedPointerDown = isDown;
            _queued.Add(new InputEvent(isDown ? InputEventKind.PointerPressed : InputEventKind.PointerReleased, _fedPosition));
        }
    }

    /// <summary>Reports a key. Repeating the last report does nothing.</summary>
    public void SetKeyDown(Key key, bool isDown)
    {
        if (isDown != ((_fedKeys & Bit(key)) != 0))
        {
            _fedKeys ^= Bit(key);
            _queued.Add(new InputEvent(isDown ? InputEventKind.KeyPressed : InputEventKind.KeyReleased, _fedPosition, key));
        }
    }

    /// <summary>Turns the wheel; positive notches are away from the player, which scrolls a list towards its top.</summary>
    public void TurnWheel(float notches)
    {
        if (notches != 0f)
        {
            _queued.Add(new InputEvent(InputEventKind.WheelTurned, _fedPosition, WheelNotches: notches));
        }
    }

    /// <summary>Lets go of everything, for when the window loses focus and will not hear the real releases.</summary>
    public void ReleaseAll()
    {
        if (_fedPointerDown)
        {
            _fedPointerDown = false;
            _queued.Add(new InputEvent(InputEventKind.PointerCancelled, _fedPosition));
        }

        foreach (var key in Enum.GetValues<Key>())
        {
            SetKeyDown(key, false);
        }
    }

    internal void BeginFrame()
    {
        (_current, _queued) = (_queued, _current);
        _queued.Clear();

        _heldKeys = _fedKeys;
        _pressedKeys = 0;
        foreach (var happened in Events)
        {
            if (happened.Kind == InputEventKind.KeyPressed)
            {
                _pressedKeys |= Bit(happened.Key);
            }
        }
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
