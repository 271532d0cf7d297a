namespace Zubel.SlidingBlocks;

/// <summary>A shortest way out: its boards, with the starting one on top.</summary>
public sealed record BoardSolution(int MoveCount, Stack<Board> Moves);
