namespace Zubel.Engine;

/// <summary>A part of a picture that moves by itself, about its joint.</summary>
public sealed class PictureLayer
{
    public required string Id { get; init; }

    public required Vector2 Joint { get; init; }

    public required bool Hidden { get; init; }

    /// <summary>False for a layer that only holds other layers.</summary>
    public required bool HasShapes { get; init; }

    public required IReadOnlyList<PictureLayer> Layers { get; init; }
}
