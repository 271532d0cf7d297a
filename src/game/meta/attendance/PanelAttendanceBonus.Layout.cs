/*
 * Builds the bonus popup with its icon and count still unfilled; Set supplies both and plays the
 * confetti, while Init wires the button. The confetti is added to the root beside the dialog
 * rather than inside it, so it is placed independently of the dialog's rows.
 */
namespace Zubel;

public sealed partial class PanelAttendanceBonus
{
    private RewardIcon rewardIcon = null!;
    private Label lblRewardCount = null!;
    private KitButton btnReceive = null!;
    private ParticleSystem confetti = null!;

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Dialog(width: 820,
            Kit.Area(700, 400, Effects.Rays(640), new Sprite("UI/GiftGold").Swaying(5, 1.2f), Effects.Twinkle(240)),
            Kit.Paragraph("ATTENDANCE_BONUS_DESC", height: 140),
            Kit.Well(400, 150,
                rewardIcon = new RewardIcon(120).At(-90, 0),
                lblRewardCount = Kit.Label(Theme.Title, 190).At(80, 0)),
            btnReceive = Kit.Button("ATTENDANCE_BONUS_RECEIVE", Theme.Green, 460).Pulsing(0.05f))
            .Titled("ATTENDANCE_BONUS").With(new SoundOnShow("Fanfare_LevelUp")),
        confetti = Effects.Confetti().At(0, 200));
}
