namespace Zubel.Tests;

/// <summary>The puzzles that ship, as the game reads them, in shares that tests of every puzzle can take one at a time.</summary>
public static class StoredPuzzles
{
    public const int Days = 33;

    public static TheoryData<int> EachDay => [.. Enumerable.Range(1, Days)];

    /// <summary>A day's stages, and every daily set whose number falls to that day.</summary>
    public static List<TablePuzzle.PuzzleInfoBase> Of(int day)
    {
        var puzzles = Loaded();
        return
        [
            .. StagesOf(puzzles, day),
            .. Enumerable.Range(1, puzzles.GetDailyMaxDay()).Where(daily => daily % Days == day % Days).SelectMany(daily =>
                Enumerable.Range(0, puzzles.GetDailyPuzzleCount(daily)).Select(index => puzzles.GetDailyPuzzle(daily, index))),
        ];
    }

    public static List<TablePuzzle.PuzzleInfo> StagesOf(int day) => [.. StagesOf(Loaded(), day)];

    private static IEnumerable<TablePuzzle.PuzzleInfo> StagesOf(TablePuzzle puzzles, int day) =>
        Enumerable.Range(puzzles.GetStartStageId(day), puzzles.GetPuzzelCount(day)).Select(id => puzzles.GetNormalPuzzle(day, id));

    private static TablePuzzle Loaded()
    {
        var puzzles = TablePuzzle.instance;
        puzzles.Init("levels.db", deleteOld: false);
        Assert.Equal(Days, puzzles.GetMaxDay());
        return puzzles;
    }
}
