/*
 * Lays out the consent dialog and fills the fields that Init later wires up, so the panel has to
 * be built before Init is called. The dialog's lower area holds two alternative pages, one with a
 * yes and a no button, the other with a single button to agree, and Init leaves just one of them
 * active.
 */
namespace Zubel;

public sealed partial class PanelAgreement
{
    private Node widGX = null!;
    private Node widXX = null!;
    private KitButton btnGX_Y = null!;
    private KitButton btnGX_N = null!;
    private KitButton btnXX_Y = null!;
    private KitButton btnPrivacyPolicy = null!;

    /// <summary>
    /// The privacy button stands outside the dialog, below it, and so is there with either page.
    /// </summary>
    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Dialog(width: 920,
            Kit.Area(760, 300, Effects.Rays(420), new Puppet("Players/Player_001").Zoomed(1.4f).Alive().At(0, -70)),
            Kit.Area(780, 490,
                widGX = Kit.Column(Theme.Gap,
                    Kit.Paragraph("CONSENT_CHOICE", 780, 320),
                    Kit.Row(Theme.Gap,
                        btnGX_N = Kit.Button("UI_NO", Theme.Orange, 340),
                        btnGX_Y = Kit.Button("UI_YES", Theme.Green, 340))),
                widXX = Kit.Column(Theme.Gap,
                    Kit.Paragraph("CONSENT_INFORM", 780, 320),
                    btnXX_Y = Kit.Button("CONSENT_AGREE", Theme.Green, 620)))).Titled("CONSENT_TITLE").PoppingIn(),
        btnPrivacyPolicy = Kit.Button("Shield", "CONSENT_PRIVACY", Theme.Plain, 700, 110).At(0, -610));
}
