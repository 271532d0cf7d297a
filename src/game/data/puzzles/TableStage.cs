namespace Zubel;

/// <summary>
/// The player's progress in every normal stage. Each stage that was ever unlocked has a saved record of its own.
/// </summary>
public sealed partial class TableStage : SingletonMB<TableStage>
{
    private const int MaxStars = 3;

    private readonly SortedDictionary<int, List<StageData>> stageDatas = [];

    private static TablePuzzle Puzzles => TablePuzzle.instance;

    private IEnumerable<StageData> AllStages => stageDatas.Values.SelectMany(stages => stages);

    /// <summary>Builds every entry anew from the saved records. A damaged record counts as none.</summary>
    public void Set()
    {
        stageDatas.Clear();
        for (var day = 1; day <= Puzzles.GetMaxDay(); day++)
        {
            var ids = Enumerable.Range(Puzzles.GetStartStageId(day), Puzzles.GetPuzzelCount(day));
            stageDatas[day] = [.. ids.Select(id => Load(day, id))];
        }
    }

    public string GetKey(int day, int stageID) => FormattableString.Invariant($"S{day}_{stageID}");

    public int ConvertStageIdToIndex(int day, int stageID) => stageID - Puzzles.GetStartStageId(day);

    /// <summary>None when the day has no such stage.</summary>
    public StageData? GetStageData(int day, int stageID) =>
        stageDatas.GetValueOrDefault(day)?.ElementAtOrDefault(ConvertStageIdToIndex(day, stageID));

    public bool IsCleared(int day, int stageID) => Stage(day, stageID).cleared;
    public bool IsLocked(int day, int stageID) => !UserStorage.AllStageOpen && Stage(day, stageID).locked;
    public bool IsPerfect(int day, int stageID) => Stage(day, stageID).Perfect;
    public bool IsPlayed(int day, int stageID) => Stage(day, stageID).Played;
    public int GetStarNum(int day, int stageID) => Stage(day, stageID).starNum;
    public List<int> GetCrateIDs(int day, int stageID) => Stage(day, stageID).GetCrateIDs();
    public bool IsCrateStyleSet(int day, int stageID) => GetCrateIDs(day, stageID).Count > 0;

    /// <summary>The day's entries in stage order; none for a day that is not in the game.</summary>
    public IReadOnlyList<StageData> GetStageDatas(int day) => stageDatas.GetValueOrDefault(day) ?? [];

    public int GetStageCount(int day) => GetStageDatas(day).Count;
    public List<int> GetUnlockedStageIDs(int day) => IdsOf(day, stage => !stage.locked);
    public List<int> GetNonClearedStageIDs(int day) => IdsOf(day, stage => !stage.cleared);
    public int GetClearedStageNum(int day) => GetStageDatas(day).Count(stage => stage.cleared);
    public int GetTotalMyStarNum(int day) => GetStageDatas(day).Sum(stage => stage.cleared ? stage.starNum : 0);
    public int GetTotalStarNum(int day) => Puzzles.GetPuzzelCount(day) * MaxStars;
    public int GetTotalMyPerfectCount() => AllStages.Count(stage => stage.Perfect);
    public bool IsAllClear(int day) => GetStageDatas(day).All(stage => stage.cleared);
    public bool IsMaxDay(int day) => day >= Puzzles.GetMaxDay();

    /// <summary>The day's first locked stage; none when all are open.</summary>
    public int? GetStageIdToUnlock(int day) => GetStageDatas(day).FirstOrDefault(stage => stage.locked)?.StageID;

    /// <summary>The key and record of every unlocked stage, in day and stage order.</summary>
    public OrderedDictionary<string, string> GetUnlockedStageDatas() =>
        new(AllStages.Where(stage => !stage.locked).Select(stage => KeyValuePair.Create(stage.key, stage.ConvertString())));

    public List<string> GetAllStageDataKey() => [.. AllStages.Select(stage => stage.key)];

    private StageData Load(int day, int stageID)
    {
        var key = GetKey(day, stageID);
        return StageData.Parse(key, stageID, UserStorage.GetString(key), Puzzles.GetMoveForBestResult(day, stageID))
            ?? new StageData(key, stageID);
    }

    private StageData Stage(int day, int stageID) =>
        GetStageData(day, stageID) ?? throw new ArgumentException($"Day {day} has no stage {stageID}.");

    private List<int> IdsOf(int day, Func<StageData, bool> wanted) =>
        [.. GetStageDatas(day).Where(wanted).Select(stage => stage.StageID)];
}
