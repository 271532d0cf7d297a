namespace Zubel.Puzzles;

/// <summary>
/// Makes one puzzle for a brief: varies a layout step by step, finds the best start on each, and keeps what scores well.
/// Scores are whole numbers, so that a seed gives the same puzzle on every machine.
/// </summary>
public sealed class Designer(Brief brief, Random random, PullSearch search)
{
    private const int LineWorth = 8;
    private const int TwistWorth = 14;
    private const int ChoiceWorth = 8;
    private const int ExcessTwistCost = 10;
    private const int TrudgeCost = 6;
    private const int IdleCellCost = 7;
    private const int IdleCrateCost = 80;
    private const int ServedCrateCost = 6;
    private const int MissedMoveCost = 12;

    // How much worse a variation may be and still be followed, at first; it shrinks to nothing.
    private const int OpeningSlack = 40;
    private const int StartsPerVariation = 24;
    private const int StartsAtLast = 2_000;

    private readonly Style style = Style.Draw(brief, random);
    private readonly List<Position> starts = [];

    /// <summary>The best puzzle among so many variations; null when it does not meet the brief.</summary>
    public Puzzle? Design(int variations)
    {
        var current = Judge(style.Sketch(brief.Crates, random), StartsPerVariation);
        var best = current;
        for (var left = variations; left > 0; left--)
        {
            var varied = Judge(style.Vary(current.Layout, random), StartsPerVariation);
            if (varied.Score >= current.Score - OpeningSlack * left / variations)
            {
                current = varied;
                best = varied.Score > best.Score ? varied : best;
            }
        }

        var polished = Judge(best.Layout, StartsAtLast);
        best = polished.Score > best.Score ? polished : best;
        return MeetsBrief(best) ? new Puzzle(Grid.Draw(best.Layout, best.Start), best.Solution) : null;
    }

    private bool MeetsBrief(Draft draft) =>
        brief.Miss(draft.Solution.Length) == 0 && draft.Insight.IdleCrates == 0 && draft.Insight.Twists >= brief.Twists / 2;

    private Draft Judge(Layout layout, int samples)
    {
        search.Run(layout, brief.Moves + brief.Tolerance);

        // A layout too shallow for the brief is judged by its deepest starts, which leads the search to deeper ones.
        starts.Clear();
        for (var depth = search.Depth; depth > 0 && (starts.Count == 0 || brief.Miss(depth) == 0); depth--)
            search.CollectStarts(depth, brief.MaxServed, starts);

        var layoutScore = ChoiceWorth * BitOperations.Log2((uint)search.Arrangements) - style.Blemish(layout);
        var best = new Draft(layout, default, "", default, Score: -MissedMoveCost * brief.Moves * brief.Crates);
        for (var i = 0; i < starts.Count; i += 1 + starts.Count / samples)
        {
            var solution = search.Solve(starts[i]);
            var insight = Insight.Of(layout, starts[i], solution);
            var score = layoutScore
                + Worth(insight)
                - ServedCrateCost * (starts[i].Crates & layout.Plates).Count()
                - MissedMoveCost * brief.Miss(solution.Length);
            if (score > best.Score)
                best = new Draft(layout, starts[i], solution, insight, score);
        }
        return best;
    }

    private int Worth(Insight insight) =>
        LineWorth * insight.Lines
        + TwistWorth * Math.Min(insight.Twists, brief.Twists)
        - ExcessTwistCost * Math.Max(0, insight.Twists - brief.Twists)
        - TrudgeCost * insight.Trudge
        - IdleCellCost * insight.IdleCells
        - IdleCrateCost * insight.IdleCrates;

    private readonly record struct Draft(Layout Layout, Position Start, string Solution, Insight Insight, int Score);
}
