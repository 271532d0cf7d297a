/*
 * Plays BoardModel with the test in the place of the view. A step makes the model announce moves
 * as UnitMoveEvent, the constructor's subscription counts them in underWay, and EndMoves answers
 * each with UnitMoved, which the model waits for before it reports a clear. In the maps "@" is the
 * player, "$" a crate, "." a goal, "+" and "*" a player or crate on a goal, and "X" and "#" cannot
 * be entered.
 */
using Tavro;
using Zubel.Playtest;
using static Tavro.GameEventType;

namespace Zubel.Tests;

/// <summary>The rules, without a view. Boards are written row by row, with "/" between the rows.</summary>
public sealed class BoardModelTests : IDisposable
{
    private readonly Rig rig = Rig.Empty();
    private readonly BoardModel model = new();
    private readonly List<GameEventType> heard = [];
    private readonly List<Vec2> frozen = [];
    private int underWay;

    public BoardModelTests()
    {
        model.Enter();
        EventBus.Subscribe(heard.Add);
        // The parameter is cast only for CrateStucked, since other events may carry something else
        // or nothing.
        EventBus.Subscribe((e, param) => frozen.AddRange(e == CrateStucked ? [(Vec2)param] : []));
        EventBus.Subscribe<UnitMoveEvent>(EventGroupTag.VIEW, _ => underWay++);
    }

    private string Map => string.Join('/', model.GetMapData());

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// In "@$. " one step right moves the player to the second cell and the crate onto the goal,
    /// giving " @* " with one served.
    /// </summary>
    [Theory]
    [InlineData("@ .$", "RR", "  +$", 0)]
    [InlineData("@$. ", "R", " @* ", 1)]
    [InlineData("@* .", "R", " +$.", 0)]
    [InlineData("@*. ", "R", " +* ", 1)]
    [InlineData(". /$ / @", "LU", "* /@ /  ", 1)]
    public void StepsChangeTheBoardAndUndoBringsItBack(string start, string steps, string end, int served)
    {
        Load(start);
        var servedAtStart = model.countCrateOnGoals;
        Play(steps);
        Assert.Equal((end, served, steps), (Map, model.countCrateOnGoals, model.historyChars));

        // UndoMoveUnit returns false when no step is left, which ends the loop. The moves of each
        // undo are finished before the next begins.
        while (model.UndoMoveUnit(0.1f))
            EndMoves();
        Assert.Equal((start, servedAtStart, ""), (Map, model.countCrateOnGoals, model.historyChars));
    }

    /// <summary>
    /// The edge of the board refuses a step like a wall does, and a crate cannot be pushed against
    /// the edge, a wall or another crate.
    /// </summary>
    [Theory]
    [InlineData(" @", CannotMove)]
    [InlineData("@X", CannotMove)]
    [InlineData("@#", CannotMove)]
    [InlineData("@$", CannotPush)]
    [InlineData("@$X", CannotPush)]
    [InlineData("@$* ", CannotPush)]
    public void ARefusedStepOnlySaysSo(string map, GameEventType refusal)
    {
        Load(map);
        Assert.False(model.MoveUnit('R', 0.1f));
        Assert.Equal([refusal], heard);
        Assert.Equal(map, Map);
    }

    [Fact]
    public void TheClearWaitsForTheLastUnitAndNeedsACrateToHaveMoved()
    {
        // The only crate is on its goal from the start, so the board counts as solved, yet a step
        // without a push must not finish it.
        Load("@ *");
        Play("R");
        Assert.DoesNotContain(LevelFinished, heard);

        Load("@$.");
        model.MoveUnit('R', 0.1f);
        // Drops what the step itself raised. The push moved two units, player and crate, so the
        // first UnitMoved must stay silent and the second must bring the three events in this
        // order.
        heard.Clear();
        EventBus.Dispatch(EventGroupTag.MODEL, GameEvent.UnitMoved, null);
        Assert.Empty(heard);
        EventBus.Dispatch(EventGroupTag.MODEL, GameEvent.UnitMoved, null);
        Assert.Equal([UnlockControl, GoalCountChanged, LevelFinished], heard);
    }

    /// <summary>
    /// "@$ " puts the crate in a corner, which freezes it unless a goal lies there. "@$ $ " brings
    /// two together along the edge, and four in a square hold each other even in the open, while
    /// three do not. A crate already on its goal is not counted.
    /// </summary>
    [Theory]
    [InlineData("@$ /   ", 1)]
    [InlineData("@$./   ", 0)]
    [InlineData("@$  /    ", 0)]
    [InlineData("@$ $ /     ", 2)]
    [InlineData("@$ * /     ", 1)]
    [InlineData("    /@$ #/    ", 0)]
    [InlineData("     /@$ $ /  $$ /     ", 4)]
    [InlineData("     /@$ $ /   $ /     ", 0)]
    public void APushRightFreezesTheCratesThatCanNeverMove(string map, int count)
    {
        Load(map);
        Play("R");
        Assert.Equal(count, frozen.Count);
        Assert.Equal(count == 0, heard.Contains(AllCrateNotStucked));
    }

    /// <summary>
    /// For the solution RRDL the steps RR keep 2 and hint at D. RRU also keeps 2, but having left
    /// the path it gets no hint.
    /// </summary>
    [Theory]
    [InlineData("RRDL", "", 0, 'R')]
    [InlineData("RRDL", "RR", 2, 'D')]
    [InlineData("RRDL", "RRU", 2, null)]
    [InlineData("", "R", 0, null)]
    public void HintsFollowTheSolutionAsFarAsThePlayerHas(string solution, string steps, int kept, char? hint)
    {
        Load("   /@  /   ", solution);
        Play(steps);
        Assert.Equal((kept, hint), (model.GetStartingMoveAfterSolvingUndo(), model.HasHint() ? model.hint : null));
    }

    [Theory]
    [InlineData("@", "11/30")]
    [InlineData("@  /   ", "1 17 3/19 5 21/12 28 14")]
    [InlineData("X X/ @ /X X", "0 22 0/24 2 25/12 23 14/0 15 0")]
    public void EachTileHasTheShapeOfItsPlace(string map, string codes)
    {
        Load(map);
        // The grid is cut into rows of cols codes. It has one row more than the map, so the single
        // cell "@" yields two codes.
        Assert.Equal(codes, string.Join('/', model.floorGrid.Cast<int>().Chunk(model.cols).Select(row => string.Join(' ', row))));
    }

    /// <summary>
    /// Turning goes clockwise, so the solution DR has to become LD. FlipHorizontally swaps the
    /// upper and lower rows here, which makes it UR.
    /// </summary>
    [Theory]
    [InlineData(true, " @/$ /. ")]
    [InlineData(false, " $./@  ")]
    public void ATurnedOrMirroredBoardKeepsAWorkingSolution(bool turn, string map)
    {
        Load("@  / $.", "DR");
        if (turn)
            model.RotateBoard_90();
        else
            model.FlipHorizontally();
        Assert.Equal(map, Map);
        // Uses the solution as the model holds it after the change, not the one that was loaded.
        Play(model.solution);
        Assert.Contains(LevelFinished, heard);
    }

    private void Load(string map, string solution = "")
    {
        var rows = map.Split('/');
        // Joins width, height, cells and solution with "|", so "@$/  " becomes "2|2|@$  ||". The
        // width is that of the first row, so all rows must be equally long.
        model.SetPuzzle(new TablePuzzle.PuzzleInfo($"{rows[0].Length}|{rows.Length}|{string.Concat(rows)}|{solution}|"));
    }

    private void Play(string steps)
    {
        foreach (var step in steps)
        {
            // A refused step fails the test at once, and each step's moves are finished before the
            // next one is tried.
            Assert.True(model.MoveUnit(step, 0.1f));
            EndMoves();
        }
    }

    private void EndMoves()
    {
        for (; underWay > 0; underWay--)
            EventBus.Dispatch(EventGroupTag.MODEL, GameEvent.UnitMoved, null);
    }
}
