namespace Zubel.Puzzles;

/// <summary>
/// A plain forward search, one position at a time. It shares nothing but the rules with <see cref="PullSearch"/>,
/// so that the check of a generated puzzle is a second opinion.
/// </summary>
public static class Solver
{
    /// <summary>A solution of the fewest moves; null when there is none.</summary>
    public static string? Solve(Layout layout, Position start)
    {
        var dead = ~layout.LiveCells();
        var seen = new HashSet<Position> { start };
        var queue = new List<Visit> { new(start, Parent: -1, default) };
        for (var head = 0; head < queue.Count; head++)
        {
            var position = queue[head].Position;
            if (layout.IsCleared(position))
                return MovesTo(head, queue);
            foreach (var direction in Directions.All)
            {
                if (layout.Move(position, direction) is { } next && (next.Crates & dead) == 0 && seen.Add(next))
                    queue.Add(new Visit(next, head, direction));
            }
        }
        return null;
    }

    private static string MovesTo(int last, List<Visit> visits)
    {
        var letters = new Stack<char>();
        for (var visit = visits[last]; visit.Parent >= 0; visit = visits[visit.Parent])
            letters.Push(visit.Move.Letter());
        return string.Concat(letters);
    }

    private readonly record struct Visit(Position Position, int Parent, Direction Move);
}
