namespace Zubel.CrateSolver;

/// <summary>A run of steps. It counts as a result only once it is marked valid.</summary>
public sealed class Path()
{
    /// <summary>Copies the steps and appends more. The copy is not valid.</summary>
    public Path(Path start, params IEnumerable<DirectionType> more)
        : this() => directions = [.. start.directions, .. more];

    public bool valid { get; set; }

    public List<DirectionType> directions { get; init; } = [];

    public override string ToString() => valid ? string.Concat(directions.Select(direction => direction.ToChar())) : "";
}
