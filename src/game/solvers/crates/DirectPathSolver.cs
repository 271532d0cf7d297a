/*
 * Searches breadth first over deliveries, each level adding one more to its states. A route is
 * planned from the crate's side alone, asking only for a free cell behind each push, so a solved
 * state is merely a candidate. Its history is then replayed from the starting board, and it counts
 * only if the chef can walk to each push in turn.
 */
namespace Zubel.CrateSolver;

/// <summary>
/// Plans whole deliveries, one crate to one goal at a time, and then tries to walk the chef through them. It is quick on open
/// boards, and finds nothing where a crate must be moved out of the way first.
/// </summary>
public sealed class DirectPathSolver : BaseSolver
{
    /// <summary>
    /// Plan's cap is (maxGoals!)², and 8 is the last count whose cap fits an int: 8!² is
    /// 1,625,702,400.
    /// </summary>
    private const int MostGoals = 8;

    private static readonly DirectionType[] RouteOrder = [DirectionType.L, DirectionType.R, DirectionType.U, DirectionType.D];

    /// <summary>Runs to its end within the call, and reports once.</summary>
    public void Solve(List<SolverCell> allObjects, int maxGoals, Action<Path> onSolved)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(maxGoals, MostGoals);
        this.onSolved = onSolved;
        Details.Intitialize();
        OnSolved(allObjects.Count(cell => cell.type.IsEmptyGoal()) <= maxGoals ? Plan(allObjects, maxGoals) : new Path());
    }

    private static Path Plan(List<SolverCell> start, int maxGoals)
    {
        // With n crates for n empty goals, the first delivery has at most n² choices and the next
        // (n − 1)², so three goals give up to 9, 36 and 36 states against a cap of 36. Spare
        // crates can exceed it, and the search then gives up.
        var cap = Enumerable.Range(1, maxGoals).Aggregate(1, (product, n) => product * n * n);
        for (List<Solution> level = [new Solution(start)]; level.Count > 0;)
        {
            var next = new List<Solution>();
            foreach (var state in level.SelectMany(from =>
                GetAllPossibleDeliverPaths(from.derivedObjects).Select(way => ApplySolution(way, from))))
            {
                if (IsLevelSolved(state.derivedObjects)
                    && TransformLevelHistoryToPath(start, state.solutionHistory) is { valid: true } moves)
                {
                    return moves;
                }

                next.Add(state);
                if (next.Count > cap)
                    return new Path();
            }
            level = next;
        }
        return new Path();
    }

    private static IEnumerable<TrackingInfo> GetAllPossibleDeliverPaths(List<SolverCell> allObjects) =>
        from goal in allObjects
        where goal.type.IsEmptyGoal()
        from crate in allObjects
        where crate.type == UnitType.Crate
        let route = GetDeliverPath(allObjects, crate, goal)
        where route.valid
        select new TrackingInfo(route, crate.pos, goal.pos);

    private static Path GetDeliverPath(List<SolverCell> allObjects, SolverCell crate, SolverCell goal)
    {
        // The crate's own cell counts as floor, because the crate leaves it with the first push.
        foreach (var cell in allObjects)
            cell.trackType = cell == crate || cell.type.IsWalkable() ? UnitType.Floor : UnitType.Wall;
        // The steps are copied because later floods replace the goal's path, and marked because a
        // copy starts out not valid.
        return Flood(allObjects, crate.pos, from => Reach(allObjects, from, RouteOrder, CanPushInto)).Contains(goal)
            ? new Path(goal.path) { valid = true }
            : new Path();

        // The chef needs the cell behind the crate, two back from where it lands.
        bool CanPushInto(SolverCell cell, DirectionType way) =>
            cell.trackType == UnitType.Floor && FindObject(allObjects, cell.pos.Step(way, -2))?.trackType == UnitType.Floor;
    }

    /// <summary>
    /// Sets the crate straight on its goal and the chef one cell short of it, where the last push
    /// leaves him: (4, 2) for a goal at (5, 2) reached by R.
    /// </summary>
    private static Solution ApplySolution(TrackingInfo delivery, Solution state)
    {
        var cells = Copy(state.derivedObjects);
        MoveCrate(cells, delivery.crate, delivery.goal, chef: delivery.goal.Step(delivery.path.directions[^1], -1));
        return new Solution(cells) { solutionHistory = [.. state.solutionHistory, delivery] };
    }

    private static Path TransformLevelHistoryToPath(List<SolverCell> start, List<TrackingInfo> history)
    {
        var cells = Copy(start);
        var moves = new Path { valid = true };
        foreach (var delivery in history)
        {
            var crate = delivery.crate;
            foreach (var push in delivery.path.directions)
            {
                // The path found leads from the cell behind the crate to the chef, so it is
                // reversed below. One push out of his reach discards the whole history.
                if (CheckForValidPath(cells, crate.Step(push, -1)) is not { valid: true } toChef)
                    return new Path();
                moves.directions.AddRange([.. ReversePath(toChef).directions, push]);
                MoveCrate(cells, crate, to: crate.Step(push), chef: crate);
                crate = crate.Step(push);
            }
        }
        return moves;
    }
}
