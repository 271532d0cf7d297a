namespace Zubel;

/// <summary>How much of its earnings the kitchen keeps while the game is closed, by the time away.</summary>
public sealed class TableOfflineEarning : SingletonMB<TableOfflineEarning>
{
    private const string FILE_PATH = "Table/OfflineEarning";

    private List<Data> datas = [];

    public void Init() => datas = CSVUtil.Load<Data>(FILE_PATH);

    /// <summary>A time outside every range counts as the last.</summary>
    public Data FindData(float seconds) => datas.Find(row => row.IsInRange(seconds)) ?? datas[^1];

    public float GetRewardScale(float seconds) => FindData(seconds).RewardScale;

    public float GetAdRewardScale(float seconds) => FindData(seconds).AdRewardScale;

    /// <summary>The factors from <see cref="Min"/> hours up to, but not including, <see cref="Max"/>.</summary>
    public sealed record Data
    {
        public int Min { get; init; }
        public int Max { get; init; }
        public float RewardScale { get; init; }
        public float AdRewardScale { get; init; }

        public static float ConvertToSec(int hours) => hours * TimeSpan.SecondsPerHour;

        public bool IsInRange(float seconds) => ConvertToSec(Min) <= seconds && seconds < ConvertToSec(Max);
    }
}
