/*
 * Runs the game's crate solvers on stored and hand-drawn boards and judges the letters they
 * report. Solvers answer through a callback that adds to Calls, so a test runs frames until a
 * sliced search has answered and then reads that list. Stored puzzles are judged by push count
 * against FewestPushes, a separate breadth-first search, and their letters are replayed on the
 * game's own board model. Hand-drawn maps separate rows with a bar, and Cells turns them into
 * solver input row by row.
 */
using Tavro;
using Zubel.CrateSolver;
using static Zubel.Puzzles.Cells;
using static Zubel.Puzzles.Directions;

namespace Zubel.Tests;

public sealed class CrateSolverTests : EngineTest
{
    public static TheoryData<int> Days => StoredPuzzles.EachDay;

    /// <summary>Each day's stages and a share of the daily sets, checked against a plain search over pushes.</summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void EveryStoredPuzzleIsClearedWithTheFewestPushes(int day)
    {
        foreach (var puzzle in StoredPuzzles.Of(day))
        {
            var model = Load(puzzle);
            Solver.FindSolution(model.cols, model.rows, model.GetMapGrid(), Calls.Add);
            Rig.WaitUntil(() => Calls.Count > 0);
            var board = string.Join('|', model.GetMapData());
            // The board appears on both sides of the comparison only so that a failure prints the
            // puzzle along with the two counts.
            Assert.Equal((board, FewestPushes(board)), (board, PushesToClear(puzzle, Calls[0])));
            // The wait above only asks for a non-empty list, so an answer left here would be taken
            // for the next puzzle's.
            Calls.Clear();
        }
    }

    [Fact]
    public void TheFewestPushesWinOverTheFewestSteps()
    {
        const string map = "XXXXXX|X   .X|X  $@X|X   XX|XXXXXX";
        new HeuristicsSolver().Solve(Cells(map), new BaseSolver.Predicates(), path => Calls.Add(path.ToString()));
        Rig.Frames(2);

        // The shortest solution takes eight steps and four pushes; walking round the crate first, the chef needs two.
        var (layout, start) = Puzzles.Grid.FromRows(map.Split('|')).Read();
        var shortest = Puzzles.Solver.Solve(layout, start)!;
        Assert.Equal((8, 4), (shortest.Length, Pushes(layout, start, shortest)));
        // Ten steps, of which only the seventh and the last push: the crate goes up one cell, then
        // right onto the plate.
        Assert.Equal(["ULLDDRULUR"], Calls);
        Assert.Equal(2, Pushes(layout, start, Calls[0]));
    }

    [Fact]
    public void ACrateCrossesFromOneWordOfCellsToTheNext()
    {
        // Each row has 69 cells. The crate starts at column 1 and the plate is at column 68, so 67
        // pushes carry it past the first 64 cells.
        var corridor = "@$" + new string(' ', 66) + "." + "|" + new string('#', 69);
        new HeuristicsSolver().Solve(Cells(corridor), new BaseSolver.Predicates(), path => Calls.Add(path.ToString()));
        Rig.Frames(2);
        Assert.Equal([new string('R', 67)], Calls);
    }

    /// <summary>
    /// An empty path stands both for a board that cannot be solved, as in the second row with its
    /// cornered crate, and for one already solved, as in the third.
    /// </summary>
    [Theory]
    [InlineData("XX.|XX$|@  ", "RRU")]
    [InlineData("#####|#$ .#|# @ #|#####", "")]
    [InlineData("@* ", "")]
    public void ASlicedSearchReportsOnce(string map, string expected)
    {
        var always = new BaseSolver.Predicates { isNeededWait = () => true };
        new HeuristicsSolver().Solve(Cells(map), always, path => Calls.Add(path.ToString()));
        // With a wait asked for at each check, nothing may arrive during the call itself. The
        // thirty frames then leave time for the answer and for any wrongful second one.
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
        // This board can be solved with eight pushes to the right, so the one empty path expected
        // below comes from the stop or the limit and not from the puzzle.
        solver.Solve(Cells("@$       ."), predicates, path => Calls.Add(path.ToString()));
        Rig.Frames(2);
        if (stopped)
            solver.Stop();
        Rig.Frames(30);
        Assert.Equal([""], Calls);
    }

    /// <summary>
    /// In these rows the answer is true only where a two-by-two square holding the crate is full of
    /// walls and crates. Walls on two opposite sides, or on all four with open diagonals, fill no
    /// such square and give false.
    /// </summary>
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

    /// <summary>
    /// The first two rows share a board, which needs two deliveries: with a limit of two goals both
    /// are made, with a limit of one the path is empty. No frames run, so the report must come
    /// before Solve returns.
    /// </summary>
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

    // A second opinion that shares no code with the game's search: every push from every room, which leaves out only the crates
    // that the puzzle tool's own rule finds out of reach of every plate, and no rule for frozen crates.
    private static int FewestPushes(string board)
    {
        var (layout, start) = Puzzles.Grid.FromRows(board.Split('|')).Read();
        var dead = ~layout.LiveCells();
        // Positions with the same crates and the chef in the same room allow the same pushes, so
        // the room's first cell replaces the chef's own in the key. Without this the search would
        // repeat itself for each cell of the room.
        var seen = new HashSet<(ulong, ulong)> { KeyOf(start) };
        List<Puzzles.Position> level = [start];
        // Each level holds the positions reached with the same number of pushes, so the first
        // level with a cleared one gives the minimum. If a level comes up empty, the puzzle has no
        // solution and the result is -1.
        for (var pushes = 0; level.Count > 0; pushes++)
        {
            if (level.Exists(layout.IsCleared))
                return pushes;
            List<Puzzles.Position> next = [];
            foreach (var position in level)
            {
                var room = (layout.Floor & ~position.Crates).Flood(position.Chef);
                foreach (var way in Puzzles.Directions.All)
                {
                    // Shifting the room one cell along the way marks the crates that the chef can
                    // stand behind. With the room at cell 0 and a crate at cell 1, a shift to the
                    // right covers the crate. The last step clears the lowest set bit.
                    for (var crates = position.Crates & room.Step(way); crates != 0; crates &= crates - 1)
                    {
                        var chef = crates.First().Step(way.Opposite());
                        if (layout.Move(position with { Chef = chef }, way) is { } pushed && (pushed.Crates & dead) == 0
                            && seen.Add(KeyOf(pushed)))
                        {
                            next.Add(pushed);
                        }
                    }
                }
            }
            level = next;
        }
        return -1;

        (ulong, ulong) KeyOf(Puzzles.Position at) => (at.Crates, (layout.Floor & ~at.Crates).Flood(at.Chef).First());
    }

    private static int Pushes(Puzzles.Layout layout, Puzzles.Position start, string letters)
    {
        var (at, pushes) = (start, 0);
        foreach (var letter in letters)
        {
            // A refused step gives null and throws here, so a path with an illegal step cannot be
            // counted.
            var next = layout.Move(at, Puzzles.Directions.Parse(letter))!.Value;
            (at, pushes) = (next, pushes + (next.Crates != at.Crates ? 1 : 0));
        }
        // A path that leaves a crate off its plate gives -1, which matches no expected count.
        return layout.IsCleared(at) ? pushes : -1;
    }

    private static int PushesToClear(TablePuzzle.PuzzleInfoBase puzzle, string letters)
    {
        var (model, pushes) = (Load(puzzle), 0);
        foreach (var letter in letters)
        {
            // Looks at the cell ahead before moving, because afterwards the chef stands in it and
            // the crate is gone.
            pushes += model.IsCrate(model.player + BoardModel.ToDirection(letter)!.Value.ToVector()) ? 1 : 0;
            Assert.True(model.MoveUnit(letter, 0));
        }
        Assert.Equal(model.countGoals, model.countCrateOnGoals);
        return pushes;
    }
}
