/*
 * Lays out the dialog for a chef that is not owned: its figure, the condition with a gauge, its
 * skill, and a bottom area for buying. Build only creates and places the widgets; Init in the
 * other half gives them clicks and Set fills them, so both need Build to have run.
 */
namespace Zubel;

public sealed partial class PanelLockPlayerInfo
{
    private Dialog dialog = null!;
    private KitButton btnClose = null!;
    private Widget btnCloseOutside = null!;
    private PlayerBuyButton btnBuy = null!;
    private Node buyOn = null!;
    /// <summary>
    /// Shares one area with buyOn, so the two would overlap if both were active; Set keeps them
    /// opposite.
    /// </summary>
    private Node buyOff = null!;
    private Figure texture = null!;
    private Label lblCondition = null!;
    /// <summary>
    /// Placed at the same offset as the gauge, so the figures read on top of the bar.
    /// </summary>
    private Label lblConditionState = null!;
    private ProgressBar conditionBar = null!;
    private PlayerSkillInfoUI skillInfo = null!;

    protected override void Build(Widget root) => root.Add(
        btnCloseOutside = Kit.Veil(),
        dialog = Kit.Dialog(width: 960,
            Kit.Area(840, 420, Effects.Rays(560), texture = new Figure().Zoomed(1.95f).At(0, -110)),
            Kit.Well(840, 190,
                lblCondition = Kit.Label(Theme.Heading with { Size = 46 }, 790).At(0, 42),
                conditionBar = Kit.Gauge(740, GAUGE_COLOR_NORMAL, 56).At(0, -38),
                lblConditionState = Kit.Label(Theme.Tag, 700).At(0, -38)),
            skillInfo = new PlayerSkillInfoUI(840).Built(),
            Kit.Area(840, 190,
                buyOn = Kit.Column(4, Kit.Text("CHEF_HIRE_NOW", Theme.Note, 800), btnBuy = new PlayerBuyButton().Built()),
                buyOff = Kit.Row(16, Kit.Icon("Lock", 110), Kit.Text("CHEF_HIRE_LOCKED", Theme.Note, 660, 170))))
            .Titled().ClosedBy(btnClose = Kit.CloseButton()));
}
