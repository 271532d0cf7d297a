namespace Zubel;

public abstract partial class ScrollViewBase
{
    private CenterOnChild? centerOnChild;
    private int dataIndexForCenterOn = -1;
    private int curCenterDataIndex = -1;
    private int dataIdForSort = -1;
    private bool itemScaleAct;

    /// <summary>Whether the list comes to rest with an entry in the middle, and tells <see cref="onFocusItem"/>.</summary>
    protected bool centersOnChild { get; init; }

    /// <summary>With the scale effect, how near the middle a cell must be to be enlarged.</summary>
    protected float distLimit { get; init; } = 1;

    protected float scaleMax { get; init; } = 1;

    protected float scaleFactor { get; init; } = 1;

    /// <summary>Above 0, cells shift their children away from the middle, fully at this distance from it.</summary>
    protected float maxDistance { get; init; }

    public bool IsVertical() => scrollView.Axis == Axis.Vertical;

    public int GetItemSize() => wrapContent.Layout.ItemSize;

    public float GetItemHalfSize() => GetItemSize() / 2f;

    /// <summary>How long a cell looks, when that is less than the spacing.</summary>
    public virtual int GetItemVisualSize() => GetItemSize();

    public float GetItemVisualHalfSize() => GetItemVisualSize() / 2f;

    public float GetClipAreaSize() => scrollView.ViewLength;

    public bool IsAllItemInClipArea() => GetClipAreaSize() >= itemDataList.Count * GetItemSize();

    /// <summary>The middle of the view, in the space that the cells stand in.</summary>
    public Vector2 GetCenterLocalPos() => -scrollView.Content.Position;

    public float GetClipAreaLeftBasedWrapContent() => ClipArea.Min.X;

    public float GetClipAreaRightBasedWrapContent() => ClipArea.Max.X;

    public float GetClipAreaTopBasedWrapContent() => ClipArea.Max.Y;

    public float GetClipAreaBottomBasedWrapContent() => ClipArea.Min.Y;

    public void ResetPosition() => scrollView.JumpTo(scrollView.MinOffset);

    /// <summary>Glides until the entry is in the middle, if a cell shows it.</summary>
    public void CenterOn(int dataID)
    {
        if (GetItemIndex(dataID) >= 0)
            scrollView.SpringTo(OffsetCentering(IndexOf(dataID)));
    }

    public void CenterOnDirectly(int dataID)
    {
        if (IndexOf(dataID) is not (>= 0 and var index))
            return;
        curCenterDataIndex = index;
        scrollView.JumpTo(OffsetCentering(index));
        CenterOn(dataID);
    }

    public void CenterOnPrev() => CenterOnIndex(curCenterDataIndex - 1);

    public void CenterOnNext() => CenterOnIndex(curCenterDataIndex + 1);

    public void CenterOn_Init()
    {
        CenterOnDirectly(dataIndexForCenterOn);
        dataIndexForCenterOn = -1;
    }

    /// <summary>Scrolls the least that shows the entry wholly.</summary>
    public void SortToShowPerfectly(int dataID)
    {
        if (IndexOf(dataID) is >= 0 and var index)
            scrollView.JumpTo(OffsetShowing(index));
    }

    public bool IsItemShownPerfectly(int dataID) =>
        IndexOf(dataID) is >= 0 and var index && OffsetShowing(index) == scrollView.Offset;

    public ScrollViewItemBase.DataBase? GetFirstItemDataOfShownPerfectly() =>
        itemDataList.Find(entry => IsItemShownPerfectly(entry.dataID));

    protected override void OnLateUpdate()
    {
        if (!itemScaleAct && maxDistance == 0)
            return;
        foreach (var item in itemList)
        {
            var fromMiddle = Vector2.Dot(item.Node.Position - GetCenterLocalPos(), scrollView.Direction);
            var nearness = MathF.Max(0, distLimit - MathF.Abs(fromMiddle));
            if (itemScaleAct)
                item.SetScale(EasingUtil.QuadIn(nearness, 1, scaleMax, distLimit) * scaleFactor);
            if (maxDistance > 0)
                item.MoveVisual(Math.Clamp(fromMiddle / maxDistance, -1, 1) * item.moveLimit);
        }
    }

    private Rect ClipArea => Rect.Around(GetCenterLocalPos(), scrollView.Size);

    private float OffsetCentering(int index) => wrapContent.Layout.MiddleOf(index) - GetClipAreaSize() / 2;

    private float OffsetShowing(int index)
    {
        var slack = MathF.Max(0, GetClipAreaSize() / 2 - GetItemVisualHalfSize());
        return Math.Clamp(scrollView.Offset, OffsetCentering(index) - slack, OffsetCentering(index) + slack);
    }

    private void CenterOnIndex(int index)
    {
        if (index >= 0 && index < itemDataList.Count)
            CenterOnDirectly(itemDataList[index].dataID);
    }

    private void BuildCentering()
    {
        centerOnChild = new CenterOnChild(scrollView, GetItemSize());
        centerOnChild.Centered += index =>
        {
            if (index >= itemDataList.Count)
                return;
            curCenterDataIndex = index;
            onFocusItem?.Invoke(itemList[GetItemIndex(itemDataList[index].dataID)]);
        };
    }
}
