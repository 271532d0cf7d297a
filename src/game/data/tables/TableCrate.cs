namespace Zubel;

/// <summary>What each crate style pays at each of its levels.</summary>
public sealed class TableCrate : SingletonMB<TableCrate>
{
    private const string FILE_PATH = "Table/Crate";

    private OrderedDictionary<int, List<Data>> datas = [];

    public void Init() =>
        datas = new(CSVUtil.Load<Data>(FILE_PATH).GroupBy(row => row.ID, (id, rows) => KeyValuePair.Create(id, rows.ToList())));

    public List<int> GetIdList() => [.. datas.Keys];

    /// <summary>None when the style has no such level.</summary>
    public Data? GetData(int id, int level) => datas[id].Find(row => row.Level == level);

    public int GetMaxLevel(int id) => datas[id][^1].Level;

    /// <summary>One level of one style.</summary>
    public sealed record Data
    {
        public int ID { get; init; }
        public int Level { get; init; }
        public int LevelUpPrice { get; init; }

        /// <summary>What one crate pays at a clear.</summary>
        public int Coin { get; init; }
    }
}
