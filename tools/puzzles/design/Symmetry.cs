namespace Zubel.Puzzles;

/// <summary>How an island's outline repeats itself.</summary>
public enum Symmetry
{
    None,
    LeftRight,
    TopBottom,
    HalfTurn,
}
