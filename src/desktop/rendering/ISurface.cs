using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Where frames are drawn, a quad at a time, each over the last, so that a frame need draw only what changed.</summary>
internal interface ISurface : IDisposable
{
    string Name { get; }

    ITexture CreateTexture(int width, int height);

    /// <summary>A texture of the bitmap's pixels, which it may share: they are not to change after.</summary>
    ITexture TextureOf(SKBitmap bitmap)
    {
        var texture = CreateTexture(bitmap.Width, bitmap.Height);
        texture.Write(bitmap, default);
        return texture;
    }

    /// <summary>Starts a frame on the pixels of the last, and tells its size. Once the size changes, they are lost.</summary>
    SKSizeI Begin();

    /// <summary>Whether the frame begun holds the pixels of the last as they were drawn, though its size is the same.</summary>
    bool KeepsPicture => true;

    /// <summary>Fills a rectangle with one colour, over whatever it held, before the quads that follow.</summary>
    void Clear(SKRectI area, Color color);

    void Draw(in Quad quad);

    void End();

    void Present();

    /// <summary>A copy of the frame that has been drawn and not yet presented.</summary>
    SKImage Snapshot();
}
