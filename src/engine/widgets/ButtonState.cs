namespace Zubel.Engine;

/// <summary>What a <see cref="PushButton"/> should look like.</summary>
public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}
