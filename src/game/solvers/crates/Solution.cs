namespace Zubel.CrateSolver;

/// <summary>A search state: the whole board, row by row, and how it was reached.</summary>
public sealed class Solution(List<SolverCell> cells)
{
    public List<SolverCell> derivedObjects { get; } = cells;

    /// <summary>The chef's moves from the starting board.</summary>
    public Path path { get; init; } = new();

    /// <summary>The deliveries from the starting board.</summary>
    public List<TrackingInfo> solutionHistory { get; init; } = [];
}
