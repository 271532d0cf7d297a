using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Where the game's screen lies on a surface: as large as fits, in the middle, on whole pixels.</summary>
public readonly struct Letterbox
{
    private readonly Rect pixels;

    public Letterbox(int width, int height)
    {
        var surface = Vector2.Max(new Vector2(width, height), Vector2.One);
        Scale = MathF.Min(surface.X / Screen.Width, surface.Y / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * Scale), Vector2.One);
        var corner = Vector2.Truncate((surface - size) / 2);
        pixels = new Rect(corner, corner + size);
        ToPixels = Matrix3x2.CreateScale(size.X / Screen.Width, -size.Y / Screen.Height)
            * Matrix3x2.CreateTranslation(pixels.Center);
    }

    /// <summary>Pixels to a unit of the screen.</summary>
    public float Scale { get; }

    /// <summary>From the screen to the surface's pixels, which count from its top left corner.</summary>
    public Matrix3x2 ToPixels { get; }

    /// <summary>The point of the screen at a pixel. On the bars it lies outside the screen.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - pixels.Center) / new Vector2(ToPixels.M11, ToPixels.M22);

    internal SKRectI PixelsOf(Rect screenArea)
    {
        var area = screenArea.Intersect(Screen.Bounds).Transformed(ToPixels);
        var (min, max) = (Vector2.Round(area.Min), Vector2.Round(area.Max));
        return new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }
}
