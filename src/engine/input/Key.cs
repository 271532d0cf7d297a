namespace Zubel.Engine;

/// <summary>The keys that a host reports.</summary>
public enum Key
{
    None,
    Escape,
    Up,
    Right,
    Down,
    Left,
    Enter,
    Backspace,
    Space,
    Digit1,
    Q,
}
