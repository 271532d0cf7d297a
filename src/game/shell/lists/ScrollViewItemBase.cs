namespace Zubel;

/// <summary>
/// A cell of a <see cref="ScrollViewBase"/>. It shows one entry after another, and hears the bus while it is in use.
/// </summary>
public abstract class ScrollViewItemBase : View
{
    private (Node Child, float OriginX)[]? children;
    private float curMoveX;

    public int WrapIndex { get; private set; }

    public DataBase? data { get; private set; }

    /// <summary>How far the list's sideways shift may move the cell's children.</summary>
    public float moveLimit { get; protected init; }

    protected ScrollViewBase? scrollView { get; private set; }

    public virtual void Init(int wrapIndex, ScrollViewBase scrollView)
    {
        WrapIndex = wrapIndex;
        this.scrollView = scrollView;
        children ??= moveLimit == 0 ? [] : [.. Node.Children.Select(child => (child, child.Position.X))];
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe(OnGameEventNoParam);
    }

    public virtual void Clear()
    {
        EventBus.Unsubscribe(OnGameEvent);
        EventBus.Unsubscribe(OnGameEventNoParam);
    }

    /// <summary>Binds the entry. Override it to draw the entry, and call the base.</summary>
    public virtual void SetData(DataBase data) => SetBaseData(data);

    public void SetBaseData(DataBase data) => this.data = data;

    public int GetDataID() => data?.dataID ?? -1;

    public virtual Node GetScaleTarget() => Node;

    public virtual void SetScale(float scaleFactor) => GetScaleTarget().Scale = new Vector2(scaleFactor);

    public virtual void MoveVisual(float moveX)
    {
        if (moveX == curMoveX)
            return;
        curMoveX = moveX;
        foreach (var (child, originX) in children ?? [])
            child.Position = child.Position with { X = originX + moveX };
    }

    public void MoveVisualToLeft(float rate) => MoveVisual(-moveLimit * rate);

    public void MoveVisualToRight(float rate) => MoveVisual(moveLimit * rate);

    protected virtual void OnGameEvent(GameEventType e, object param) { }

    protected virtual void OnGameEventNoParam(GameEventType e) { }

    protected override void OnDestroy() => Clear();

    /// <summary>An entry of a list. Ids are unique and grow along the list.</summary>
    public class DataBase(int dataID)
    {
        public int dataID { get; } = dataID;
    }
}
