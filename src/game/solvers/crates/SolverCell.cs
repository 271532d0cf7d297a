namespace Zubel.CrateSolver;

/// <summary>One cell of a search state.</summary>
public sealed class SolverCell(Position position) : ICloneable
{
    public SolverCell(UnitType type = UnitType.None, int x = 0, int y = 0)
        : this(new Position(x, y)) => this.type = type;

    public UnitType type { get; set; }

    public Position pos { get; } = new(position);

    /// <summary>The route to this cell that the latest flood found.</summary>
    public Path path { get; set; } = new();

    /// <summary>What the cell counts as while a delivery is being routed.</summary>
    public UnitType trackType { get; set; }

    /// <summary>A copy with a type of its own, which shares the position and the path.</summary>
    public object Clone() => MemberwiseClone();
}
