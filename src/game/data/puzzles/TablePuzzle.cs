namespace Zubel;

/// <summary>Every puzzle of the game. Stage ids run on from day to day, and are consecutive within one.</summary>
public sealed partial class TablePuzzle : SingletonMB<TablePuzzle>
{
    private const int FirstDailyDay = 1;

    private readonly Dictionary<int, List<PuzzleInfo>> puzzles = [];
    private readonly Dictionary<int, List<DailyPuzzleInfo>> dailyPuzzles = [];
    private int dailyMaxDay;

    public int GetMaxDay() => puzzles.Count;

    public int GetPuzzelCount(int day) => puzzles[day].Count;

    public int GetStartStageId(int day) => puzzles[day][0].StageID;

    public int GetLastStageID(int day) => GetStartStageId(day) + GetPuzzelCount(day) - 1;

    public bool IsStageIdInDay(int day, int stageID) =>
        puzzles.ContainsKey(day) && GetStartStageId(day) <= stageID && stageID <= GetLastStageID(day);

    /// <summary>The stage's place in its day, from 1.</summary>
    public int GetStageNumber(int day, int stageID) => stageID - GetStartStageId(day) + 1;

    /// <summary>An id past the day's end gives its last puzzle.</summary>
    public PuzzleInfo GetNormalPuzzle(int day, int stageID) =>
        puzzles[day][Math.Min(GetStageNumber(day, stageID), GetPuzzelCount(day)) - 1];

    public int GetMoveForBestResult(int day, int stageID) => GetNormalPuzzle(day, stageID).MoveStar3;

    public int GetPuzzleObjectCount(int day, int stageID, char cell) => GetNormalPuzzle(day, stageID).GetPuzzleObjectCount(cell);

    public int GetAllCrateCount(int day, int stageID) => GetNormalPuzzle(day, stageID).GetAllCrateCount();

    /// <summary>The last daily day of the database, loaded or not.</summary>
    public int GetDailyMaxDay() => dailyMaxDay;

    public int GetDailyPuzzleCount(int day) => DailyPuzzlesOf(day).Count;

    /// <summary>The index counts from 0; one past the day's end gives its first puzzle.</summary>
    public DailyPuzzleInfo GetDailyPuzzle(int day, int index) =>
        DailyPuzzlesOf(day)[index < GetDailyPuzzleCount(day) ? index : 0];

    /// <summary>Starts the saved crate styles and played marks afresh, for a daily day that has just opened.</summary>
    public void SetDailyPuzzleData(int day)
    {
        UserStorage.CurDailyCrateStyles = [.. DailyPuzzlesOf(day).Select(puzzle => StoredText.Of(puzzle.DrawCrateStyles()))];
        UserStorage.CurDailyPlayed = new bool[GetDailyPuzzleCount(day)];
    }

    /// <summary>The index counts from 1. Empty when no styles are saved for it.</summary>
    public List<int> GetCrateStyles_Daily(int dailyIndex) =>
        StoredText.ToInts(UserStorage.CurDailyCrateStyles.ElementAtOrDefault(dailyIndex - 1) ?? "");

    /// <summary>The index counts from 0.</summary>
    public bool IsPlayed_Daily(int index) => UserStorage.CurDailyPlayed.ElementAtOrDefault(index);

    /// <inheritdoc cref="IsPlayed_Daily"/>
    public void SetPlayed_Daily(int index)
    {
        var played = UserStorage.CurDailyPlayed;
        Array.Resize(ref played, Math.Max(played.Length, index + 1));
        played[index] = true;
        UserStorage.CurDailyPlayed = played;
    }

    // Past the last day the daily puzzles come round again.
    private List<DailyPuzzleInfo> DailyPuzzlesOf(int day) =>
        dailyPuzzles.GetValueOrDefault(day)
        ?? dailyPuzzles.GetValueOrDefault(dailyMaxDay == 0 ? day : day % dailyMaxDay)
        ?? dailyPuzzles[FirstDailyDay];
}
