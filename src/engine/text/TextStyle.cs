namespace Zubel.Engine;

/// <summary>How a text looks.</summary>
/// <param name="FontPath">The font's resource path.</param>
/// <param name="Size">The size of the type when the text fits its box.</param>
/// <param name="Color">The colour of the letters, unless an inline code says otherwise.</param>
public sealed record TextStyle(string FontPath, float Size, Color Color)
{
    /// <summary>How far the outline reaches outside the letters, at the full size.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    public TextAlign Align { get; init; }

    /// <summary>Breaks lines at the box's width. Without it only a line feed starts a line.</summary>
    public bool Wraps { get; init; }

    /// <summary>The share of its size that the type may shrink to in order to fit.</summary>
    public float MinScale { get; init; } = 0.55f;

    /// <summary>From one baseline to the next, in type sizes.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
