using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>Where frames are drawn, a quad at a time.</summary>
internal interface ISurface : IDisposable
{
    string Name { get; }

    ITexture CreateTexture(int width, int height);

    /// <summary>Starts a frame filled with one colour, and tells its size in pixels.</summary>
    SKSizeI Begin(Color background);

    void Draw(in Quad quad);

    void End();

    void Present();

    /// <summary>A copy of the frame that has been drawn and not yet presented.</summary>
    SKImage Snapshot();
}
