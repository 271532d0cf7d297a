namespace Zubel;

/// <summary>The user levels, in ascending order of the stars they take.</summary>
public sealed class TableUserLevel : SingletonMB<TableUserLevel>
{
    private const string FILE_PATH = "Table/UserLevel";

    private List<Data> datas = [];

    public void Init() => datas = CSVUtil.Load<Data>(FILE_PATH);

    /// <summary>0 when the stars fall short of the first level.</summary>
    public int GetUserLevel(int stars) => datas.TakeWhile(row => stars >= row.Star).LastOrDefault()?.Level ?? 0;

    public Data? GetDataByUserLevel(int level) => datas.Find(row => row.Level == level);

    public int GetMaxLevel() => datas[^1].Level;

    /// <summary>One level and what reaching it grants. The reward types are values of <see cref="PuzzleRewardType"/>.</summary>
    public sealed record Data
    {
        public int Level { get; init; }
        public int Star { get; init; }
        public int CrateID { get; init; }
        public int PlateID { get; init; }
        public int RewardType1 { get; init; }
        public int RewardValue1 { get; init; }
        public int RewardType2 { get; init; }
        public int RewardValue2 { get; init; }
    }
}
