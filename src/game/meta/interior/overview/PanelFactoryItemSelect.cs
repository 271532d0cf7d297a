using Mode = Zubel.FactoryItemSelectElement.Mode;

namespace Zubel;

/// <summary>Chooses among the owned items of a type. The choice is placed when the popup closes.</summary>
public sealed class PanelFactoryItemSelect : PopupBase
{
    private KitButton btnClose = null!;
    private FactoryItemSelectElement[] elements = [];
    private FactoryItemSelectElement? selectedElement;
    private string curEquippedItemName = "";

    public override PopupType GetPopupType() => PopupType.factoryItemSelect;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        foreach (var element in elements)
            element.Init(OnSelectedElement);
    }

    public void Set(string itemType)
    {
        var items = FactoryItemMgr.instance;
        curEquippedItemName = items.GetEquippedFactoryItemName(itemType);

        // Forgotten first: unselecting it later would unlock whichever item its cell shows by then.
        selectedElement = null;
        foreach (var (element, row) in elements.Zip(TableFactoryItem.instance.GetDatas(itemType)))
        {
            var unselected = items.HasFactoryItemByName(row.Name) ? Mode.Normal : Mode.Locked;
            element.Set(row, row.Name == curEquippedItemName ? Mode.Selected : unselected);
        }
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        if (selectedElement?.data is { } row && row.Name != curEquippedItemName)
            FactoryItemMgr.instance.EquipFactoryItem(row.Name);
    }

    protected override void Build(Widget root)
    {
        elements = [.. Enumerable.Range(0, FactoryItemSelectElement.Ranks).Select(_ => new FactoryItemSelectElement().Built())];
        root.Add(
            Kit.Veil(),
            Kit.Dialog(width: 860, Kit.Grid(2, Theme.Gap, elements.Select(element => element.Node)))
                .Titled("INTERIOR_TITLE").ClosedBy(btnClose = Kit.CloseButton()));
    }

    private void OnSelectedElement(FactoryItemSelectElement element)
    {
        if (selectedElement != element)
            selectedElement?.SetMode(Mode.Normal);
        selectedElement = element;
    }
}
