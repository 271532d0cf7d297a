namespace Zubel.Puzzles;

/// <summary>What one place in the game asks of its puzzle.</summary>
/// <param name="Moves">The length of the shortest solution aimed at.</param>
public readonly record struct Brief(int Crates, int Moves)
{
    /// <summary>How many moves a solution may be longer or shorter.</summary>
    public int Tolerance => 1 + Moves / 40;

    /// <summary>How many crates may start on a plate.</summary>
    public int MaxServed => (Crates - 1) / 2;

    /// <summary>How many twists are welcome: short puzzles are meant to be gentle, not dense.</summary>
    public int Twists => (Moves - 6) / 4;

    public int Miss(int moves) => Math.Max(0, Math.Abs(moves - Moves) - Tolerance);
}
