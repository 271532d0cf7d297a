using SkiaSharp;

namespace Zubel.Desktop;

internal sealed class SoftwareTexture : ITexture
{
    private readonly SKBitmap pixels;

    public SoftwareTexture(SKBitmap pixels)
    {
        this.pixels = pixels;
        Image = SKImage.FromPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        Pixels = Pixels.Of(pixels);
    }

    /// <summary>A view of the pixels, not a copy.</summary>
    public SKImage Image { get; }

    /// <summary>Where the pixels lie, which stays so for the texture's life.</summary>
    public Pixels Pixels { get; }

    public void Write(SKBitmap bitmap, SKPointI at)
    {
        using var source = bitmap.PeekPixels();
        source.ReadPixels(bitmap.Info, pixels.GetAddress(at.X, at.Y), pixels.RowBytes);
    }

    public void Dispose()
    {
        Image.Dispose();
        pixels.Dispose();
    }
}
