/*
 * Builds the purchase dialog: the item over its amount, a message and a button that bears the
 * price. The texts stay blank here, because Set fills them in for every purchase.
 */
namespace Zubel;

public sealed partial class PanelShopBuyConfirm
{
    private KitButton btnClose = null!;
    private Widget btnCloseOutside = null!;
    private KitButton btnOK = null!;
    private RewardIcon itemIcon = null!;
    private Label lblAmount = null!;
    private Label lblPrice = null!;
    private Label lblTitle = null!;
    private Label lblMsg = null!;

    protected override void Build(Widget root)
    {
        // Titled() and the button are given no text key; their labels are taken out below as
        // lblTitle and lblPrice so that Set can write them.
        var dialog = Kit.Dialog(width: 820,
            Kit.Well(640, 380,
                Effects.Rays(370).At(0, 10),
                (itemIcon = new RewardIcon(210).At(0, 34)).Node.Bobbing(),
                lblAmount = Kit.Label(Theme.Display with { Size = 84, Outline = 10 }, 560).At(0, -116)),
            lblMsg = Kit.Paragraph(width: 660, height: 130),
            btnOK = Kit.Button("Gem", null, Theme.Green, 340)).Titled().ClosedBy(btnClose = Kit.CloseButton());
        (lblTitle, lblPrice) = (dialog.Title!, btnOK.Label);
        root.Add(btnCloseOutside = Kit.Veil(), dialog);
    }
}
