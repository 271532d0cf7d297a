/*
 * Builds the notice dialog, leaving its paragraph without text because the message arrives later
 * through Set.
 */
namespace Zubel;

public sealed partial class PanelNotice
{
    private Label lblMsg = null!;
    private KitButton btnClose = null!;

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Dialog(width: 860,
            lblMsg = Kit.Paragraph(height: 280),
            btnClose = Kit.Button("UI_OK", Theme.Green)).Titled("UI_NOTICE"));
}
