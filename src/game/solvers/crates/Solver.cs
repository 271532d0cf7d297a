using Zubel.CrateSolver;

namespace Zubel;

/// <summary>
/// Searches a board for a solution while the game goes on drawing. Play does not need it: puzzles carry theirs.
/// </summary>
public static class Solver
{
    private const double SliceMilliseconds = 17;
    private const double LimitMilliseconds = 3000;

    /// <summary>
    /// Calls back once, with the solution's letters, or with nothing when there is none or the search is cut off.
    /// </summary>
    public static void FindSolution(int cols, int rows, char[,] grid, Action<string> onComplete)
    {
        var details = PerformanceDetails.Current;
        var predicates = new BaseSolver.Predicates
        {
            isNeededWait = () => details.elapsedTime > SliceMilliseconds,
            isLimited = () => details.elapsedTime > LimitMilliseconds,
        };
        var solver = World.Current.Local<State>().currentSolver = new HeuristicsSolver();
        solver.Solve(ConvertGrid(cols, rows, grid), predicates, path =>
        {
            var letters = path.ToString();
            foreach (var line in details.Report(letters.Length))
                Log.Info(FormattableString.Invariant(line));
            onComplete(letters);
        });
    }

    public static void StopFindSolution() => World.Current.Local<State>().currentSolver?.Stop();

    public static List<SolverCell> ConvertGrid(int cols, int rows, char[,] grid) =>
    [
        .. from y in Enumerable.Range(0, rows)
           from x in Enumerable.Range(0, cols)
           select new SolverCell(grid[y, x].ToUnitType(), x, y),
    ];

    private sealed class State
    {
        public HeuristicsSolver? currentSolver { get; set; }
    }
}
