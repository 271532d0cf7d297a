namespace Zubel.Engine;

/// <summary>What a <see cref="HostEvent"/> reports.</summary>
public enum HostEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,

    /// <summary>The window lost the pointer and the keys: whatever was held is let go, and clicks nothing.</summary>
    Cancel,
}
