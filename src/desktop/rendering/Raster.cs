using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// A drawing's pixels, trimmed to what shows. A gutter round them repeats their edge, so that filtering neither picks up a
/// neighbour in the atlas nor fades the edge of a picture that must meet another.
/// </summary>
/// <param name="Bitmap">Premultiplied pixels, gutter included.</param>
/// <param name="Bounds">What the pixels inside the gutter cover, in the drawing's units.</param>
internal sealed record Raster(SKBitmap Bitmap, Rect Bounds) : IDisposable
{
    public const int Gutter = 1;

    // Textures of 4096 pixels are to be had everywhere.
    private const int LongestSide = 4096 - 2 * Gutter;

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>Paints what lies within <paramref name="bounds"/>, fitted to a whole number of pixels.</summary>
    public static Raster? Paint(Rect bounds, float scale, Action<SKCanvas> paint)
    {
        var size = Vector2.Clamp(Vector2.Round(bounds.Size * scale), Vector2.One, new Vector2(LongestSide));
        var density = size / bounds.Size;
        using var whole = new SKBitmap(Format((int)size.X, (int)size.Y));
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            canvas.Scale(density.X, density.Y);
            canvas.Translate(-bounds.Min.X, -bounds.Min.Y);
            paint(canvas);
        }
        if (InkOf(whole) is not { } ink)
            return null;
        return new Raster(WithGutter(whole, ink), new Rect(
            bounds.Min + new Vector2(ink.Left, ink.Top) / density,
            bounds.Min + new Vector2(ink.Right, ink.Bottom) / density));
    }

    public void Dispose() => Bitmap.Dispose();

    /// <summary>The pixels that show, and a clear one round them that keeps their edge smooth when they are turned.</summary>
    private static SKRectI? InkOf(SKBitmap bitmap)
    {
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = Row(bitmap, y);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return bottom == 0 ? null : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), bitmap.Info.Rect);
    }

    private static SKBitmap WithGutter(SKBitmap source, SKRectI part)
    {
        var result = new SKBitmap(Format(part.Width + 2 * Gutter, part.Height + 2 * Gutter));
        for (var y = 0; y < result.Height; y++)
        {
            var from = Row(source, part.Top + Math.Clamp(y - Gutter, 0, part.Height - 1))[part.Left..part.Right];
            var to = Row(result, y);
            to[..Gutter].Fill(from[0]);
            from.CopyTo(to[Gutter..]);
            to[^Gutter..].Fill(from[^1]);
        }
        return result;
    }

    private static unsafe Span<uint> Row(SKBitmap bitmap, int y) => new((void*)bitmap.GetAddress(0, y), bitmap.Width);
}
