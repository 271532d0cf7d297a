/*
 * Exercises the puzzle and stage tables against the shipped level database, the saved stage
 * records and the other data tables. The tests share the Puzzles and Stages singletons, and most
 * reach them through Load, which opens the database before the stages are set from storage.
 * Settings and stored records that a load has to see are therefore put in place before that call.
 */
using System.IO;
using Tavro;

namespace Zubel.Tests;

public sealed class PuzzleDataTests : EngineTest
{
    private const string Database = "levels.db";

    private static TableStage Stages => TableStage.instance;

    private static TablePuzzle Puzzles => TablePuzzle.instance;

    [Fact]
    public void AMapTurnsTogetherWithItsChefAndSolution()
    {
        // The text holds the width, the height and then the cells row by row: "#@." over "$* ".
        // One clockwise quarter turn makes the left column, read upwards, the first row. The
        // player leaves a blank cell and goes from (1, 0) to (1, 1), each step turns with the map
        // (u becomes R, r becomes D), and the goals are '.' and '*'.
        var puzzle = new TablePuzzle.PuzzleInfo("3|2|#@.$* |urdl|", rotation: 1);
        Assert.Equal(new[,] { { '$', '#' }, { '*', ' ' }, { ' ', '.' } }, puzzle.Grid);
        Assert.Equal((new Vec2(1, 1), "RDLU", 2), (puzzle.PlayerPos, puzzle.Solution, puzzle.GetGoalCount()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a database")]
    public void AnUnreadableCopyIsInstalledAgain(string damage)
    {
        // The damaged text takes the place of the copy in the data directory, so Load meets an
        // existing file that it can't use.
        File.WriteAllText(Path.Combine(Rig.DataDirectory, Database), damage);
        Load();
        Assert.Equal(GameSetting.Instance.OpenMaxDay, Puzzles.GetMaxDay());
    }

    [Fact]
    public void AMissingOrBadShippedFileIsReportedAndLeavesNoCopy()
    {
        Assert.Throws<FileNotFoundException>(() => Puzzles.Init("missing.db", deleteOld: false));
        Assert.Throws<InvalidDataException>(() => Puzzles.Init("settings.json", deleteOld: false));
        // The wildcard also catches leftovers whose names merely begin like the requested file.
        Assert.Empty(Directory.GetFiles(Rig.DataDirectory, "missing*"));
        Assert.Empty(Directory.GetFiles(Rig.DataDirectory, "settings*"));
    }

    [Fact]
    public void OnlyOpenDaysAndTheDailyWindowAreHeld()
    {
        GameSetting.Instance = new GameSetting { OpenMaxDay = 2 };
        UserStorage.PlayDays = 15;
        Load();
        Assert.Equal(2, Puzzles.GetMaxDay());
        // Day 12 with index 99 gives the very object of day 1, while day 15, the current play day,
        // has its own. Adding GetDailyMaxDay to a held day wraps round to the same puzzle.
        Assert.Same(Puzzles.GetDailyPuzzle(1, 0), Puzzles.GetDailyPuzzle(12, 99));
        Assert.NotSame(Puzzles.GetDailyPuzzle(1, 0), Puzzles.GetDailyPuzzle(15, 0));
        Assert.Same(Puzzles.GetDailyPuzzle(15, 0), Puzzles.GetDailyPuzzle(15 + Puzzles.GetDailyMaxDay(), 0));
    }

    [Fact]
    public void ClearsKeepTheBestResultAndOnlyANormalOneUnlocks()
    {
        Load();
        UserStorage.UserLevel = 3;
        Stages.UnlockFactoryDay(1);
        Stages.SetStageClear(1, 1, 2, 15, GameClearResult.great);
        UserStorage.UserLevel = 4;
        Stages.SetPastStageClear(1, 1, 3, 12, GameClearResult.perfect);
        Stages.SetPastStageClear(1, 1, 1, 20, GameClearResult.good);

        // The restart drops what is in memory, so the checks below read what was stored.
        Rig.Restart();
        Load();
        // Of the three clears the record keeps 3 stars and 12 moves, each the best on its own.
        // Only the SetStageClear call opened stage 2, and TotalStar is 3, not the sum of 6.
        Assert.StartsWith("1|0|3|12|1|3|1", UserStorage.GetString("S1_1"));
        Assert.Equal([1, 2], Stages.GetUnlockedStageIDs(1));
        Assert.Equal(Puzzles.GetAllCrateCount(1, 2), Stages.GetCrateIDs(1, 2).Count);
        Assert.Equal((3, 1), (UserStorage.TotalStar, UserStorage.TotalPerfect));
    }

    [Fact]
    public void DamagedRecordsCountAsNoneAndTheOthersAreKept()
    {
        UserStorage.SetString("S1_1", "1|0|3|12|1|2|5,x|1");
        UserStorage.SetString("S1_2", "1|0|3|12");
        // Writing to the raw preferences goes round the check value, so S1_2 no longer counts.
        // S1_1 fails on the x in its number list, while the short S1_3 is accepted and filled up
        // with defaults.
        Rig.Preferences.SetString("S1_2", "1|0|3|1");
        UserStorage.SetString("S1_3", "1|0|3|1");
        Load();
        Assert.Equal(new Dictionary<string, string> { ["S1_3"] = "1|0|3|1|1|0||0" }, Stages.GetUnlockedStageDatas());
    }

    [Theory]
    [InlineData("ID,Extra,Coin\n1,x,0.5,more\n2,y,3\n")]
    [InlineData("ID,Extra,Coin\r\n1,x,0.5\r\n2,y,3\r\n")]
    public void TablesLoadWithEitherLineEnd(string text)
    {
        // A carriage return left on the line would stick to the last header and lose the Coin
        // column. The surplus fourth field of the first row must not shift the others.
        var table = CSVLoader.Parse(text);
        var rows = table.Records.Select(record => CSVUtil.ParseData<TableFactoryItem.Data>(record, table.Headers));
        Assert.Equal([(1, 0.5f), (2, 3f)], rows.Select(row => (row.ID, row.Coin)));
    }

    [Fact]
    public void TheShippedTablesAnswerAtTheirEdges()
    {
        var (levels, items, offline) = (TableUserLevel.instance, TableFactoryItem.instance, TableOfflineEarning.instance);
        Action[] loads = [levels.Init, items.Init, offline.Init, TableCrate.instance.Init, TablePlayer.instance.Init];
        loads.ForEach(load => load());

        var stars = levels.GetDataByUserLevel(2)!.Star;
        Assert.Equal((1, 2), (levels.GetUserLevel(stars - 1), levels.GetUserLevel(stars)));
        // FindData takes seconds while Max is in hours, hence the 3600. The upper bound is
        // exclusive: a time of exactly Max belongs to the next row, whose Min is that value.
        Assert.Equal(offline.FindData(0).Max, offline.FindData(offline.FindData(0).Max * 3600).Min);
        Assert.Null(TableCrate.instance.GetData(1, TableCrate.instance.GetMaxLevel(1) + 1));
        Assert.Equal(1, TablePlayer.instance.GetSortedIdListForUI()[0]);

        var type = items.GetItemTypes()[0];
        // Owning the first buyable item moves the lookup on to the next one of that type.
        UserStorage.MyFactoryItems = [items.GetData_BuyableItem(type)!.Name];
        Assert.Equal(2, items.GetData_BuyableItem(type)!.LockValue);
    }

    /// <summary>
    /// Passing deleteOld as false lets a copy already in the data directory reach Init, which the
    /// damaged-copy test depends on.
    /// </summary>
    private static void Load()
    {
        Puzzles.Init(Database, deleteOld: false);
        Stages.Set();
    }
}
