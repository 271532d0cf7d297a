namespace Zubel;

/// <summary>The items of one type.</summary>
public sealed class InteriorItemList() : ScrollViewBase(InteriorItemListItem.Width, Rows * Spacing, Spacing)
{
    private const int Rows = 4;
    private const int Spacing = 154;

    public void Set(string interiorType) => SetDataList(
        TableFactoryItem.instance.GetDatas(interiorType).Select((row, id) => new InteriorItemListItem.Data(id, row)),
        resetPos: true);

    protected override ScrollViewItemBase CreateItem() => new InteriorItemListItem();
}
