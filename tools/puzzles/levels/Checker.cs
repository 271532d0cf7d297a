/*
 * Judges a LevelSet and returns its breaches as text; an empty list means that no rule is broken.
 * Check first compares the numbering of both tables with the Curriculum and runs FaultOf on each
 * puzzle by itself. Only when that finds nothing does it go on to CheckTogether, which compares
 * puzzles with each other and indexes into days that the first pass has shown to be there.
 * StageRules and DailyRules yield every rule with its outcome, and CheckTogether keeps the
 * breaches of those that do not hold.
 */
namespace Zubel.Puzzles;

/// <summary>Proves the rules of docs/puzzles.md, and words each breach for whoever has to mend it.</summary>
public static class Checker
{
    private const int LongestFirstStage = 4;
    private const int SecondDayMedianBelow = 20;
    private const int LastDayLeastMedian = 65;
    private const int LastDayLeastCrates = 4;

    // A breather is at most this share of the length of the stage before it.
    private const double BreatherShare = 0.85;

    /// <summary>
    /// FaultOf runs a solver for each puzzle, so that part is shared among the threads, of which
    /// PLINQ needs at least one. AsOrdered keeps the faults in the order of the levels however the
    /// threads finish.
    /// </summary>
    public static IReadOnlyList<string> Check(LevelSet set, int threads)
    {
        var named = set.Stages.Select(level => (Name: $"stage {level.Place}", Level: level))
            .Concat(set.Dailies.Select(level => (Name: $"daily {level.Place}", Level: level)))
            .ToList();
        List<string> faults =
        [
            .. CheckNumbering("stages", set.Stages, Curriculum.Days, Curriculum.StagesOf),
            .. CheckNumbering("dailies", set.Dailies, Curriculum.DailyDays, _ => Curriculum.DailySetSize),
            .. named.AsParallel().AsOrdered().WithDegreeOfParallelism(threads)
                .Select(entry => FaultOf(entry.Level) is { } fault ? $"{entry.Name}: {fault}" : null)
                .OfType<string>(),
        ];

        // The rules between puzzles take for granted that each is readable and in its place.
        return faults.Count > 0 ? faults : CheckTogether(set);
    }

    /// <summary>The first rule that a puzzle breaks by itself; null when it is sound.</summary>
    public static string? FaultOf(Level level)
    {
        try
        {
            // The puzzle is judged turned as the player sees it, not as the map is stored.
            var (grid, solution) = level.Shown();
            var (layout, start) = grid.Read();
            // The checks run from cheap to dear, and ?? stops at the first fault, so the solver
            // sees only boards that FaultOfBoard has passed.
            return level.Rotation is < 0 or > 3 ? "the rotation is not 0 to 3"
                : FaultOfBoard(grid, layout, start) ?? FaultOfSolution(layout, start, solution, level.MinMove);
        }
        catch (FormatException unreadable)
        {
            return unreadable.Message;
        }
    }

    /// <summary>The rules that hold between sound puzzles: the climb, the stars, the rewards, and no repeats.</summary>
    public static IReadOnlyList<string> CheckTogether(LevelSet set) =>
    [
        .. set.Stages.Concat(set.Dailies)
            .GroupBy(level => level.Shown().Grid.WithoutChef().Fingerprint())
            .Where(twins => twins.Count() > 1)
            .Select(twins => $"the same puzzle is at {string.Join(" and ", twins.Select(level => level.Place))}"),
        .. StageRules(set.Stages).Concat(DailyRules(set.Dailies)).Where(rule => !rule.Holds).Select(rule => rule.Breach),
    ];

    private static string? FaultOfBoard(Grid grid, Layout layout, Position start)
    {
        if (start.Chef.Count() != 1)
            return "there is not exactly one chef";
        if (start.Crates.Count() != layout.Plates.Count())
            return "crates and plates differ in number";
        if (layout.Floor.Groups() != 1)
            return "the floor is not one island";
        // Drawing the parsed board again gives a grid without spare edges, so any difference from
        // the given grid is reported as an empty border.
        if (Grid.Draw(layout, start) != grid)
            return "a border row or column is empty";
        if (layout.IsCleared(start))
            return "it starts solved";
        return layout.Frozen(start.Crates) != 0 ? "a crate starts frozen" : null;
    }

    /// <summary>
    /// Replays the solution move by move, then has the solver confirm that its length is the least.
    /// The board must have passed FaultOfBoard.
    /// </summary>
    private static string? FaultOfSolution(Layout layout, Position start, string solution, int minMove)
    {
        var position = start;
        foreach (var letter in solution)
        {
            if (layout.Move(position, Directions.Parse(letter)) is not { } next)
                return "the solution makes a move that is refused";
            position = next;
        }
        if (!layout.IsCleared(position))
            return "the solution does not clear the board";
        // The replay has just cleared the board, so a solution exists and the solver's result is
        // taken as not null.
        if (Solver.Solve(layout, start)!.Length < solution.Length)
            return "there is a shorter solution";
        return minMove != solution.Length ? "minMove is not the length of the solution" : null;
    }

    /// <summary>
    /// Yields one breach at most, however many rows are out of place. Ids count from 1 through the
    /// whole table and do not start again with each day; a missing, extra or swapped row breaks the
    /// sequence.
    /// </summary>
    private static IEnumerable<string> CheckNumbering(string table, IReadOnlyList<Level> levels, int days, Func<int, int> countOf)
    {
        var expected = Curriculum.Places(days, countOf).Select((at, i) => (i + 1, at.Day, at.Order));
        if (!levels.Select(level => (level.Id, level.Day, level.Order)).SequenceEqual(expected))
        {
            yield return $"the {table} are not {days} full days, numbered in order";
        }
    }

    /// <summary>
    /// Needs stages in order over two days or more, since it reads the first stage and the second
    /// day's median.
    /// </summary>
    private static IEnumerable<(bool Holds, string Breach)> StageRules(IReadOnlyList<Level> stages)
    {
        foreach (var stage in stages)
        {
            yield return (stage.Stars == StarLimits.For(stage.MinMove), $"stage {stage.Place}: wrong star limits");
            yield return (stage.Reward.Count == 0, $"stage {stage.Place}: carries a reward that is never paid");
        }

        var days = stages.GroupBy(stage => stage.Day).Select(day => day.ToList()).ToList();
        // The element at half the count, rounded down, is the upper median when the count is even:
        // of 10 sorted lengths it is the sixth.
        var medians = days.Select(day => day.Select(stage => stage.MinMove).Order().ElementAt(day.Count / 2)).ToList();
        // Day 6 (i = 5) is measured against day 3, while days 2, 3 and 4 are all measured against
        // day 1, where Math.Max stops the index.
        for (var i = 1; i < days.Count; i++)
        {
            // Three days apart, since one day's rise is smaller than the play in a puzzle's length.
            yield return (medians[i] > medians[Math.Max(0, i - 3)], $"day {i + 1}: the median does not climb");
            // One drop between neighbours is enough for the day. After a stage of 30 moves the
            // bound is 25.5, so 25 moves count as a breather and 26 do not.
            yield return (days[i].Zip(days[i].Skip(1)).Any(pair => pair.Second.MinMove <= BreatherShare * pair.First.MinMove),
                $"day {i + 1}: no breather");
        }

        // One distinct letter means that all moves go the same way; an empty solution has none and
        // fails too.
        var opening = stages[0].Shown().Solution;
        yield return (opening.Length <= LongestFirstStage && opening.Distinct().Count() == 1, "stage 1-1: not one short push");
        yield return (medians[1] < SecondDayMedianBelow, "day 2: too long");
        yield return (medians[^1] >= LastDayLeastMedian, "the last day: too short");
        yield return (days[^1].All(stage => stage.Shown().Grid.Read().Start.Crates.Count() >= LastDayLeastCrates),
            "the last day: too few crates");
        // FaultOf limits each rotation to 0 to 3, so counting the distinct values shows whether
        // one is missing.
        yield return (stages.DistinctBy(stage => stage.Rotation).Count() == Directions.All.Length, "a rotation never occurs");
    }

    /// <summary>
    /// Chunk cuts by position alone, so the sets match the days only when the dailies are full and
    /// in order, as CheckNumbering demands.
    /// </summary>
    private static IEnumerable<(bool Holds, string Breach)> DailyRules(IReadOnlyList<Level> dailies)
    {
        foreach (var set in dailies.Chunk(Curriculum.DailySetSize))
        {
            var name = $"daily set {set[0].Day}";
            yield return (set.Zip(set.Skip(1)).All(pair => pair.First.MinMove < pair.Second.MinMove), $"{name}: does not rise");
            yield return (set.All(level => level.Reward.Gems > 0), $"{name}: a puzzle pays nothing");
            // Comparing in gems lets kinds of reward differ: 2 Hint are worth 20 and beat 3 Move
            // at 15. A tie with the last puzzle is a breach.
            yield return (set[..^1].All(level => level.Reward.Gems < set[^1].Reward.Gems), $"{name}: the last does not pay best");
        }
    }
}
