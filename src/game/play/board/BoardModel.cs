using static Zubel.UnitTypeChar;

namespace Zubel;

/// <summary>
/// The rules of one stage. It draws nothing: each step locks control and announces the units that move, and ends when the
/// view has reported every one of them back.
/// </summary>
public sealed partial class BoardModel
{
    public const string QD_MOVE = "QD_player_move";
    public const string QD_PUSH = "QD_player_push";

    private readonly List<MoveHistory> historyList = [];
    private int movedUnitCount;
    private bool neededCheckClear;

    public TablePuzzle.PuzzleInfoBase puzzle { get; private set; } = null!;

    /// <summary>The cells as level text, without the chef.</summary>
    public char[,] grid { get; private set; } = { };

    /// <summary>The shape code of each floor tile, with one more row for the front edge.</summary>
    public int[,] floorGrid { get; private set; } = { };

    public int rows => grid.GetLength(0);

    public int cols => grid.GetLength(1);

    public Vec2 player { get; private set; }

    public int countGoals { get; private set; }

    public int countCrateOnGoals { get; private set; }

    /// <summary>The pace of the current step, in seconds to a world unit.</summary>
    public float duration { get; set; }

    public DirectionType direction { get; private set; }

    /// <summary>Cleared by every walk and every release of the finger.</summary>
    public bool IsMovingWithCrate { get; private set; }

    /// <summary>One letter for each step taken, the oldest first.</summary>
    public string historyChars { get; private set; } = "";

    /// <summary>Stops the search that <see cref="Solver"/> last started.</summary>
    public void StopFindSolution() => Solver.StopFindSolution();

    public void Enter()
    {
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe<GameEvent>(EventGroupTag.MODEL, OnBoardEvent);
    }

    public void Exit()
    {
        EventBus.Unsubscribe(OnGameEvent);
        EventBus.Unsubscribe<GameEvent>(EventGroupTag.MODEL, OnBoardEvent);
    }

    public void SetPuzzle(TablePuzzle.PuzzleInfoBase puzzle)
    {
        this.puzzle = puzzle;
        countGoals = puzzle.GetGoalCount();
        countCrateOnGoals = puzzle.GetCrateOnGoalCount();
        Lay(puzzle.Grid, puzzle.PlayerPos, puzzle.Solution);
    }

    /// <summary>Walks or pushes by a letter of a solution. Any other letter does nothing.</summary>
    public bool MoveUnit(char letter, float duration) => ToDirection(letter) is { } way && MoveUnit(way, duration);

    /// <summary>Walks or pushes one cell. A step that cannot be made is announced as such and changes nothing.</summary>
    public bool MoveUnit(DirectionType direction, float duration)
    {
        var next = player + direction.ToVector();
        if (IsEmpty(next))
        {
            Walk(direction, next, duration);
            return true;
        }

        if (IsCrate(next) && CanPushWithCrate(direction, next))
        {
            Push(direction, next, duration);
            return true;
        }

        EventBus.Dispatch(IsCrate(next) ? GameEventType.CannotPush : GameEventType.CannotMove, direction);
        return false;
    }

    /// <summary>Takes the last step back. The chef keeps its direction: it backs away without turning round.</summary>
    public bool UndoMoveUnit(float duration)
    {
        if (historyList is not [.., var last])
            return false;

        historyList.RemoveAt(historyList.Count - 1);
        historyChars = historyChars[..^1];
        BeginStep(last.direction, duration);
        if (last.isPushedCrate)
            MoveCrate(last.crateTo, last.crateFrom);
        MovePlayer(last.playerFrom);
        EventBus.Dispatch(GameEventType.ReqPlaySound, (last.isPushedCrate ? QD_PUSH : QD_MOVE));
        if (last.isPushedCrate)
            AnnounceFrozenCrates();
        return true;
    }

    /// <summary>Carries the chef to the cell at once, as a step of its own.</summary>
    public void ChangeLocation(Vec2 cell, float duration)
    {
        BeginStep(DirectionType.Jump, duration);
        Record(new MoveHistory(direction, false, player, cell));
        MovePlayer(cell);
    }

    public void AddFloor(Vec2 cell)
    {
        grid.At(cell) = FLOOR;
        floorGrid = MakeFloorGrid(grid);
    }

    /// <inheritdoc cref="FloorCodes.Of"/>
    public static int[,] MakeFloorGrid(char[,] grid) => FloorCodes.Of(grid);

    /// <summary>The direction that a letter of a solution stands for.</summary>
    public static DirectionType? ToDirection(char letter) => letter switch
    {
        'U' => DirectionType.U,
        'R' => DirectionType.R,
        'D' => DirectionType.D,
        'L' => DirectionType.L,
        _ => null,
    };

    private void Lay(char[,] cells, Vec2 chef, string storedSolution)
    {
        (grid, player, solution) = (cells, chef, storedSolution);
        floorGrid = MakeFloorGrid(cells);
        historyList.Clear();
        historyChars = "";
    }

    private void Walk(DirectionType way, Vec2 next, float pace)
    {
        IsMovingWithCrate = false;
        BeginStep(way, pace);
        Record(new MoveHistory(way, false, player, next));
        MovePlayer(next);
        EventBus.Dispatch(GameEventType.StartMovingPlayer, way);
        EventBus.Dispatch(GameEventType.ReqPlaySound, QD_MOVE);
    }

    private void Push(DirectionType way, Vec2 next, float pace)
    {
        var beyond = next + way.ToVector();
        BeginStep(way, pace);
        Record(new MoveHistory(way, true, player, next, next, beyond));
        MoveCrate(next, beyond);
        MovePlayer(next);
        EventBus.Dispatch(GameEventType.StartMovingPlayerWithCrate, way);
        EventBus.Dispatch(GameEventType.ReqPlaySound, QD_PUSH);
        AnnounceFrozenCrates();
    }

    private void BeginStep(DirectionType way, float pace)
    {
        (direction, duration) = (way, pace);
        (movedUnitCount, neededCheckClear) = (0, false);
        EventBus.Dispatch(GameEventType.LockControl);
    }

    private void Record(MoveHistory step)
    {
        historyList.Add(step);
        historyChars += step.direction.ToChar();
    }

    private void MoveCrate(Vec2 from, Vec2 to)
    {
        if (!IsCrate(from))
            throw new InvalidOperationException("type != UnitTypeChar.CRATE or UnitTypeChar.CRATE_ON_GOAL");
        if (!IsEmpty(to))
            throw new InvalidOperationException("to != UnitTypeChar.GOAL or UnitTypeChar.FLOOR");

        var (leavesGoal, reachesGoal) = (grid.At(from) == CRATE_ON_GOAL, grid.At(to) == GOAL);
        grid.At(from) = leavesGoal ? GOAL : FLOOR;
        grid.At(to) = reachesGoal ? CRATE_ON_GOAL : CRATE;
        countCrateOnGoals += (reachesGoal ? 1 : 0) - (leavesGoal ? 1 : 0);
        neededCheckClear = true;
        Announce(from, to);
    }

    private void MovePlayer(Vec2 to)
    {
        var from = player;
        player = to;
        Announce(from, to);
    }

    private void Announce(Vec2 from, Vec2 to)
    {
        movedUnitCount++;
        EventBus.Dispatch(EventGroupTag.VIEW, new UnitMoveEvent(from, to, this), null);
    }

    private void AnnounceFrozenCrates()
    {
        var anyFrozen = false;
        foreach (var cell in grid.Cells().Where(IsCrate))
        {
            var frozen = FreezeCheck.IsFrozen(grid, cell);
            anyFrozen |= frozen;
            EventBus.Dispatch(frozen ? GameEventType.CrateStucked : GameEventType.CrateNotStucked, cell);
        }

        if (!anyFrozen)
            EventBus.Dispatch(GameEventType.AllCrateNotStucked);
    }

    private void OnGameEvent(GameEventType e)
    {
        if (e == GameEventType.Game_TouchUp)
            IsMovingWithCrate = false;
    }

    private void OnBoardEvent(GameEvent e)
    {
        if (e != GameEvent.UnitMoved || --movedUnitCount != 0)
            return;

        var crateMoved = neededCheckClear;
        EventBus.Dispatch(GameEventType.UnlockControl);
        if (!crateMoved)
            return;
        EventBus.Dispatch(GameEventType.GoalCountChanged);
        if (countCrateOnGoals == countGoals)
            EventBus.Dispatch(GameEventType.LevelFinished);
    }
}
