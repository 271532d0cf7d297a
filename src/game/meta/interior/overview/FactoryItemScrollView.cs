namespace Zubel;

/// <summary>Every item type on one list, with what is on show and what can be bought next.</summary>
public sealed class FactoryItemScrollView(float width, float height) : ScrollViewBase(width, height, Spacing)
{
    private const int Spacing = 250;

    private IEnumerable<FactoryItemScrollViewItem.Data> Entries => itemDataList.Cast<FactoryItemScrollViewItem.Data>();

    public void SetDatas()
    {
        var table = TableFactoryItem.instance;
        FactoryItemThumbMgr.instance.InitThumbnails();
        var equipped = UserStorage.EquipedFactoryItems.Select(table.GetDataByName).OfType<TableFactoryItem.Data>();
        SetDataList(
            equipped.OrderBy(row => row.ID).Select((row, id) =>
                new FactoryItemScrollViewItem.Data(id) { itemData = row, nextItemData = table.GetData_BuyableItem(row.Type) }),
            resetPos: true);
    }

    protected override ScrollViewItemBase CreateItem() => new FactoryItemScrollViewItem();

    // Only heard while the list is shown; SetDatas catches up with what happened in between.
    protected override void OnGameEvent(GameEventType e, object param)
    {
        if (param is TableFactoryItem.Data row)
            OnItemChanged(e, row);
    }

    private void OnItemChanged(GameEventType e, TableFactoryItem.Data row)
    {
        if (Entries.FirstOrDefault(entry => entry.itemData.Type == row.Type) is not { } changed)
            return;
        if (e == GameEventType.EquipFactoryItem)
        {
            changed.itemData = row;
            FactoryItemThumbMgr.instance.SetThumbnail_Equipped(row.Type, row.Name);
        }
        else if (e == GameEventType.AddFactoryItem)
        {
            changed.nextItemData = TableFactoryItem.instance.GetData_BuyableItem(row.Type);
            FactoryItemThumbMgr.instance.SetThumbnail_Next(row.Name);
        }
        UpdateAllItem();
    }
}
