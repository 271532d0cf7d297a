namespace Zubel.CrateSolver;

/// <summary>
/// What the searchers share: their life as a task, and questions about a board whose cells are listed row by row.
/// </summary>
public abstract partial class BaseSolver
{
    // The order of the cell list, which decides every tie.
    private static readonly DirectionType[] InListOrder = [DirectionType.U, DirectionType.L, DirectionType.R, DirectionType.D];
    private static readonly DirectionType[] Clockwise = [DirectionType.U, DirectionType.R, DirectionType.D, DirectionType.L];

    protected Predicates predicates { get; set; } = new();

    protected Task? task { get; set; }

    protected Action<Path>? onSolved { get; set; }

    protected static PerformanceDetails Details => PerformanceDetails.Current;

    public static SolverCell GetObject(List<SolverCell> allObjects, Position pos) =>
        FindObject(allObjects, pos) ?? throw new InvalidOperationException("Object not Found");

    public static Position GetPlayerPos(List<SolverCell> allObjects) =>
        allObjects.Find(cell => cell.type.IsPlayer())?.pos ?? throw new InvalidOperationException("Player was not found");

    public static List<SolverCell> GetSurroundingObjects(List<SolverCell> allObjects, Position pos) =>
        [.. Clockwise.Select(direction => FindObject(allObjects, pos.Step(direction))).OfType<SolverCell>()];

    public static bool IsLevelSolved(List<SolverCell> allObjects) => !allObjects.Exists(cell => cell.type == UnitType.Crate);

    public static void ClearAllTrackPaths(List<SolverCell> allObjects) => allObjects.ForEach(cell => cell.path = new Path());

    public static Path ReversePath(Path path) =>
        new() { valid = path.valid, directions = [.. Enumerable.Reverse(path.directions).Select(step => step.ToOpposite())] };

    /// <summary>A shortest walk from <paramref name="pos"/> to the chef; not valid when there is none.</summary>
    public static Path CheckForValidPath(List<SolverCell> allObjects, Position pos)
    {
        if (pos.Equals(GetPlayerPos(allObjects)))
            return new Path { valid = true };
        return Flood(allObjects, pos).FirstOrDefault(cell => cell.type.IsPlayer()) is { } chef
            ? new Path(chef.path) { valid = true }
            : new Path();
    }

    /// <summary>The walkable neighbours that no flood has reached yet; each gets the cell's path and the step to it.</summary>
    public static List<SolverCell> GetSurroundingObjectsOfTypeFloorOrGoal(List<SolverCell> allObjects, SolverCell obj) =>
        Reach(allObjects, obj, InListOrder, (cell, _) => cell.type.IsWalkable());

    /// <summary>Ends the search; its callback then gets a path that is not valid.</summary>
    public void Stop()
    {
        if (task is { Running: true })
            task.Stop();
        task = null;
    }

    protected void OnSolved(Path solution)
    {
        Details.Clear();
        onSolved?.Invoke(solution);
    }

    protected static SolverCell? FindObject(List<SolverCell> allObjects, Position pos)
    {
        var last = allObjects[^1].pos;
        return pos.x < 0 || pos.y < 0 || pos.x > last.x || pos.y > last.y ? null : allObjects[pos.y * (last.x + 1) + pos.x];
    }

    protected static List<SolverCell> Copy(List<SolverCell> allObjects) =>
        allObjects.ConvertAll(cell => (SolverCell)cell.Clone());

    /// <summary>The cells that can be walked to from a place, nearest first.</summary>
    protected static IEnumerable<SolverCell> Flood(List<SolverCell> allObjects, Position from) =>
        Flood(allObjects, from, cell => GetSurroundingObjectsOfTypeFloorOrGoal(allObjects, cell));

    protected static IEnumerable<SolverCell> Flood(List<SolverCell> allObjects, Position from,
        Func<SolverCell, List<SolverCell>> spread)
    {
        ClearAllTrackPaths(allObjects);
        var frontier = new Queue<SolverCell>(spread(new SolverCell(from)));
        while (frontier.TryDequeue(out var cell))
        {
            yield return cell;
            spread(cell).ForEach(frontier.Enqueue);
        }
    }

    protected static List<SolverCell> Reach(
        List<SolverCell> allObjects, SolverCell from, DirectionType[] order, Func<SolverCell, DirectionType, bool> canEnter)
    {
        var reached = new List<SolverCell>();
        foreach (var direction in order)
        {
            if (FindObject(allObjects, from.pos.Step(direction)) is not { path.directions: [] } cell
                || !canEnter(cell, direction))
            {
                continue;
            }

            cell.path = new Path(from.path, direction);
            reached.Add(cell);
        }
        return reached;
    }

    /// <summary>Moves a crate, and stands the chef where he is after the last push.</summary>
    protected static void MoveCrate(List<SolverCell> allObjects, Position crate, Position to, Position chef)
    {
        Put(GetPlayerPos(allObjects), UnitType.Floor, UnitType.Goal);
        Put(crate, UnitType.Floor, UnitType.Goal);
        Put(to, UnitType.Crate, UnitType.CrateOnGoal);
        Put(chef, UnitType.Player, UnitType.PlayerOnGoal);

        void Put(Position pos, UnitType onFloor, UnitType onGoal)
        {
            var cell = GetObject(allObjects, pos);
            cell.type = cell.type is UnitType.Goal or UnitType.CrateOnGoal or UnitType.PlayerOnGoal ? onGoal : onFloor;
        }
    }

    /// <summary>When a search gives the frame back, and when it gives up.</summary>
    public sealed class Predicates
    {
        public Func<bool> isNeededWait { get; init; } = () => false;

        public Func<bool> isLimited { get; init; } = () => false;
    }
}
