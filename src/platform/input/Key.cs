namespace Orvane.Platform;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key
{
    None,
    Up,
    Down,
    Left,
    Right,
    W,
    A,
    S,
    D,
    Escape,
    Space,
    Return,
    Backspace,
    Delete,
    Home,
    End,
}
