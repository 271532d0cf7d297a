namespace Zubel.Puzzles;

/// <summary>What moves on a board: the crates and the chef.</summary>
public readonly record struct Position(ulong Crates, ulong Chef);
