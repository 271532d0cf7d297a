namespace Zubel.Engine;

/// <summary>Where the lines of a text stand in their box.</summary>
public enum TextAlign
{
    Center,
    Left,
    Right,
}
