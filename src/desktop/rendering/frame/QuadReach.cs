using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Where a quad lands on the surface's pixels, and which of them it may touch or leaves wholly opaque.</summary>
internal static class QuadReach
{
    // Damaged rectangles grow by this many pixels, so that a filtered or smoothed edge that rounding puts just outside them
    // is drawn again too.
    public const float Seam = 2;

    // How far inside its edges a quad must reach over a pixel for the pixel to be the quad's own, whatever the rounding.
    private const float CoverSlack = 0.25f;

    /// <summary>The pixels that a quad may touch, on whole ones and grown by the seam.</summary>
    public static Rect Of(in Quad quad)
    {
        var reach = quad.Area.Transformed(quad.Transform)
            .Intersect(new Rect(quad.Clip.Left, quad.Clip.Top, quad.Clip.Right, quad.Clip.Bottom));
        return reach.IsEmpty ? default : Grown(reach);
    }

    /// <summary>A rectangle on whole pixels, grown by the seam.</summary>
    public static Rect Grown(Rect area) => new(
        MathF.Floor(area.Min.X) - Seam, MathF.Floor(area.Min.Y) - Seam,
        MathF.Ceiling(area.Max.X) + Seam, MathF.Ceiling(area.Max.Y) + Seam);

    /// <summary>
    /// The whole pixels of the surface that an opaque part of a quad covers, within its clip; none for a quad that is turned
    /// or translucent, whose edges or colour let through what lies under it.
    /// </summary>
    public static SKRectI CoverOf(Rect opaque, in Quad quad)
    {
        if (quad.Color.A < 1 || !quad.Transform.IsAxisAligned())
            return default;
        var pixels = opaque.Transformed(quad.Transform);
        var cover = new SKRectI(
            (int)MathF.Ceiling(pixels.Min.X + CoverSlack), (int)MathF.Ceiling(pixels.Min.Y + CoverSlack),
            (int)MathF.Floor(pixels.Max.X - CoverSlack), (int)MathF.Floor(pixels.Max.Y - CoverSlack));
        return cover.Width > 0 && cover.Height > 0 ? SKRectI.Intersect(cover, quad.Clip) : default;
    }

    public static SKRectI PixelsOf(Rect area) => new((int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y);

    public static long PixelsIn(Damage damage)
    {
        var pixels = 0L;
        foreach (var area in damage.Areas)
            pixels += (long)(area.Width * area.Height);
        return pixels;
    }

    /// <summary>Maps a part of one rectangle onto another. Edges come out exact, so that slices leave no gap.</summary>
    public static Rect Map(Rect part, Rect from, Rect to) => new(
        Vector2.Lerp(to.Min, to.Max, (part.Min - from.Min) / from.Size),
        Vector2.Lerp(to.Min, to.Max, (part.Max - from.Min) / from.Size));

    public static bool IsWithin(Rect part, Rect whole) =>
        part.Min.X >= whole.Min.X && part.Min.Y >= whole.Min.Y && part.Max.X <= whole.Max.X && part.Max.Y <= whole.Max.Y;
}
