namespace Zubel;

/// <summary>A tall dialog around lists of what the player collects. It sets them up, and empties them as it closes.</summary>
public abstract class InventoryPopup : PopupBase
{
    protected const float ListHeight = 1330;
    protected const float HeaderWidth = 900;
    protected const float HeaderHeight = 80;

    private KitButton btnClose = null!;
    private Widget btnCloseOutside = null!;
    private List<ScrollViewBase> lists = [];

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
        lists = [.. Node.FindAll<ScrollViewBase>(includeInactive: true)];
        lists.ForEach(list => list.Init());
    }

    public override void Close(bool tween)
    {
        lists.ForEach(list => list.Clear());
        base.Close(tween);
    }

    protected void Frame(string titleKey, Node header, Node content) => Root.Add(
        btnCloseOutside = Kit.Veil(),
        Kit.Dialog(width: 1040, header, content).Titled(titleKey).ClosedBy(btnClose = Kit.CloseButton()).At(0, 30));
}
