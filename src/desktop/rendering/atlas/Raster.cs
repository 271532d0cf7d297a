using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// A drawing's pixels, trimmed to what shows. A gutter round them repeats their edge, so that filtering neither picks up a
/// neighbour in the atlas nor fades the edge of a picture that must meet another.
/// </summary>
/// <param name="Bitmap">Premultiplied pixels, gutter included.</param>
/// <param name="Bounds">What the pixels inside the gutter cover, in the drawing's units.</param>
/// <param name="Opaque">
/// The largest upright rectangle, in the drawing's units, where a filtered sample takes none but wholly opaque pixels, empty
/// when there is none worth keeping; none in a small raster, which is not searched. What lies wholly under it need not be
/// drawn.
/// </param>
/// <param name="Flat">
/// The largest upright rectangle round the middle of the raster where a filtered sample takes none but pixels of the one
/// opaque colour found there, as <see cref="Opaque"/> is found; none when there is none worth keeping, or it was not
/// searched for. A sliced panel's middle, stretched far over the screen, is then filled with that colour rather than
/// filtered.
/// </param>
internal sealed record Raster(SKBitmap Bitmap, Rect Bounds, Rect? Opaque = null, FlatPart? Flat = null) : IDisposable
{
    public const int Gutter = 1;

    // Smaller rasters, letters and icons, hide too little to be worth the search.
    private const int LeastOpaqueSide = 64;
    private const int OpaqueColumn = 4;

    // A slice of a smaller panel is stretched as far, and its search costs next to nothing beside its painting.
    private const int LeastFlatSide = 16;

    // Textures of 4096 pixels are to be had everywhere.
    private const int LongestSide = 4096 - 2 * Gutter;

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// Paints what lies within <paramref name="bounds"/>, fitted to a whole number of pixels, and finds its part of one colour
    /// if <paramref name="findsFlat"/>: only a picture drawn in slices shows a part of it alone.
    /// </summary>
    /// <remarks>It paints inside a frame as wide as the gutter and keeps a part of those very pixels, never a copy.</remarks>
    public static Raster? Paint(Rect bounds, float scale, Action<SKCanvas> paint, bool findsFlat = false)
    {
        var size = Vector2.Clamp(Vector2.Round(bounds.Size * scale), Vector2.One, new Vector2(LongestSide));
        var density = size / bounds.Size;
        var inside = SKRectI.Create(Gutter, Gutter, (int)size.X, (int)size.Y);
        using var whole = new SKBitmap(Format(inside.Width + 2 * Gutter, inside.Height + 2 * Gutter));
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear();
            canvas.ClipRect(inside);
            canvas.Translate(Gutter, Gutter);
            canvas.Scale(density.X, density.Y);
            canvas.Translate(-bounds.Min.X, -bounds.Min.Y);
            paint(canvas);
        }
        if (InkOf(whole, inside) is not { } ink)
            return null;
        var kept = new SKBitmap();
        if (!whole.ExtractSubset(kept, SKRectI.Inflate(ink, Gutter, Gutter)))
            throw new InvalidOperationException("A raster's part cannot be kept.");
        RepeatEdges(kept);
        var origin = bounds.Min + new Vector2(ink.Left - Gutter, ink.Top - Gutter) / density;
        Rect ToUnits(Rect pixels) => new(origin + pixels.Min / density, origin + pixels.Max / density);
        var opaque = OpaqueOf(kept) is not { } pixels ? (Rect?)null : pixels.IsEmpty ? default : ToUnits(pixels);
        var flat = findsFlat && FlatOf(kept) is var (part, colour) ? new FlatPart(ToUnits(part), colour) : (FlatPart?)null;
        return new Raster(
            kept, new Rect(origin, bounds.Min + new Vector2(ink.Right - Gutter, ink.Bottom - Gutter) / density), opaque, flat);
    }

    public void Dispose() => Bitmap.Dispose();

    /// <summary>The pixels that show, and a clear one round them that keeps their edge smooth when they are turned.</summary>
    private static SKRectI? InkOf(SKBitmap bitmap, SKRectI inside)
    {
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = inside.Top; y < inside.Bottom; y++)
        {
            var row = Row(bitmap, y);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, y), y + 1);
        }
        return bottom == 0 ? null : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), inside);
    }

    /// <summary>
    /// The largest rectangle of wholly opaque pixels, found row by row from the height of the opaque run above each column,
    /// and narrowed by half a pixel on each side: a sample taken there is filtered from those pixels only. The gutter counts,
    /// for it repeats the edge. Measured from the inside's top left corner; empty when there is none worth keeping, and none
    /// in a raster too small to search.
    /// </summary>
    private static Rect? OpaqueOf(SKBitmap bitmap)
    {
        if (bitmap.Width < LeastOpaqueSide || bitmap.Height < LeastOpaqueSide)
            return null;
        var best = LargestWhere(bitmap, 0xFF000000u, 0xFF000000u);
        return best.Width < LeastOpaqueSide / 4 || best.Height < LeastOpaqueSide / 4 ? default : Narrowed(best);
    }

    /// <summary>
    /// The largest rectangle of pixels of the opaque colour at the middle of the raster, searched as <see cref="OpaqueOf"/>
    /// searches, if it holds the middle and is large enough to be worth a quad of its own.
    /// </summary>
    private static (Rect Part, Color Colour)? FlatOf(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (width < LeastFlatSide || height < LeastFlatSide)
            return null;
        var pixel = Row(bitmap, height / 2)[width / 2];
        if (pixel < 0xFF000000u)
            return null;
        var best = LargestWhere(bitmap, uint.MaxValue, pixel);
        var middle = new SKPointI(width / 2 / OpaqueColumn * OpaqueColumn, height / 2);
        // Opaque, the pixel's colour is not premultiplied; its bytes are blue, green, red and alpha.
        var colour = new Color((pixel >> 16 & 255) / 255f, (pixel >> 8 & 255) / 255f, (pixel & 255) / 255f);
        return best.Width < LeastFlatSide / 2 || best.Height < LeastFlatSide / 2 || !best.Contains(middle)
            ? null
            : (Narrowed(best), colour);
    }

    /// <summary>Narrowed by half a pixel on each side, and measured from the inside's top left corner.</summary>
    private static Rect Narrowed(SKRectI pixels)
    {
        const float Half = 0.5f;
        return new Rect(
            pixels.Left - Gutter + Half, pixels.Top - Gutter + Half, pixels.Right - Gutter - Half, pixels.Bottom - Gutter - Half);
    }

    /// <summary>
    /// The largest rectangle whose pixels, masked, are all the value, found row by row from the height of the run above each
    /// column of four pixels, each of which counts in a row only if all four do; empty if there is none.
    /// </summary>
    private static SKRectI LargestWhere(SKBitmap bitmap, uint mask, uint value)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var columns = width / OpaqueColumn;
        var heights = new int[columns];
        var (starts, tallness) = (new int[columns + 1], new int[columns + 1]);
        var (best, area) = (default(SKRectI), 0L);
        var (masks, wanted) = (Vector128.Create(mask), Vector128.Create(value));
        for (var y = 0; y < height; y++)
        {
            var row = MemoryMarshal.Cast<uint, Vector128<uint>>(Row(bitmap, y)[..(columns * OpaqueColumn)]);
            for (var x = 0; x < columns; x++)
                heights[x] = (row[x] & masks) == wanted ? heights[x] + 1 : 0;
            // The runs that end on this row, as bars: a stack of bars whose heights rise, each closed by the first lower one,
            // which then starts where the bar it closed started.
            var top = 0;
            for (var x = 0; x <= columns; x++)
            {
                var (tall, start) = (x < columns ? heights[x] : 0, x);
                while (top > 0 && tallness[top - 1] >= tall)
                {
                    top--;
                    start = starts[top];
                    if ((long)tallness[top] * (x - start) > area)
                    {
                        area = (long)tallness[top] * (x - start);
                        best = new SKRectI(start * OpaqueColumn, y + 1 - tallness[top], x * OpaqueColumn, y + 1);
                    }
                }
                if (tall > 0)
                    (starts[top], tallness[top], top) = (start, tall, top + 1);
            }
        }
        return best;
    }

    /// <summary>Fills the gutter, which lies outside the ink and so is clear, with the edge that it borders.</summary>
    private static void RepeatEdges(SKBitmap bitmap)
    {
        for (var y = Gutter; y < bitmap.Height - Gutter; y++)
        {
            var row = Row(bitmap, y);
            row[..Gutter].Fill(row[Gutter]);
            row[^Gutter..].Fill(row[^(Gutter + 1)]);
        }
        for (var y = 0; y < Gutter; y++)
        {
            Row(bitmap, Gutter).CopyTo(Row(bitmap, y));
            Row(bitmap, bitmap.Height - Gutter - 1).CopyTo(Row(bitmap, bitmap.Height - 1 - y));
        }
    }

    private static unsafe Span<uint> Row(SKBitmap bitmap, int y) => new((void*)bitmap.GetAddress(0, y), bitmap.Width);
}

/// <summary>A part of a raster all of one opaque colour, in the drawing's units, and that colour.</summary>
internal readonly record struct FlatPart(Rect Area, Color Colour);
