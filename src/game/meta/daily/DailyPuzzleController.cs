namespace Zubel;

/// <summary>Runs the puzzles of the day's set, one after another.</summary>
public sealed class DailyPuzzleController
{
    public const int DAILY_FIRST_INDEX = 1;

    /// <summary>The place in the set of the puzzle that is up next, from 0.</summary>
    public static int GetPuzzleIndex() => GetPuzzleIndex(UserStorage.CurDailyIndex);

    public static int GetPuzzleIndex(int dailyIndex) => dailyIndex - DAILY_FIRST_INDEX;
}
