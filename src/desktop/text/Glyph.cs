using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A letter's shape in white, grown all round by <paramref name="swell"/>. Its unit is the type size.</summary>
internal sealed class Glyph(SKTypeface typeface, ushort id, float swell) : IDrawing
{
    private const float PathSize = 256;
    private const float ClearPixels = 1.5f;

    /// <summary>A square about the origin that holds any glyph.</summary>
    public static readonly Rect Reach = new(-4, -4, 4, 4);

    /// <summary>The bounds of its ink, swell aside, y downwards.</summary>
    public Rect Ink
    {
        get
        {
            using var font = new SKFont(typeface, PathSize) { Hinting = SKFontHinting.None };
            using var path = font.GetGlyphPath(id);
            return path is null || path.IsEmpty ? default : Bounds(path);
        }
    }

    public Raster? Rasterize(float scale)
    {
        using var font = new SKFont(typeface, PathSize) { Hinting = SKFontHinting.None };
        using var path = font.GetGlyphPath(id);
        if (path is null || path.IsEmpty)
            return null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            StrokeWidth = 2 * swell * PathSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        return Raster.Paint(Bounds(path).Grow(swell + ClearPixels / scale), scale, canvas =>
        {
            canvas.Scale(1 / PathSize);
            canvas.DrawPath(path, paint);
            paint.IsStroke = true;
            if (swell > 0)
                canvas.DrawPath(path, paint);
        });
    }

    private static Rect Bounds(SKPath path)
    {
        var ink = path.Bounds;
        return new Rect(new Vector2(ink.Left, ink.Top) / PathSize, new Vector2(ink.Right, ink.Bottom) / PathSize);
    }
}
