using SkiaSharp;

namespace Zubel.Desktop;

/// <summary>Pixels that an <see cref="ISurface"/> can draw from.</summary>
internal interface ITexture : IDisposable
{
    /// <summary>Copies a bitmap in, with its top left corner at the given pixel.</summary>
    void Write(SKBitmap bitmap, SKPointI at);
}
