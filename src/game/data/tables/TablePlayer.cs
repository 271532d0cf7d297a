namespace Zubel;

/// <summary>The chefs: how each is earned and what its skill is worth.</summary>
public sealed class TablePlayer : SingletonMB<TablePlayer>
{
    private const string FILE_PATH = "Table/Player";

    private OrderedDictionary<int, Data> datas = [];

    public void Init() => datas = new(CSVUtil.Load<Data>(FILE_PATH).Select(row => KeyValuePair.Create(row.ID, row)));

    public Data GetData(int id) => datas[id];

    public List<Data> GetAllDatas() => [.. datas.Values];

    public List<Data> GetDatas(PlayerSkillType skill) => [.. datas.Values.Where(row => row.SkillID == (int)skill)];

    public List<int> GetSortedIdListForUI() =>
        [.. datas.Values.Where(row => row.IsUsed != 0).OrderBy(row => row.SortOrder).Select(row => row.ID)];

    public string GetModelPath(int id) => $"Zubel/Zubel_{id + 1:D3}";

    /// <summary>One chef.</summary>
    public sealed record Data
    {
        public int ID { get; init; }
        public int SortOrder { get; init; }
        public int Eye { get; init; }
        public string SpriteName { get; init; } = "";
        public int Price { get; init; }

        /// <summary>0 leaves the chef out of the game's lists.</summary>
        public int IsUsed { get; init; }

        /// <summary>Its place among the chefs of its skill, from 0.</summary>
        public int Level { get; init; }

        /// <summary>A <see cref="PlayerGetType"/>: the counter that must reach <see cref="GetValue"/>.</summary>
        public int GetWay { get; init; }
        public int GetValue { get; init; }

        /// <summary>A <see cref="PlayerSkillType"/>.</summary>
        public int SkillID { get; init; }
        public int SkillValue { get; init; }
        public int SkillValue2 { get; init; }
        public int SkillLimit { get; init; }
    }
}
