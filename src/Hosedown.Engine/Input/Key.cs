namespace Hosedown.Engine.Input;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Down,
    Left,
    Right,
    Space,
    Shift,
    One,
    Two,
    Three,
    Four,
    R,
    Escape,
}
