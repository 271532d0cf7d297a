namespace Zubel.Engine;

/// <summary>
/// What a picture file says about itself. Measures are in the file's own units, from its top left corner with y downwards.
/// Pictures never change and are shared by all worlds, so a renderer may key its caches on them.
/// </summary>
public sealed class Picture
{
    public required string Name { get; init; }

    public required string File { get; init; }

    public required Vector2 Size { get; init; }

    public required Vector2 Pivot { get; init; }

    /// <summary>The part that stretches; none when the picture is not sliced.</summary>
    public required Rect? Middle { get; init; }

    /// <summary>
    /// The most pixels that a unit of it needs, for a soft picture such as a glow, which looks the same stretched from
    /// fewer; none when it is drawn as finely as it is shown.
    /// </summary>
    public float? MostDetail { get; init; }

    /// <summary>The outermost layers, from the back to the front.</summary>
    public required IReadOnlyList<PictureLayer> Layers { get; init; }
}
