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

/// <summary>
/// A surface that keeps a second picture beside the frame's: what lies under a shade, such as the lobby under a popup's
/// veil. A frame in which the shade fades, or what lies over it moves, starts from a copy of that picture instead of drawing
/// all that lies under the shade again.
/// </summary>
internal interface ILayeredSurface : ISurface
{
    /// <summary>
    /// Starts a frame's work on the picture under the shade, and makes one where there is none of the frame's size: whether
    /// it holds what the last frame left in it, which it does not after one that left it.
    /// </summary>
    bool BeginUnder();

    /// <summary>Starts the picture under the shade as a copy of the frame as the last one left it, before what follows.</summary>
    void CopyFrameUnder();

    /// <summary>Fills a rectangle of the picture under the shade with an opaque colour, before the quads that follow.</summary>
    void ClearUnder(SKRectI area, Color color);

    /// <summary>Draws a quad on the picture under the shade, after those before it.</summary>
    void DrawUnder(in Quad quad);

    /// <summary>
    /// Fills a rectangle of the frame, over whatever it held, with the picture under the shade as the quads before leave it.
    /// </summary>
    void CopyUnder(SKRectI area);

    /// <summary>Leaves the picture under the shade as it is, once a frame has no shade: the next to have one starts it anew.</summary>
    void LeaveUnder();
}
