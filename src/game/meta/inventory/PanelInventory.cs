/*
 * Holds three lists in one dialog and lets a tab view switch between them. Build creates the
 * lists, the tabs that refer to them, and the frame around both. Open fills all three lists, not
 * just the visible one, because the base class empties them on Close, and then selects the chefs.
 */
namespace Zubel;

/// <summary>The chefs, the furnishings and the foods under three tabs.</summary>
public sealed class PanelInventory : InventoryPopup
{
    private const float TabWidth = 300;
    private const float Height = ListHeight - 40;

    private TabView tabView = null!;
    private PlayerScrollView playerScrollView = null!;
    private FactoryItemScrollView factoryItemScrollView = null!;
    private CrateScrollView crateScrollView = null!;

    public override PopupType GetPopupType() => PopupType.playerSelect;

    public override void Init()
    {
        base.Init();
        tabView.Init();
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        factoryItemScrollView.SetDatas();
        playerScrollView.SetDatas();
        crateScrollView.SetDatas();
        SetMode(0);
    }

    /// <summary>Selects a tab by its place.</summary>
    public void SetMode(int mode) => tabView.Click_Tab(mode);

    protected override void Build(Widget root)
    {
        // The counter comes first because its label is passed to the chef list. Height is 1330 -
        // 40 = 1290, so the list is 1190 tall and, moved down by 50, leaves a band of 100 above it
        // for the counter.
        var chefs = new Node("Chefs").Add(Kit.Counter("Chef", 260, out var lblNum).At(0, Height / 2 - 40));
        chefs.Add(playerScrollView = new PlayerScrollView(Height - 100, lblNum).At(0, -50));
        factoryItemScrollView = new FactoryItemScrollView(CrateScrollViewItem.Width, Height).Built();
        crateScrollView = new CrateScrollView(Height).Built();
        tabView = new TabView(
            Kit.Tab("Chef", "CHEF_COLLECTION", TabWidth, chefs),
            Kit.Tab("Interior", "INVENTORY_INTERIOR", TabWidth, factoryItemScrollView),
            Kit.Tab("Food", "FOOD_COLLECTION", TabWidth, crateScrollView)).Built();
        Frame("INVENTORY_TITLE", tabView, Kit.Area(HeaderWidth, Height, chefs, factoryItemScrollView, crateScrollView));
    }
}
