/*
 * Lays out the quit question as a veil, a dialog with two buttons and a cross promotion 610 units
 * off centre, and keeps the buttons and promotion in fields for the other half to wire up.
 */
namespace Zubel;

public sealed partial class PanelExitGame
{
    private KitButton btnClose = null!;
    private KitButton btnYes = null!;
    private WidgetCrossPromotion crossPromotion = null!;

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Dialog(width: 860,
            Kit.Icon("Moon", 220).Swaying(),
            Kit.Paragraph("EXIT_QUESTION", height: 150),
            Kit.Row(Theme.Gap,
                btnYes = Kit.Button("EXIT_QUIT", Theme.Red, 340),
                btnClose = Kit.Button("EXIT_STAY", Theme.Green, 340))).Titled("EXIT_TITLE"),
        crossPromotion = new WidgetCrossPromotion("exit").At(0, -610));
}
