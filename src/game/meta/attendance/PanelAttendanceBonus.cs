/*
 * Shows a reward that its caller has already credited, so nothing here adds to the player's
 * storage. Set must follow opening, since it fills the widgets and keeps the values for the
 * button. CanClose always refuses; the button opens the reward popup, which receives Dismiss as
 * its callback.
 */
namespace Zubel;

/// <summary>Presents the bonus for a full attendance board, which was paid with the last day's gift.</summary>
public sealed partial class PanelAttendanceBonus : PopupBase
{
    private PuzzleRewardType rewardType;
    private int rewardCount;

    public override PopupType GetPopupType() => PopupType.attendanceBonus;

    public override bool CanClose() => false;

    public override void Init()
    {
        base.Init();
        btnReceive.Clicked = OnClick_Receive;
    }

    public void Set(PuzzleRewardType rewardType, int rewardCount)
    {
        (this.rewardType, this.rewardCount) = (rewardType, rewardCount);
        rewardIcon.Set(rewardType);
        lblRewardCount.Text = $"x{Kit.Number(rewardCount)}";
        confetti.Play();
    }

    private void OnClick_Receive() => GameManager.instance
        .OpenPopupThen<PanelHintStageReward>(PopupType.hintStageReward, Dismiss)
        ?.SetPaid(rewardType, rewardCount, PanelHintStageReward.Mode.Bonus);
}
