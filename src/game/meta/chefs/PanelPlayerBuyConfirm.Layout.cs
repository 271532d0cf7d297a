/*
 * Lays out the hiring question: a cheering chef, a paragraph for the wording and a priced button.
 * The title is fixed here, while the figure, question and price stay blank until Set fills them
 * for a chef.
 */
namespace Zubel;

public sealed partial class PanelPlayerBuyConfirm
{
    private KitButton btnClose = null!;
    private Widget btnCloseOutside = null!;
    private PlayerBuyButton btnBuy = null!;
    private Figure texture = null!;
    private Label lblQuestion = null!;

    protected override void Build(Widget root) => root.Add(
        btnCloseOutside = Kit.Veil(),
        Kit.Dialog(width: 800,
            Kit.Area(600, 380, texture = new Figure(Motions.Cheering).Zoomed(1.6f).At(0, -110)),
            lblQuestion = Kit.Paragraph(width: 680, height: 120),
            btnBuy = new PlayerBuyButton().Built()).Titled("CHEF_HIRE_TITLE").ClosedBy(btnClose = Kit.CloseButton()));
}
