/*
 * Shows the food list under a short note. Open fills the list each time, because the base class
 * empties it on Close.
 */
namespace Zubel;

/// <summary>The food collection.</summary>
public sealed class PanelInventoryZubel : InventoryPopup
{
    private CrateScrollView crateScrollView = null!;

    public override PopupType GetPopupType() => PopupType.inventoryZubel;

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        crateScrollView.SetDatas();
    }

    protected override void Build(Widget root) => Frame("FOOD_COLLECTION",
        Kit.Text("FOOD_COLLECTION_NOTE", Theme.Note with { Size = 40 }, HeaderWidth, HeaderHeight),
        crateScrollView = new CrateScrollView(ListHeight).Built());
}
