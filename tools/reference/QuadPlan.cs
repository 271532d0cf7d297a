using SkiaSharp;

namespace Zubel.Reference;

/// <summary>Where a frame's quads go: squares of one size, spread over the frame, cut into batches in turn.</summary>
internal readonly struct QuadPlan
{
    public const int TextureSide = 1024;

    // An irrational step spreads the squares evenly without a pattern that lines up with the batches.
    private const float Spread = 0.618034f;

    private readonly int width;
    private readonly int height;
    private readonly float side;
    private readonly int perBatch;

    public QuadPlan(Load load, int width, int height)
    {
        (this.width, this.height, Load) = (width, height, load);
        var quads = Math.Max(load.Quads, 1);
        side = Math.Clamp(MathF.Sqrt((float)load.Pixels / quads), 1, Math.Min(Math.Min(width, height), TextureSide));
        perBatch = Math.Max(1, (quads + Math.Max(load.Batches, 1) - 1) / Math.Max(load.Batches, 1));
    }

    public Load Load { get; }

    public int BatchOf(int quad) => quad / perBatch;

    public int TextureOf(int batch) => batch % Math.Max(Load.Textures, 1);

    /// <summary>Batches that follow each other on one texture differ in their clip, so that they stay apart.</summary>
    public SKRectI ClipOf(int batch) =>
        batch % 2 == 0 ? new SKRectI(0, 0, width, height) : new SKRectI(1, 1, width - 1, height - 1);

    public SKRect Area(int quad)
    {
        var x = quad * Spread % 1 * (width - side);
        var y = quad * Spread * Spread % 1 * (height - side);
        return SKRect.Create(x, y, side, side);
    }

    public SKRect Source(int quad)
    {
        var x = quad * 0.37f % 1 * (TextureSide - side);
        return SKRect.Create(x, x, side, side);
    }
}
