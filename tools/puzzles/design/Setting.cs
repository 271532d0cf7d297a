namespace Zubel.Puzzles;

/// <summary>Where the plates are laid.</summary>
public enum Setting
{
    /// <summary>Wherever they make the best puzzle, which is mostly in corners.</summary>
    Anywhere,

    /// <summary>In one group, so that the order of filling them matters.</summary>
    Together,

    /// <summary>Out of the corners, where a crate can be pushed off them again.</summary>
    Open,

    TogetherInTheOpen,
}
