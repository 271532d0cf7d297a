namespace Zubel.Desktop;

/// <summary>What a frame handed its surface: so a benchmark can have another program draw as much.</summary>
/// <param name="Quads">The quads drawn.</param>
/// <param name="Batches">The runs of quads that share a texture and a clip, which a graphics driver draws as one.</param>
/// <param name="Textures">The textures they drew from.</param>
/// <param name="Pixels">The pixels that the quads cover, overlaps counted each time and clipping not at all.</param>
/// <param name="Redrawn">The surface's pixels that were drawn anew; the others kept the last frame's.</param>
public readonly record struct FrameFigures(int Quads, int Batches, int Textures, long Pixels, long Redrawn = 0);
