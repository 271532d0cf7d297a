namespace Zubel;

/// <summary>One item: on show, owned, the next to buy, or locked until those before it are bought.</summary>
public sealed partial class InteriorItemListItem : ScrollViewItemBase
{
    private enum ModeType
    {
        Equipped,
        Selectable,
        Buyable,
    }

    public Data? realData => (Data?)data;

    public override void SetData(DataBase data)
    {
        base.SetData(data);
        var row = realData!.tableData;
        var mode = ModeOf(row);
        thumbnail.PictureName = thumbnailGray.PictureName = FactoryItemThumbMgr.instance.GetThumbnail(row.Name);
        (rootLocked.Active, rootUnlocked.Active) = (mode is null, mode is not null);
        if (mode is null)
            return;

        modes.ToggleItems((int)mode, onlyOne: true);
        card.PictureName = mode == ModeType.Equipped ? "UI/CellSelected" : "UI/Cell";
        lblName.Key = InteriorText.NameKey(row.Name);
        lblStatInfo.Text = InteriorText.Gain(row.Coin);
        if (mode == ModeType.Buyable)
            btnBuy.Set(new FactoryItemBuyButton.Data(row));
    }

    protected override void OnCreate() =>
        btnSelect.Clicked = () => FactoryItemMgr.instance.EquipFactoryItem(realData!.tableData.Name);

    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.EquipFactoryItem && data is not null)
            SetData(data);
    }

    /// <summary>None for a locked item.</summary>
    private static ModeType? ModeOf(TableFactoryItem.Data row)
    {
        var items = FactoryItemMgr.instance;
        if (items.HasFactoryItemByName(row.Name))
            return items.GetEquippedFactoryItemName(row.Type) == row.Name ? ModeType.Equipped : ModeType.Selectable;
        return TableFactoryItem.instance.GetData_BuyableItem(row.Type) == row ? ModeType.Buyable : null;
    }

    public sealed class Data(int dataID, TableFactoryItem.Data tableData) : DataBase(dataID)
    {
        public TableFactoryItem.Data tableData { get; } = tableData;
    }
}
