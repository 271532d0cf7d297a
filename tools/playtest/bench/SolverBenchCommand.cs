/*
 * Gathers the chosen puzzles, solves each in turn and sums up the results. Run lists the puzzles
 * from the table, Solve drives the solver by stepping the rig until it answers, and Pushes replays
 * both the found and the stored letters on a fresh board, so that the two are counted alike. The
 * figures are kept in lists over all puzzles, and Spread shortens each list to one line for the
 * summary.
 */
using System.CommandLine;
using System.Diagnostics;
using Zubel.CrateSolver;

namespace Zubel.Playtest;

/// <summary>
/// Runs the crate solver over stored puzzles, in frame slices on a real clock as in the window, and prints how long each took,
/// what it allocated on every thread, and its pushes beside those of the stored solution. It judges nothing.
/// </summary>
internal static class SolverBenchCommand
{
    /// <summary>
    /// The solver is told to wait once the current slice has run longer than this. Solve restarts
    /// that clock before each frame.
    /// </summary>
    private const double SliceMilliseconds = 17;
    private const double LimitMilliseconds = 3000;

    public static Command Create()
    {
        var stages = new Option<int[]>("--stages") { Description = "Stage numbers to solve; all when none", AllowMultipleArgumentsPerToken = true };
        var dailies = new Option<bool>("--dailies") { Description = "Also every daily puzzle" };
        var quiet = new Option<bool>("--quiet") { Description = "Print only the summary" };
        var letters = new Option<bool>("--letters") { Description = "Print each solution found, to compare two builds" };
        var command = new Command("bench-solver", "Times the crate solver on stored puzzles.") { stages, dailies, quiet, letters };
        command.SetAction(parsed =>
            Run(parsed.GetValue(stages) ?? [], parsed.GetValue(dailies), parsed.GetValue(quiet), parsed.GetValue(letters)));
        return command;
    }

    /// <summary>
    /// The chosen numbers narrow only the stages. With stage 5 chosen and dailies on, it solves
    /// stage 5 and then each daily puzzle.
    /// </summary>
    private static void Run(int[] chosen, bool dailies, bool quiet, bool letters)
    {
        using var rig = Rig.Empty();
        var table = TablePuzzle.instance;
        table.Init("levels.db", deleteOld: false);
        var puzzles = new List<(string Name, TablePuzzle.PuzzleInfoBase Puzzle)>();
        for (var day = 1; day <= table.GetMaxDay(); day++)
        {
            for (var stage = table.GetStartStageId(day); stage <= table.GetLastStageID(day); stage++)
            {
                if (chosen.Length == 0 || chosen.Contains(stage))
                    puzzles.Add(($"stage {stage}", table.GetNormalPuzzle(day, stage)));
            }
        }
        // The flag stands in the loop's condition, so without it the loop ends before its first
        // pass.
        for (var day = 1; dailies && day <= table.GetDailyMaxDay(); day++)
        {
            for (var index = 0; index < table.GetDailyPuzzleCount(day); index++)
                puzzles.Add(($"daily {day}-{index + 1}", table.GetDailyPuzzle(day, index)));
        }

        var (times, bytes, slices) = (new List<double>(), new List<double>(), new List<double>());
        var (fewer, more, unsolved) = (0, 0, 0);
        foreach (var (name, puzzle) in puzzles)
        {
            var run = Solve(rig, puzzle);
            // An empty answer, or one that fails its replay, becomes -1 and counts as unsolved
            // only. Otherwise 40 pushes found against 42 stored count as fewer, and equal numbers
            // count as neither.
            var (found, stored) = (run.Letters.Length > 0 ? Pushes(puzzle, run.Letters) : -1, Pushes(puzzle, puzzle.Solution));
            (fewer, more, unsolved) = (fewer + (found >= 0 && found < stored ? 1 : 0), more + (found > stored ? 1 : 0),
                unsolved + (found < 0 ? 1 : 0));
            times.Add(run.Milliseconds);
            bytes.Add(run.Bytes / 1e6);
            slices.Add(run.LongestSlice);
            if (!quiet)
            {
                Console.WriteLine($"{name}: {run.Milliseconds:0} ms, {run.Bytes / 1e6:0.0} MB, {run.Frames} frames, "
                    + $"longest slice {run.LongestSlice:0.0} ms, {found} pushes ({stored} stored){(letters ? $" {run.Letters}" : "")}");
            }
        }
        Console.WriteLine($"{puzzles.Count} puzzles, {times.Sum() / 1000:0.0} s in all");
        Console.WriteLine($"  time (ms):          {Spread(times)}");
        Console.WriteLine($"  allocated (MB):     {Spread(bytes)}");
        Console.WriteLine($"  longest slice (ms): {Spread(slices)}");
        Console.WriteLine($"  pushes against the stored solution: {fewer} fewer, {more} more, {unsolved} unsolved");
    }

    /// <summary>
    /// The clock and the allocation count begin after the board is converted, so that preparation
    /// is left out of both. The time of a frame covers all that the rig does in it, not the solver
    /// alone.
    /// </summary>
    private static (string Letters, double Milliseconds, long Bytes, int Frames, double LongestSlice) Solve(
        Rig rig, TablePuzzle.PuzzleInfoBase puzzle)
    {
        var model = new BoardModel();
        model.SetPuzzle(puzzle);
        var cells = Solver.ConvertGrid(model.cols, model.rows, model.GetMapGrid());
        string? letters = null;
        var (clock, slice) = (Stopwatch.StartNew(), Stopwatch.StartNew());
        var (frames, longest) = (0, 0.0);
        var predicates = new BaseSolver.Predicates
        {
            isNeededWait = () => slice.Elapsed.TotalMilliseconds > SliceMilliseconds,
            isLimited = () => slice.Elapsed.TotalMilliseconds > LimitMilliseconds,
        };
        var before = GC.GetTotalAllocatedBytes(precise: true);
        new HeuristicsSolver().Solve(cells, predicates, path => letters = path.ToString());
        // Null means no answer yet, while an empty string is an answer and ends the loop. If the
        // callback comes within the call to Solve itself, no frame is run, and both the frames and
        // the longest slice stay zero.
        while (letters is null)
        {
            slice.Restart();
            rig.Frames();
            longest = Math.Max(longest, slice.Elapsed.TotalMilliseconds);
            frames++;
        }
        return (letters, clock.Elapsed.TotalMilliseconds, GC.GetTotalAllocatedBytes(precise: true) - before, frames, longest);
    }

    /// <summary>
    /// Gives the number of pushes, or -1 when a move is refused or a goal is left without a crate
    /// at the end.
    /// </summary>
    private static int Pushes(TablePuzzle.PuzzleInfoBase puzzle, string letters)
    {
        var (model, pushes) = (new BoardModel(), 0);
        model.SetPuzzle(puzzle);
        foreach (var letter in letters)
        {
            // Looks for a crate ahead before moving, because the move shifts it. A blocked push is
            // counted here too, but the refused move then discards the count.
            pushes += model.IsCrate(model.player + BoardModel.ToDirection(letter)!.Value.ToVector()) ? 1 : 0;
            if (!model.MoveUnit(letter, 0))
                return -1;
        }
        return model.countCrateOnGoals == model.countGoals ? pushes : -1;
    }

    /// <summary>
    /// Needs at least one value, as it reads the first and the last. For an even count the median
    /// is the upper of the middle two: of four values, the third smallest.
    /// </summary>
    private static string Spread(List<double> values)
    {
        var sorted = values.Order().ToList();
        return $"min {sorted[0]:0.0}, median {sorted[sorted.Count / 2]:0.0}, max {sorted[^1]:0.0}";
    }
}
