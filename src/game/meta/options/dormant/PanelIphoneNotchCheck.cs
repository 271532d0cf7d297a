namespace Zubel;

// Kept, though nothing in the game reaches it or tries it; README.md beside it says why.
/// <summary>How far a panel would have to move to clear a notch. The screen is letterboxed, so none does.</summary>
public sealed class PanelIphoneNotchCheck : Component
{
    public float yIOSnotch { get; init; } = -72;

    public float iosNotchAddY { get; init; }
}
