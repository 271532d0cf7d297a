/*
 * Checks that the shipped puzzles pass the checker and that faulty ones are named for the right
 * fault. FaultOf judges a single level, while CheckTogether compares levels with each other, so
 * those tests alter the shipped set and leave the rest as it is.
 */
using System.IO;

namespace Zubel.Puzzles.Tests;

public sealed class CheckerTests
{
    private static readonly LevelSet Shipped = LevelSet.Load(Path.Combine(AppContext.BaseDirectory, "content", "levels.db"));

    [Fact]
    public void TheShippedPuzzlesKeepEveryRule() => Assert.Empty(Checker.Check(Shipped, threads: 2));

    /// <summary>
    /// In the faulty rows the given minimum equals the number of solution letters, except in the
    /// last, where that mismatch is the fault. For example, RLRR has four steps and a minimum of 4,
    /// but RR clears the same board.
    /// </summary>
    [Theory]
    [InlineData("4|1|@$ .|RR|", 2, null)]
    [InlineData("4|1|@$ .|RR", 2, "five fields")]
    [InlineData("5|1|@$ .|RR|", 2, "do not fill")]
    [InlineData("5|1|@$ .#|RR|", 2, "not drawn")]
    [InlineData("8|1|@$ .    |RR|", 2, "do not fit")]
    [InlineData("4|1| $ .|RR|", 2, "one chef")]
    [InlineData("4|1|@$..|RR|", 2, "differ in number")]
    [InlineData("6|1|@$ .X |RR|", 2, "one island")]
    [InlineData("4|2|XXXX@$ .|RR|", 2, "border")]
    [InlineData("3|1|@* ||", 0, "solved")]
    [InlineData("5|2|.$$.@     |R|", 1, "frozen")]
    [InlineData("4|1|@$ .|URR|", 3, "refused")]
    [InlineData("4|1|@$ .|R|", 1, "does not clear")]
    [InlineData("4|1|@$ .|RRL|", 3, "shorter")]
    [InlineData("4|1|@$ .|RLRR|", 4, "shorter")]
    [InlineData("4|1|@$ .|RR|", 3, "minMove")]
    public void AFaultyPuzzleIsNamedForItsFault(string map, int minMove, string? expected)
    {
        var fault = Checker.FaultOf(new Level(1, 1, 1, minMove, map, Rotation: 0));

        Assert.True(expected is null ? fault is null : fault?.Contains(expected) == true, fault);
    }

    [Fact]
    public void AMirroredAndTurnedCopyWithTheChefElsewhereIsARepeat()
    {
        var twin = FirstDay.Boards[1].Mirrored().Turned(1);
        twin = twin with { Text = twin.Text.Replace("@", " ").Replace(" X", "@X") };
        // The copy keeps the daily's other values and changes only its map, so the repeat is the
        // one fault expected.
        var copy = Shipped.Dailies[0] with { Map = new Puzzle(twin, "").ToMap() };

        var faults = Checker.CheckTogether(Shipped with { Dailies = [copy, .. Shipped.Dailies.Skip(1)] });

        Assert.Equal(["the same puzzle is at 1-2 and 1-1"], faults);
    }

    [Fact]
    public void AFlatCampaignAndAFallingDailySetAreFaults()
    {
        var faults = Checker.CheckTogether(new LevelSet(
            [.. Shipped.Stages.Select(stage => stage with { MinMove = 30 })],
            [.. Shipped.Dailies.Reverse()]));

        string[] expected = ["star limits", "does not climb", "no breather", "too long", "too short", "not rise", "pay best"];
        // Each phrase must turn up in some fault; further faults do not matter.
        Assert.All(expected, words => Assert.Contains(faults, fault => fault.Contains(words)));
    }
}
