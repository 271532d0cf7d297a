using SkiaSharp;

namespace Zubel.Desktop;

/// <summary>The pixels of a bitmap of four bytes to a pixel, blue first and premultiplied.</summary>
/// <param name="stride">Pixels from the start of one row to the next.</param>
internal readonly unsafe struct Pixels(uint* start, int stride, int width, int height)
{
    public uint* Start { get; } = start;

    public int Stride { get; } = stride;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public static Pixels Of(SKBitmap bitmap) => new((uint*)bitmap.GetPixels(), bitmap.RowBytes / 4, bitmap.Width, bitmap.Height);
}
