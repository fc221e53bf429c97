using System.Runtime.InteropServices;

namespace Hosedown.Engine.Input;

/// <summary>
/// One pointer, a wheel and the keys. A window or a script feeds it events; the game sees them on its next frames.
/// </summary>
/// <remarks>
/// Positions are interface units from the centre of the screen, y up. A frame takes what was fed in order, but ends
/// before the pointer or a key would go up in the same frame as it went down: a tap quicker than a frame is a press in
/// one frame and a release in the next, so that whatever looks at the frame sees the press.
/// </remarks>
public sealed class InputState
{
    private const uint PointerBit = 1u << 31;

    private readonly List<InputEvent> _queued = [];
    private readonly List<InputEvent> _current = [];
    private Vector2 _fedPosition;
    private bool _fedPointerDown;
    private uint _fedKeys;
    private uint _heldKeys;
    private uint _pressedKeys;

    /// <summary>What this frame takes of what was fed, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_current);

    public bool IsHeld(Key key) => (_heldKeys & Bit(key)) != 0;

    /// <summary>Whether the key went down in this frame.</summary>
    public bool WasPressed(Key key) => (_pressedKeys & Bit(key)) != 0;

    public void MovePointer(Vector2 position)
    {
        if (position != _fedPosition)
        {
            _fedPosition = position;
            _queued.Add(new InputEvent(InputEventKind.PointerMoved, position));
        }
    }

    /// <summary>Reports the pointer's button. Repeating the last report does nothing.</summary>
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
        _current.Clear();
        _pressedKeys = 0;
        var wentDown = 0u;
        var taken = 0;
        for (; taken < _queued.Count; taken++)
        {
            var happened = _queued[taken];
            var bit = happened.Kind switch
            {
                InputEventKind.PointerPressed or InputEventKind.PointerReleased or InputEventKind.PointerCancelled => PointerBit,
                InputEventKind.KeyPressed or InputEventKind.KeyReleased => Bit(happened.Key),
                _ => 0u,
            };

            if (happened.Kind is InputEventKind.PointerPressed or InputEventKind.KeyPressed)
            {
                wentDown |= bit;
            }
            else if ((wentDown & bit) != 0)
            {
                break;
            }

            _current.Add(happened);
            if (happened.Kind == InputEventKind.KeyPressed)
            {
                _heldKeys |= bit;
                _pressedKeys |= bit;
            }
            else if (happened.Kind == InputEventKind.KeyReleased)
            {
                _heldKeys &= ~bit;
            }
        }

        _queued.RemoveRange(0, taken);
    }

    private static uint Bit(Key key) => 1u << (int)key;
}
