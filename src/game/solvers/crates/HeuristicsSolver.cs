namespace Zubel.CrateSolver;

/// <summary>
/// Searches breadth first over pushes, a slice in each frame. The first solution it finds has the fewest pushes.
/// A state is only its crates and its chef's room, so that the search keeps a few bytes for each; the chef's walks are worked
/// out again for the one solution found, the same shortest walks that the cell list's order chooses.
/// </summary>
public sealed class HeuristicsSolver : BaseSolver
{
    private const int limitFindPossiblePaths = 3;

    private Path finalSolution = new();

    /// <summary>The moves that the last finished <see cref="DoFindPossiblePaths"/> found.</summary>
    public List<Path> possiblePaths { get; private set; } = [];

    /// <summary>Every walk of the chef to a crate that ends in a push.</summary>
    public static List<Path> FindPossiblePaths(List<SolverCell> allObjects) =>
        [.. CratesOf(allObjects).SelectMany(crate => PushesOf(allObjects, crate))];

    public static Solution ApplySolution(Path path, List<SolverCell> allObjects, Path rootPath)
    {
        var cells = Copy(allObjects);
        var crate = path.directions.Aggregate(GetPlayerPos(cells), (at, step) => at.Step(step));
        MoveCrate(cells, crate, to: crate.Step(path.directions[^1]), chef: crate);
        return new Solution(cells) { path = new Path(rootPath, path.directions) };
    }

    public void Solve(List<SolverCell> allObjects, Predicates predicates, Action<Path> onSolved)
    {
        this.predicates = predicates;
        this.onSolved = onSolved;
        Details.Intitialize();
        task = new Task(DoSolve(allObjects), autoStart: true);
        task.Finished += _ => OnSolved(finalSolution);
    }

    /// <summary><see cref="FindPossiblePaths"/> as a routine that gives the frame back between crates.</summary>
    public IEnumerator DoFindPossiblePaths(List<SolverCell> allObjects)
    {
        var found = new List<Path>();
        foreach (var crates in CratesOf(allObjects).Chunk(limitFindPossiblePaths))
        {
            found.AddRange(crates.SelectMany(crate => PushesOf(allObjects, crate)));
            if (predicates.isNeededWait())
                yield return Details.Wait();
            if (predicates.isLimited())
                yield break;
        }
        possiblePaths = found;
    }

    private static IEnumerable<SolverCell> CratesOf(List<SolverCell> allObjects) => allObjects.Where(cell => cell.type.IsCrate());

    private static IEnumerable<Path> PushesOf(List<SolverCell> allObjects, SolverCell crate)
    {
        ClearAllTrackPaths(allObjects);
        var freeSides = GetSurroundingObjectsOfTypeFloorOrGoal(allObjects, crate).ConvertAll(side => side.path.directions[^1]);
        foreach (var side in freeSides.Where(side => freeSides.Contains(side.ToOpposite())))
        {
            if (CheckForValidPath(allObjects, crate.pos.Step(side)) is { valid: true } toChef)
                yield return new Path(ReversePath(toChef), side.ToOpposite());
        }
    }

    private IEnumerator DoSolve(List<SolverCell> allObjects)
    {
        yield return RoutineUtil.waitForEndOfFrame;
        var board = PackedBoard.Read(allObjects);
        var states = new StateTable(board.words);
        var (crates, pushed) = (new ulong[board.words], new ulong[board.words]);
        var (reach, room) = (new ulong[board.words], new ulong[board.words]);
        states.Add(board.startCrates, board.Reach(board.startChef, board.startCrates, room), board.startChef, -1, 0);

        // The states of one number of pushes follow each other in the table, so that a level is a run of it.
        for (int level = 0, end = 1; level < end; (level, end) = (end, states.Count), Details.possibleSolutions = end - level)
        {
            Details.pushes++;
            Details.recursiveSolutions = 0;
            for (var state = level; state < end; state++)
            {
                Details.currentSolution = state - level;
                states.CratesOf(state).CopyTo(crates);
                board.Reach(states.ChefOf(state), crates, reach);
                for (var crate = PackedBoard.Next(crates, 0); crate >= 0; crate = PackedBoard.Next(crates, crate + 1))
                {
                    foreach (var side in PackedBoard.InListOrder)
                    {
                        var (chef, to) = (board.Neighbour(crate, side), board.Neighbour(crate, PackedBoard.Opposite(side)));
                        if (chef < 0 || to < 0 || !PackedBoard.Has(reach, chef) || !board.IsOpen(to, crates))
                            continue;
                        if (predicates.isLimited())
                            yield break;
                        var push = PackedBoard.Opposite(side);
                        crates.CopyTo(pushed, 0);
                        PackedBoard.Remove(pushed, crate);
                        PackedBoard.Add(pushed, to);
                        if (board.IsSolved(pushed))
                        {
                            finalSolution = PathTo(board, states, state, crate, push);
                            yield break;
                        }
                        if (board.IsHopeless(pushed))
                            Details.stuckSolutions++;
                        else if (states.Add(pushed, board.Reach(crate, pushed, room), crate, state, push))
                            Details.recursiveSolutions++;
                        Details.unrepeatedSolutions = states.Count;
                        if (predicates.isNeededWait())
                            yield return Details.Wait();
                    }
                }
            }
        }
    }

    /// <summary>The chef's moves from the start through a state and one more push, walked again push by push.</summary>
    private static Path PathTo(PackedBoard board, StateTable states, int last, int crate, int push)
    {
        var chain = new List<(int Crate, int Push)> { (crate, push) };
        for (var state = last; states.ParentOf(state) >= 0; state = states.ParentOf(state))
            chain.Add((states.ChefOf(state), states.PushOf(state)));
        var (crates, chef) = ((ulong[])board.startCrates.Clone(), board.startChef);
        var path = new Path { valid = true };
        for (var i = chain.Count - 1; i >= 0; i--)
        {
            var (from, way) = chain[i];
            board.AddWalk(chef, board.Neighbour(from, PackedBoard.Opposite(way)), crates, path.directions);
            path.directions.Add((DirectionType)way);
            PackedBoard.Remove(crates, from);
            PackedBoard.Add(crates, board.Neighbour(from, way));
            chef = from;
        }
        return path;
    }
}
