namespace Zubel.Engine;

/// <summary>How well a line can start at some character, from the worst to the best.</summary>
public enum Break
{
    Never,

    /// <summary>Inside a word: only when the word is wider than a line.</summary>
    LastResort,
    Allowed,
}
