using SkiaSharp;

namespace Zubel.Desktop;

// Threads: the renderer's.

/// <summary>Counts what a frame draws: its quads, their batches, the textures that they show and the pixels.</summary>
internal sealed class FrameCounter
{
    private readonly HashSet<ITexture> texturesUsed = [];
    private FrameFigures counted;
    private (ITexture? Texture, SKRectI Clip)? lastBatch;

    public void Begin()
    {
        (counted, lastBatch) = (default, null);
        texturesUsed.Clear();
    }

    /// <summary>Counts a rectangle of the surface filled anew.</summary>
    public void Redrawn(SKRectI area) => counted = counted with { Redrawn = counted.Redrawn + (long)area.Width * area.Height };

    public void Count(in Quad quad)
    {
        if (lastBatch != (quad.Texture, quad.Clip))
        {
            lastBatch = (quad.Texture, quad.Clip);
            counted = counted with { Batches = counted.Batches + 1 };
            if (quad.Texture is { } texture)
                texturesUsed.Add(texture);
        }
        var stretch = MathF.Abs(quad.Transform.GetDeterminant());
        counted = counted with
        {
            Quads = counted.Quads + 1,
            Pixels = counted.Pixels + (long)(quad.Area.Size.X * quad.Area.Size.Y * stretch),
        };
    }

    /// <summary>What the frame drew.</summary>
    public FrameFigures End() => counted with { Textures = texturesUsed.Count };
}
