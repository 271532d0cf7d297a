/*
 * Generates a small batch from fixed seeds and checks that it is repeatable, sound and free of
 * repeats. Make fills the same twelve orders each time, so batches differ only by seed or thread
 * count.
 */
namespace Zubel.Puzzles.Tests;

public sealed class GeneratorTests
{
    private static readonly (Brief Brief, int Variations)[] Orders = [.. Enumerable.Repeat((new Brief(2, 16), 40), 12)];

    [Fact]
    public void ASeedGivesTheSamePuzzlesOnAnyNumberOfThreads()
    {
        var alone = Make(seed: 7, threads: 1);

        Assert.Equal(alone, Make(seed: 7, threads: 3));
        Assert.NotEqual(alone, Make(seed: 8, threads: 3));
    }

    [Fact]
    public void PuzzlesAreSoundAndMeetTheirBriefInEveryRotation()
    {
        Assert.All(Make(seed: 7, threads: 1), (puzzle, i) =>
        {
            // Twelve orders and four rotations mean that each rotation is tried three times.
            var level = Level.Of(1, 1, 1, puzzle, rotation: i % 4);

            Assert.Equal(puzzle, level.Shown());
            Assert.Null(Checker.FaultOf(level));
            Assert.Equal(0, Orders[i].Brief.Miss(level.MinMove));
        });
    }

    [Fact]
    public void ALayoutThatIsTakenIsNotMadeAgain()
    {
        var first = Make(seed: 7, threads: 1);

        // The same seed would lead to the same puzzles again, so the layouts passed in as taken
        // must be avoided. The result holds them as well as the new ones: 24 in all.
        var both = new Generator(seed: 7, effort: 1, threads: 1).Fill(first, Orders);

        Assert.Equal(2 * Orders.Length, both.Distinct().Count());
    }

    [Fact]
    public void AQuarterTurnGoesClockwiseAsInTheGame() =>
        Assert.Equal("2|3|$X*@ .|RDLU|", Puzzle.Parse("3|2|X@.$* |URDL|").Turned(1).ToMap());

    [Fact]
    public void InsightSeesACratePushedAwayAndBroughtBack()
    {
        // The chef pushes the crate up twice, walks round it and pushes it down three times onto
        // the plate, which makes two straight runs.
        var (layout, start) = Grid.FromRows("X   X", "X   X", "X   X", "XX$XX", " @.  ").Read();

        var insight = Insight.Of(layout, start, "RUURUULDDD");

        Assert.Equal((2, 2, 0, 6), (insight.Lines, insight.Detours, insight.Returns, insight.IdleCells));
    }

    private static IReadOnlyList<Puzzle> Make(int seed, int threads) => new Generator(seed, effort: 1, threads).Fill([], Orders);
}
