/*
 * Feeds the list with each id of TableCrate, in table order and numbered from 0, and goes back to
 * the top on every fill.
 */
namespace Zubel;

/// <summary>The list of every food, owned or not.</summary>
public sealed class CrateScrollView(float height) : ScrollViewBase(CrateScrollViewItem.Width, height, CrateScrollViewItem.Pitch)
{
    public void SetDatas() => SetDataList(
        TableCrate.instance.GetIdList().Select((crateID, place) => new CrateScrollViewItem.Data(place, crateID)), resetPos: true);

    protected override ScrollViewItemBase CreateItem() => new CrateScrollViewItem();
}
