using static Tavro.Constants;

namespace Zubel;

/// <summary>The saved record of each owned crate style, in the order of their last change. Nothing is cached.</summary>
public sealed class CrateDataStorage
{
    public const int DEFAULT_CRATE_ID = 1;

    public void Init() => SaveDefaultData(DEFAULT_CRATE_ID);

    public bool HasData(int crateID) => FindCrateSaveDataIndex(crateID) >= 0;

    /// <summary>-1 when the style is not owned.</summary>
    public int FindCrateSaveDataIndex(int crateID) => GetAllDatas().FindIndex(data => data.ID == crateID);

    /// <summary>The style's record, or the first one when it has none.</summary>
    public Data LoadData(int crateID) => GetAllDatas()[Math.Max(FindCrateSaveDataIndex(crateID), 0)];

    public List<Data> GetAllDatas() => [.. GetSavedCrateInfos().Select(ConvertToData)];

    /// <summary>Gives a style that has no record an empty one.</summary>
    public void SaveDefaultData(int crateID)
    {
        if (!HasData(crateID))
            SaveData(crateID, 0);
    }

    public void SaveData(int crateID, int count)
    {
        if (!UserStorage.AllZubel)
            UserStorage.Crates = [.. UserStorage.Crates.Where(text => ConvertToData(text).ID != crateID), TextOf(crateID, count)];
    }

    private static string[] GetSavedCrateInfos() => UserStorage.AllZubel
        ? [.. TableCrate.instance.GetIdList()
            .Select(id => TextOf(id, TableCrate.instance.GetMaxLevel(id) * COUNT_FOR_CRATE_LEVEL_UP))]
        : UserStorage.Crates;

    private static string TextOf(int crateID, int count) => StoredText.Of([crateID, count]);

    private static Data ConvertToData(string text)
    {
        var fields = StoredText.ToInts(text);
        return new Data(fields[0], fields[1]);
    }

    /// <summary>A style and how many of it have been served.</summary>
    public sealed record Data(int ID, int Count)
    {
        public int Level => Math.Min(Count / COUNT_FOR_CRATE_LEVEL_UP, MAX_LEVEL_CRATE);

        /// <summary>What one crate pays at this level.</summary>
        public int Coin => CrateManager.GetCoin(ID, Level);
    }
}
