/*
 * Reads the shipped tables and campaign puzzles and checks sums that depend on both. Column
 * fetches one table column as numbers, and the tests compare prices, star thresholds and unlock
 * demands with what the stages can give.
 */
using System.IO;

namespace Zubel.Puzzles.Tests;

/// <summary>The promises that the tables and the puzzles make together, and that an edit to either could break.</summary>
public sealed class BalanceTests
{
    private const int StagesBeforeInteriorTutorial = 4;

    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly IReadOnlyList<Level> Stages = LevelSet.Load(Path.Combine(Content, "levels.db")).Stages;

    [Fact]
    public void OneStarClearsPayForTheItemThatTheTutorialShows()
    {
        var crates = Stages.Take(StagesBeforeInteriorTutorial).Sum(stage => stage.Shown().Grid.Read().Start.Crates.Count());

        // Uses the coin value in the first crate row for all the crates in the first four stages,
        // and the second item row for the price.
        Assert.InRange(Column("FactoryItem", "Price")[1], 1, crates * Column("Crate", "Coin")[0]);
    }

    [Fact]
    public void NoClearSkipsALevelAndTheLastIsWithinReach()
    {
        var stars = Column("UserLevel", "Star");

        // A clear gives at most three stars. With thresholds four apart, a clear from one star
        // below the first ends two short of the second.
        Assert.All(stars.Zip(stars.Skip(1)), pair => Assert.True(pair.Second - pair.First > 3));
        // The last level may ask for 2.5 stars a stage on average, so 100 stages allow 250.
        Assert.InRange(stars[^1], 1, Stages.Count * 5 / 2);
    }

    [Fact]
    public void EveryUnlockKindIsUsedAndNoneAsksForMoreThanThereIs()
    {
        const int Stars = 1, UserLevel = 6, TopLevelCrates = 7, Chefs = 8, Furniture = 9;
        var ways = Column("Player", "GetWay");
        var most = new Dictionary<int, int>
        {
            [Stars] = 3 * Stages.Count,
            [UserLevel] = Column("UserLevel", "Level").Max(),
            [TopLevelCrates] = Column("Crate", "ID").Distinct().Count(),
            [Chefs] = ways.Length - 1,
            [Furniture] = Column("FactoryItem", "Price").Count(price => price > 0),
        };

        // The ways must be exactly the codes -1 to 11, each used by at least one chef.
        Assert.Equal(Enumerable.Range(-1, 13), ways.Distinct().Order());
        Assert.All(ways.Zip(Column("Player", "GetValue")),
            unlock => Assert.InRange(unlock.Second, 0, most.GetValueOrDefault(unlock.First, int.MaxValue)));
    }

    private static int[] Column(string table, string header)
    {
        var rows = File.ReadLines(Path.Combine(Content, "Table", $"{table}.csv")).Select(line => line.Split(',')).ToList();
        // Lines are split at plain commas, so a quoted comma would shift the columns. A value that
        // is not a whole number throws.
        return [.. rows.Skip(1).Select(row => int.Parse(row[Array.IndexOf(rows[0], header)]))];
    }
}
