namespace Zubel.CrateSolver;

/// <summary>
/// Searches breadth first over pushes, a slice in each frame. The first solution it finds has the fewest pushes.
/// </summary>
public sealed class HeuristicsSolver : BaseSolver
{
    private const int limitFindPossiblePaths = 3;

    // Each stored state is known by its crates and by the room that its chef can walk about in.
    private readonly HashSet<string> unrepeatedSolutions = [];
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
        task = new Task(DoSolve(new Solution(allObjects)), autoStart: true);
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

    private IEnumerator DoSolve(Solution start)
    {
        yield return RoutineUtil.waitForEndOfFrame;
        for (List<Solution> level = [start]; level.Count > 0; Details.possibleSolutions = level.Count)
        {
            Details.pushes++;
            var next = new List<Solution>();
            foreach (var state in Successors(level))
            {
                if (predicates.isLimited())
                    yield break;
                if (IsLevelSolved(state.derivedObjects))
                {
                    finalSolution = new Path(state.path) { valid = true };
                    yield break;
                }
                if (IsSolutionStuck(state))
                    Details.stuckSolutions++;
                else if (Store(state))
                    next.Add(state);
                Details.recursiveSolutions = next.Count;
                if (predicates.isNeededWait())
                    yield return Details.Wait();
            }
            level = next;
        }
    }

    private static IEnumerable<Solution> Successors(List<Solution> level)
    {
        foreach (var (index, state) in level.Index())
        {
            Details.currentSolution = index;
            foreach (var move in FindPossiblePaths(state.derivedObjects))
                yield return ApplySolution(move, state.derivedObjects, state.path);
        }
    }

    /// <summary>False when the same crates have been met with a chef who could walk to this one's cell.</summary>
    private bool Store(Solution state)
    {
        var cells = state.derivedObjects;
        var room = Flood(cells, GetPlayerPos(cells)).ToHashSet();
        var signature = cells.Select(cell => cell.type.IsCrate() ? '$' : cell.type.IsPlayer() || room.Contains(cell) ? '@' : ' ');
        var isNew = unrepeatedSolutions.Add(string.Concat(signature));
        Details.unrepeatedSolutions = unrepeatedSolutions.Count;
        return isNew;
    }
}
