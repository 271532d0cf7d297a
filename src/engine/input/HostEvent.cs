namespace Zubel.Engine;

/// <summary>Something the player did.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Position">Of the pointer, on the <see cref="Screen"/>.</param>
/// <param name="Key">The key that went down, again if it repeats, or up.</param>
/// <param name="Notches">How far the wheel turned; away from the player is positive.</param>
/// <param name="Text">What was typed.</param>
public readonly record struct HostEvent(
    HostEventKind Kind, Vector2 Position = default, Key Key = Key.None, float Notches = 0, string Text = "");
