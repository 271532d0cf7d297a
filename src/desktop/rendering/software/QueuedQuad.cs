using SkiaSharp;

namespace Zubel.Desktop;

/// <summary>A quad to fill, and the rows that it may touch, from the top of the first to the bottom of the last.</summary>
internal readonly record struct QueuedQuad(Quad Quad, SKColorFilter? Tint, float Top, float Bottom, FillJob Job);
