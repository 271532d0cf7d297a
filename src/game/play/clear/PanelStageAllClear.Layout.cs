/*
 * Builds the end-of-day dialog: a card with the day's number between two cheering guests. Init
 * hooks up btnClose, and Set writes lblDay and restarts the confetti each time the popup is
 * filled.
 */
namespace Zubel;

public sealed partial class PanelStageAllClear
{
    private Label lblDay = null!;
    private KitButton btnClose = null!;
    private ParticleSystem confetti = null!;

    /// <summary>
    /// The delays tell the order of arrival: card at 0.12, guests at 0.25 and 0.35, stamp at 0.5.
    /// The confetti is added last, so it falls in front of the dialog.
    /// </summary>
    protected override void Build(Widget root) => root.With(new SoundOnShow("Fanfare_LevelUp")).Add(
        Kit.Veil(),
        Effects.Rays(1500).At(0, 120),
        Kit.Dialog(width: 860,
            Kit.Area(740, 420,
                Effects.Rays(520),
                Guest("Guests/Guest_001", x: -270, delay: 0.25f),
                Guest("Guests/Guest_002", x: 270, delay: 0.35f),
                new Sprite("UI/CellSelected", 280, 290).Turned(4).PoppingIn(0.12f).Add(
                    Kit.Text("CLEAR_DAY", Theme.Heading, 220).At(0, 76),
                    lblDay = Kit.Label(Theme.Display with { Size = 140, Color = Theme.Gold }, 230, 190).At(0, -26),
                    Kit.Icon("Stamp", 130).At(118, -124).Turned(12).PoppingIn(0.5f)),
                Effects.Twinkle(280)),
            Kit.Paragraph("CLEAR_DAY_DONE", height: 130),
            btnClose = Kit.Button("UI_OK", Theme.Green)).Titled("CLEAR_DAY_TITLE"),
        confetti = Effects.Confetti(90).At(0, 300));

    /// <summary>
    /// The pop belongs to the outer node and the 0.8 zoom to the puppet inside.
    /// </summary>
    private static Node Guest(string picture, float x, float delay) =>
        new Node().At(x, -160).PoppingIn(delay).Add(new Puppet(picture).Zoomed(0.8f).Cheering());
}
