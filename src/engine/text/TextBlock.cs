namespace Zubel.Engine;

/// <summary>A text that has been shaped and broken into lines. The host's subclass holds what its renderer needs.</summary>
public abstract class TextBlock
{
    /// <summary>The widest line by the height of all lines, outline included.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How many characters it shows, inline codes aside.</summary>
    public abstract int Length { get; }

    /// <summary>Whether it is larger than its box even at the smallest size allowed.</summary>
    public abstract bool Overflows { get; }

    /// <summary>Where a line starts inside a word, its text shown without inline codes, or -1 where none does.</summary>
    public abstract int SplitAt { get; }

    /// <summary>
    /// How tall the ink of its tallest letter, digit or sign stands, outline aside, or 0 where it has none of those. It is
    /// measured when asked, for the checks of how small a text may be drawn.
    /// </summary>
    public abstract float LetterHeight { get; }
}
