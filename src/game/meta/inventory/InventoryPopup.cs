namespace Zubel;

/// <summary>A tall dialog around a list of things that the player collects.</summary>
public abstract class InventoryPopup : PopupBase
{
    protected const float ListHeight = 1330;
    protected const float HeaderWidth = 900;
    protected const float HeaderHeight = 80;

    private KitButton btnClose = null!;
    private Widget btnCloseOutside = null!;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = btnCloseOutside.Clicked = Dismiss;
    }

    protected void Frame(string titleKey, Node header, Node list) => Root.Add(
        btnCloseOutside = Kit.Veil(),
        Kit.Dialog(width: 1040, header, list).Titled(titleKey).ClosedBy(btnClose = Kit.CloseButton()).At(0, 30));
}
