/*
 * Keeps the entries in itemDataList and a few cells in itemList, and lets wrapContent decide which
 * cell shows which entry. Build must run before Init, as it makes wrapContent. Init stores the
 * entries and leads to InitBase, which fills the pool, creates the cells, places the view and then
 * runs a waiting SetDataList. From then on SetDataList and Clear swap the entries, and CreateItems
 * moves cells between itemList and itemPool to match.
 */
using DataBase = Zubel.ScrollViewItemBase.DataBase;

namespace Zubel;

/// <summary>
/// A list of any length shown with a window of pooled cells. This file keeps the entries and the cells; the other moves the
/// view. An id that is not in the list is ignored.
/// </summary>
public abstract partial class ScrollViewBase(float width, float height, int itemSize, Axis axis = Axis.Vertical) : View
{
    private const int SpareCells = 4;

    private readonly Stack<ScrollViewItemBase> itemPool = [];
    private readonly Node poolItemParent = new Node("ItemPool").Inactive();
    private CustomWrapContent wrapContent = null!;
    private Action? onInit;
    private bool init;

    public Action<ScrollViewItemBase>? onFocusItem { get; set; }

    public Action? onBeforeCreatingItems { get; set; }

    public ScrollView scrollView { get; } = new(width, height, axis);

    /// <summary>The cells in use.</summary>
    public List<ScrollViewItemBase> itemList { get; } = [];

    protected List<DataBase> itemDataList { get; private set; } = [];

    protected int itemPoolSize { get; init; } = 5;

    protected bool hasScrollbar { get; init; } = true;

    public virtual void Init() => Init([]);

    /// <summary>Sets the list up, now or when it is first shown.</summary>
    public void Init(IEnumerable<DataBase> entries, int dataIndexForCenterOn = -1, bool itemScaleAct = false)
    {
        itemDataList = [.. entries];
        // Matched against dataID when CenterOn_Init reads it, not against a place in the list.
        this.dataIndexForCenterOn = dataIndexForCenterOn;
        this.itemScaleAct = itemScaleAct;
        if (wrapContent.IsStarted)
            InitBase();
        else
            wrapContent.onStart = InitBase;
    }

    public void InitWithSortToShowTarget(IEnumerable<DataBase> entries, int targetDataID)
    {
        // Set before Init, which may run InitBase at once, and that reads this id and resets it.
        dataIdForSort = targetDataID;
        Init(entries);
    }

    /// <summary>Replaces the entries. Before the list is set up, the last such call waits for that.</summary>
    public void SetDataList(IEnumerable<DataBase> entries, Action? onSet = null, bool resetPos = false)
    {
        // Copied at once, because RemoveData passes a lazy query over the current itemDataList.
        List<DataBase> list = [.. entries];
        if (!init)
        {
            // A later call overwrites this one, and the onSet of the overwritten call is then not
            // invoked.
            onInit = () => SetDataList(list, onSet, resetPos);
            return;
        }
        itemDataList = list;
        CreateItems();
        if (resetPos)
            ResetPosition();
        onSet?.Invoke();
    }

    public void RemoveData(int dataID) => SetDataList(itemDataList.Where(entry => entry.dataID != dataID));

    public void Clear()
    {
        itemDataList = [];
        CreateItems();
    }

    /// <summary>Draws every cell again.</summary>
    public void UpdateAllItem()
    {
        foreach (var item in itemList)
        {
            // A cell whose entry has left the list keeps its old drawing.
            if (GetData(item.GetDataID()) is { } entry)
                item.SetData(entry);
        }
    }

    public DataBase? GetData(int dataID) => itemDataList.Find(entry => entry.dataID == dataID);

    /// <summary>The entry's place in the list; -1 when it has none.</summary>
    public int IndexOf(int dataID) => itemDataList.FindIndex(entry => entry.dataID == dataID);

    /// <summary>
    /// The place of a cell in itemList, not of the entry; -1 when no cell shows the entry at the
    /// moment.
    /// </summary>
    public int GetItemIndex(int dataID) => itemList.FindIndex(item => item.GetDataID() == dataID);

    /// <summary>
    /// A view 450 long with cells of 100 gives 4.5, cut to 4, plus 4 spare: 8 cells.
    /// </summary>
    public int GetMaxItemNum() => (int)(GetClipAreaSize() / itemSize) + SpareCells;

    /// <summary>For cells to report a tap to their list.</summary>
    public virtual void OnClick_Item(int itemRealIndex, DataBase data) { }

    /// <summary>Makes one cell.</summary>
    protected abstract ScrollViewItemBase CreateItem();

    protected virtual void OnGameEvent_NoParam(GameEventType e) { }

    protected virtual void OnGameEvent(GameEventType e, object param) { }

    protected override void Build(Widget root)
    {
        root.Add(scrollView, poolItemParent).Size = scrollView.Size;
        // The cell number is a place in itemList, so the layout must get the nodes in that same
        // order.
        wrapContent = root.AddComponent(new CustomWrapContent(
            new WrapContent(scrollView, itemSize, (cell, index) => itemList[cell].SetData(itemDataList[index]))));
        if (hasScrollbar)
            root.Add(Kit.ScrollBar(scrollView));
        if (centersOnChild)
            BuildCentering();
    }

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEvent);
        EventBus.Subscribe(OnGameEvent_NoParam);
    }

    protected override void OnDisable()
    {
        EventBus.Unsubscribe(OnGameEvent);
        EventBus.Unsubscribe(OnGameEvent_NoParam);
    }

    private void InitBase()
    {
        // Cells in use count too, so a second Init makes only those that are missing.
        while (itemPool.Count + itemList.Count < itemPoolSize)
            PushItem(CreateItem().Built());
        onBeforeCreatingItems?.Invoke();
        CreateItems();
        // Needs the cells from CreateItems. The sort target comes after it and so has the last
        // word on the offset.
        CenterOn_Init();
        SortToShowPerfectly(dataIdForSort);
        dataIdForSort = -1;
        // Set before the waiting call runs, or SetDataList would only put itself off again.
        init = true;
        var deferred = onInit;
        onInit = null;
        deferred?.Invoke();
    }

    private void CreateItems()
    {
        var wanted = Math.Min(itemDataList.Count, GetMaxItemNum());
        while (itemList.Count > wanted)
        {
            // Taken from the end, so that each remaining cell's WrapIndex still equals its place
            // in itemList.
            PushItem(itemList[^1]);
            itemList.RemoveAt(itemList.Count - 1);
        }
        while (itemList.Count < wanted)
        {
            var item = itemPool.Count > 0 ? itemPool.Pop() : CreateItem().Built();
            item.Node.Named($"{itemList.Count:00}").SetParent(scrollView.Content);
            // Before Add, the count is the very index the cell is about to get.
            item.Init(itemList.Count, this);
            itemList.Add(item);
        }
        // Needed even when no cell came or went, since the number of entries may have changed.
        wrapContent.Layout.Reset([.. itemList.Select(item => item.Node)], itemDataList.Count);
    }

    private void PushItem(ScrollViewItemBase item)
    {
        // Takes the cell off the event bus, so that a parked cell does not react to events.
        item.Clear();
        item.Node.SetParent(poolItemParent);
        itemPool.Push(item);
    }
}
