namespace Zubel;

/// <summary>A row of tabs, one for each item type.</summary>
public sealed class InteriorTypeList(float width) : ScrollViewBase(width, InteriorTypeListItem.Side, Spacing, Axis.Horizontal)
{
    // The row is no multiple of this, so half a tab shows that there are more.
    private const int Spacing = 134;

    private Action<string>? onClickItem;

    public void Init(Action<string> onClickItem)
    {
        this.onClickItem = onClickItem;
        Init();
    }

    /// <summary>Marks the tab of a type and brings it into view; without one, shows the start of the row.</summary>
    public void Set(string focusInteriorType = "")
    {
        var types = TableFactoryItem.instance.GetItemTypes();
        SetDataList(types.Select((type, id) => new InteriorTypeListItem.Data(id, type, OnClick_Item)), () =>
        {
            SortToShowPerfectly(Math.Max(0, types.IndexOf(focusInteriorType)));
            EventBus.Dispatch(GameEventType.SelectInteriorTypeOfInven, focusInteriorType);
        });
    }

    protected override ScrollViewItemBase CreateItem() => new InteriorTypeListItem();

    private void OnClick_Item(string type)
    {
        EventBus.Dispatch(GameEventType.SelectInteriorTypeOfInven, type);
        onClickItem?.Invoke(type);
    }
}
