namespace Zubel;

/// <summary>The kitchen and interior items. An item's type is the place in the restaurant that it fills.</summary>
public sealed class TableFactoryItem : SingletonMB<TableFactoryItem>
{
    private const string FILE_PATH = "Table/FactoryItem";

    private List<Data> datas = [];

    public void Init() => datas = CSVUtil.Load<Data>(FILE_PATH);

    public List<string> GetItemTypes() => [.. datas.Select(row => row.Type).Distinct()];

    public List<Data> GetDatas(string type) => datas.FindAll(row => row.Type == type);

    public Data? GetDataByName(string name) => datas.Find(row => row.Name == name);

    public Data? GetData_DefaultItem(string type) => datas.Find(row => row.Type == type && row.IsDefaultItem());

    /// <summary>The lowest-ranking item above the default that the player does not own; none when all are bought.</summary>
    public Data? GetData_BuyableItem(string type)
    {
        var defaultRank = GetData_DefaultItem(type)?.LockValue;
        var owned = UserStorage.MyFactoryItems;
        return GetDatas(type).Where(row => row.LockValue > defaultRank && !owned.Has(row.Name)).MinBy(row => row.LockValue);
    }

    /// <summary>One item.</summary>
    public sealed record Data
    {
        public int ID { get; init; }
        public string Name { get; init; } = "";
        public string Type { get; init; } = "";
        public string LockType { get; init; } = "";
        public int Price { get; init; }
        public int Use { get; init; }

        /// <summary>Its rank within its type.</summary>
        public int LockValue { get; init; }

        /// <summary>Coins an hour while it is owned.</summary>
        public float Coin { get; init; }

        public bool IsDefaultItem() => LockType == FactoryItemDefines.LOCK_TYPE_DEFAULT;
    }
}
