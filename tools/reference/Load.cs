namespace Zubel.Reference;

/// <summary>How much a frame draws.</summary>
/// <param name="Quads">Textured rectangles.</param>
/// <param name="Batches">Runs of them that share a texture and a clip.</param>
/// <param name="Textures">How many textures the batches take turns with.</param>
/// <param name="Pixels">The pixels that all the quads cover together.</param>
public readonly record struct Load(int Quads, int Batches, int Textures, long Pixels);
