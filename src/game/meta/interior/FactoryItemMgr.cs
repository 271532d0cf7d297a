namespace Zubel;

/// <summary>The restaurant's furnishings: which are owned, which are on show, and what all the owned ones earn.</summary>
public sealed class FactoryItemMgr : SingletonMB<FactoryItemMgr>
{
    private const char FractionSeparator = '|';

    private readonly OrderedDictionary<string, FactoryItemDoc> itemDocs = [];
    private string[] oldEquipedFactoryItems = [];

    private static TableFactoryItem Table => TableFactoryItem.instance;

    public static string GetFactoryItemType(string itemName) => itemName.Split('_')[0];

    /// <summary>May be called again when the saved game has been replaced.</summary>
    public void Init()
    {
        Table.Init();
        CheckItems();
        InitItemDocs();
        FactoryItemThumbMgr.instance.InitThumbnails();
        EventBus.Subscribe(OnGameEvent);
    }

    /// <summary>Gives and equips the default item of every type that has none.</summary>
    public void CheckItems()
    {
        foreach (var type in Table.GetItemTypes().Where(type => !HasFactoryItemByType(type)))
            AddFactoryItemBase(DefaultItemName(type));
        foreach (var type in Table.GetItemTypes().Where(type => !IsFactoryItemEquipped(type)))
            EquipFactoryItem(DefaultItemName(type));
    }

    public bool HasFactoryItemByName(string itemName) => UserStorage.MyFactoryItems.Has(itemName);

    public bool HasFactoryItemByType(string itemType) => FirstOfType(UserStorage.MyFactoryItems, itemType) != "";

    /// <summary>Empty when the type has none.</summary>
    public string GetEquippedFactoryItemName(string itemType) => FirstOfType(UserStorage.EquipedFactoryItems, itemType);

    public bool IsFactoryItemEquipped(string itemType) => GetEquippedFactoryItemName(itemType) != "";

    public int GetMyItemCount(string itemType) => OwnedRows(itemType).Count;

    public float GetTotalCoinPerOneHour() => itemDocs.Values.Sum(doc => doc.GetTotalCoin());

    /// <summary>The type's coins an hour.</summary>
    public float GetCurCoinReward(string itemType) => itemDocs[itemType].GetTotalCoin();

    /// <summary>How far the type is towards its next coin.</summary>
    public float GetCurAccumeCoin(string itemType) => itemDocs[itemType].GetCurAccumeCoin();

    /// <summary>What the restaurant earns in so many seconds with the game closed.</summary>
    public int CalcGainedCoin(float sec) => int.CreateSaturating(
        itemDocs.Values.Sum(doc => doc.CalcGainedCoin(sec)) * TableOfflineEarning.instance.GetRewardScale(sec));

    public void AddFactoryItem(string itemName)
    {
        if (Table.GetDataByName(itemName) is not { } row || !AddFactoryItemBase(itemName))
            return;
        itemDocs[row.Type].AddItemData(row);
        EventBus.Dispatch(GameEventType.AddFactoryItem, row);
    }

    public void EquipFactoryItem(string itemName)
    {
        if (HasFactoryItemByName(itemName))
        {
            var replaced = GetEquippedFactoryItemName(GetFactoryItemType(itemName));
            UserStorage.EquipedFactoryItems = [.. UserStorage.Remove(UserStorage.EquipedFactoryItems, replaced), itemName];
        }
        EventBus.Dispatch(GameEventType.EquipFactoryItem, Table.GetDataByName(itemName));
    }

    /// <summary>Stores the part of a coin that each type has not paid yet.</summary>
    public void SaveFactoryItemData() => UserStorage.FactoryItemDatas =
        [.. itemDocs.Select(doc => $"{doc.Key}{FractionSeparator}{StoredText.Of(doc.Value.GetCurAccumeCoin())}")];

    protected override void OnApplicationQuit() => SaveFactoryItemData();

    private static string FirstOfType(string[] names, string itemType) =>
        Array.Find(names, name => GetFactoryItemType(name) == itemType) ?? "";

    private static string DefaultItemName(string type) =>
        Table.GetData_DefaultItem(type)?.Name ?? throw new InvalidOperationException($"{type} has no default item.");

    private static Dictionary<string, float> LoadAccumeCoins()
    {
        var fractions = new Dictionary<string, float>();
        foreach (var pieces in UserStorage.FactoryItemDatas.Select(text => text.Split(FractionSeparator)))
            fractions[pieces[0]] = StoredText.ToFloat(pieces[1]);
        return fractions;
    }

    private List<TableFactoryItem.Data> OwnedRows(string type) =>
        Table.GetDatas(type).FindAll(row => HasFactoryItemByName(row.Name));

    private bool AddFactoryItemBase(string itemName)
    {
        if (HasFactoryItemByName(itemName))
            return false;
        UserStorage.MyFactoryItems = [.. UserStorage.MyFactoryItems, itemName];
        return true;
    }

    private void InitItemDocs()
    {
        // Those of an earlier set-up would go on earning.
        foreach (var doc in itemDocs.Values)
            doc.Node.Destroy();
        itemDocs.Clear();

        var fractions = LoadAccumeCoins();
        foreach (var type in Table.GetItemTypes())
        {
            var doc = itemDocs[type] = new Node(type).AddComponent<FactoryItemDoc>();
            Node.Add(doc);
            doc.Init(OwnedRows(type), fractions.GetValueOrDefault(type));
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (param is not PopupType.inventoryInterior)
            return;
        if (e == GameEventType.OpenPopup)
        {
            oldEquipedFactoryItems = UserStorage.EquipedFactoryItems;
        }
        else if (e == GameEventType.ClosePopup)
        {
            foreach (var name in UserStorage.EquipedFactoryItems.Except(oldEquipedFactoryItems))
                EventBus.Dispatch(GameEventType.ReqActEquipFactoryItem, name);
        }
    }
}
