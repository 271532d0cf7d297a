/*
 * Holds coordinates that cannot change and that Equals compares by value, while == compares
 * references.
 */
namespace Zubel.CrateSolver;

/// <summary>A cell's place: x grows to the right and y downwards.</summary>
public sealed class Position(int x = 0, int y = 0) : IEquatable<Position>, ICloneable
{
    public Position(Position other)
        : this(other.x, other.y)
    {
    }

    public int x { get; } = x;

    public int y { get; } = y;

    /// <summary>
    /// A negative count steps backwards: R by −2 from (4, 2) gives (2, 2). The board's edges are
    /// not checked.
    /// </summary>
    public Position Step(DirectionType direction, int cells = 1)
    {
        var step = direction.ToVector() * cells;
        return new Position(x + step.x, y + step.y);
    }

    /// <summary>
    /// Null throws, and so does another type through the overload below.
    /// </summary>
    public bool Equals(Position? other) =>
        other is null ? throw new ArgumentException("`` is Null or not a Position") : x == other.x && y == other.y;

    public override bool Equals(object? obj) => Equals(obj as Position);

    public override int GetHashCode() => HashCode.Combine(x, y);

    public object Clone() => MemberwiseClone();
}
