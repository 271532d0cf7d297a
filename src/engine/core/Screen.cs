namespace Zubel.Engine;

/// <summary>The screen that games are laid out on, whatever the window's size: origin in the middle, y upwards.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float Left = -Width / 2;
    public const float Right = Width / 2;
    public const float Top = Height / 2;
    public const float Bottom = -Height / 2;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Rect Bounds = Rect.Around(Vector2.Zero, Size);
}
