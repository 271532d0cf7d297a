/*
 * Keeps four parts on the same item type. Init gives Set to the tab row as its click handler, so a
 * tapped tab and an opening popup take the same path through Set(string).
 */
namespace Zubel;

/// <summary>Where furnishings are bought and placed, a type at a time.</summary>
public sealed partial class PanelInventoryInterior : PopupBase
{
    private const string FirstType = "F01";

    public override PopupType GetPopupType() => PopupType.inventoryInterior;

    public override void Init()
    {
        base.Init();
        abilityInfo.Init();
        interiorPreview.Init();
        interiorTypeList.Init(Set);
        interiorItemList.Init();
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
    }

    public void Set() => Set(FirstType);

    public void Set(string interiorType)
    {
        interiorTypeList.Set(interiorType);
        // The preview starts from the item already equipped for this type.
        interiorPreview.Set(FactoryItemMgr.instance.GetEquippedFactoryItemName(interiorType));
        abilityInfo.Set(interiorType);
        interiorItemList.Set(interiorType);
    }
}
