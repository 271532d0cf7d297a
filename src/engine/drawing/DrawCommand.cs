namespace Zubel.Engine;

/// <summary>
/// One thing to draw: a text, a part of a picture, a texture or, with none of them, a rectangle of the tint's colour.
/// </summary>
public readonly struct DrawCommand
{
    /// <summary>The transform, tint and clip. Its detail is screen pixels to a unit of the picture or the text.</summary>
    public required Placement Placement { get; init; }

    /// <summary>The rectangle to fill, before the transform, y upwards. A text's top left corner goes to its top left.</summary>
    public required Rect Area { get; init; }

    public Picture? Picture { get; init; }

    /// <summary>The layer whose own shapes are drawn, hidden or not; none draws the picture as a whole.</summary>
    public PictureLayer? Layer { get; init; }

    /// <summary>The part of the picture that fills the area, in the picture's units, y downwards.</summary>
    public Rect Source { get; init; }

    public Texture? Texture { get; init; }

    public TextBlock? Text { get; init; }

    /// <summary>How many of the text's characters show.</summary>
    public int VisibleCharacters { get; init; }
}
