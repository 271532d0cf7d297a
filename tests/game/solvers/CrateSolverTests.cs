using Tavro;
using Zubel.CrateSolver;

namespace Zubel.Tests;

public sealed class CrateSolverTests : EngineTest
{
    [Fact]
    public void TheFirstDaysAreClearedWithNoMorePushesThanTheStoredSolutions()
    {
        var puzzles = TablePuzzle.instance;
        puzzles.Init("levels.db", deleteOld: false);
        foreach (var day in Enumerable.Range(1, 3))
        {
            for (var stage = puzzles.GetStartStageId(day); stage <= puzzles.GetLastStageID(day); stage++)
            {
                var puzzle = puzzles.GetNormalPuzzle(day, stage);
                var model = Load(puzzle);
                Solver.FindSolution(model.cols, model.rows, model.GetMapGrid(), Calls.Add);
                Rig.WaitUntil(() => Calls.Count == stage);
                Assert.InRange(PushesToClear(puzzle, Calls[^1]), 1, PushesToClear(puzzle, puzzle.Solution));
            }
        }
    }

    [Theory]
    [InlineData("XX.|XX$|@  ", "RRU")]
    [InlineData("#####|#$ .#|# @ #|#####", "")]
    [InlineData("@* ", "")]
    public void ASlicedSearchReportsOnce(string map, string expected)
    {
        var always = new BaseSolver.Predicates { isNeededWait = () => true };
        new HeuristicsSolver().Solve(Cells(map), always, path => Calls.Add(path.ToString()));
        Assert.Empty(Calls);
        Rig.Frames(30);
        Assert.Equal([expected], Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASearchThatIsStoppedOrCutOffReportsNothing(bool stopped)
    {
        var solver = new HeuristicsSolver();
        var predicates = new BaseSolver.Predicates
        {
            isNeededWait = () => true,
            isLimited = () => !stopped && PerformanceDetails.Current.frameCount > 2,
        };
        solver.Solve(Cells("@$       ."), predicates, path => Calls.Add(path.ToString()));
        Rig.Frames(2);
        if (stopped)
            solver.Stop();
        Rig.Frames(30);
        Assert.Equal([""], Calls);
    }

    [Theory]
    [InlineData("###|#$ |#  ", true)]
    [InlineData("# #|#$#|# #", false)]
    [InlineData(" # |#$#| # ", false)]
    [InlineData("   |#$ |#$ |   ", true)]
    [InlineData("   |#$ | $ |   ", false)]
    public void ACrateIsStuckInACornerOfWallsOrOfCratesThatCannotMove(string map, bool stuck)
    {
        var cells = Cells(map);
        Assert.Equal(stuck, BaseSolver.IsObjectStuck(cells, BaseSolver.GetObject(cells, new Position(1, 1))));
    }

    [Theory]
    [InlineData("@$ .| $ .", 2, "RRLLDRR")]
    [InlineData("@$ .| $ .", 1, "")]
    [InlineData("     | $$$ |@ .  |     ", 1, "")]
    public void ThePlannerDeliversWhatItCanAndReportsOnce(string map, int maxGoals, string expected)
    {
        new DirectPathSolver().Solve(Cells(map), maxGoals, path => Calls.Add(path.ToString()));
        Assert.Equal([expected], Calls);
    }

    private static List<SolverCell> Cells(string map) =>
        [.. map.Split('|').SelectMany((row, y) => row.Select((cell, x) => new SolverCell(cell.ToUnitType(), x, y)))];

    private static BoardModel Load(TablePuzzle.PuzzleInfoBase puzzle)
    {
        var model = new BoardModel();
        model.SetPuzzle(puzzle);
        return model;
    }

    private static int PushesToClear(TablePuzzle.PuzzleInfoBase puzzle, string letters)
    {
        var (model, pushes) = (Load(puzzle), 0);
        foreach (var letter in letters)
        {
            pushes += model.IsCrate(model.player + BoardModel.ToDirection(letter)!.Value.ToVector()) ? 1 : 0;
            Assert.True(model.MoveUnit(letter, 0));
        }
        Assert.Equal(model.countGoals, model.countCrateOnGoals);
        return pushes;
    }
}
