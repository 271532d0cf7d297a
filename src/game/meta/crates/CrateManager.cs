namespace Zubel;

/// <summary>The player's collection of crate styles.</summary>
public sealed class CrateManager : SingletonMB<CrateManager>
{
    private readonly CrateDataStorage storage = new();

    /// <summary>What one crate of a style pays at a level.</summary>
    public static int GetCoin(int crateID, int level) => TableCrate.instance.GetData(crateID, level)!.Coin;

    public static string GetCrateName(int crateID) => Localization.Get($"FOOD_NAME_{crateID:D3}");

    public void Init()
    {
        TableCrate.instance.Init();
        storage.Init();
        CrateThumbnailMgr.instance.Init();
    }

    public bool HasCrateSaveData(int crateID) => storage.HasData(crateID);

    /// <inheritdoc cref="CrateDataStorage.LoadData"/>
    public CrateDataStorage.Data LoadData(int crateID) => storage.LoadData(crateID);

    /// <summary>Grants a style. One that is owned keeps its count.</summary>
    public void AddCrate(int crateID) => storage.SaveDefaultData(crateID);

    public void AddCrateCount(int crateID, int addCount) =>
        storage.SaveData(crateID, UserStorage.Plus(HasCrateSaveData(crateID) ? LoadData(crateID).Count : 0, addCount));

    /// <summary>One of the owned styles, at random.</summary>
    public int GetInGameCrateID() => GetMyCrateDatas().Choice(Rng.Generator)?.ID ?? CrateDataStorage.DEFAULT_CRATE_ID;

    public List<CrateDataStorage.Data> GetMyCrateDatas() => storage.GetAllDatas();

    public int GetMyCrateTotalCount() => GetMyCrateDatas().Sum(data => data.Count);

    public int GetMaxLevelCrateCount() =>
        GetMyCrateDatas().Count(data => data.Level >= TableCrate.instance.GetMaxLevel(CrateDataStorage.DEFAULT_CRATE_ID));
}
