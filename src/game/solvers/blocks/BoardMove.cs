namespace Zubel.SlidingBlocks;

/// <summary>A board that the search has reached, and the way there.</summary>
public sealed record BoardMove(Board Board, int MoveCount, BoardMove? PreviousMove);
