namespace Zubel;

/// <summary>
/// The gift box that every reward comes in. The reward is paid when it is set; the rest is show, and the popup closes by itself.
/// </summary>
public sealed partial class PanelHintStageReward : PopupBase
{
    private const float CountTime = 0.1f;
    private const float LingerTime = 1.1f;
    private const int NoBox = -1;

    private int rewardNum;
    private PuzzleRewardType rewardType = PuzzleRewardType.Hint;
    private GiftBoxType boxType;

    public enum Mode
    {
        Bonus,
        Purchase,
    }

    public enum GiftBoxType
    {
        Normal,
        Step1,
        Step2,
        Step3,
        Step4,
        Step5,
        Ad,
    }

    /// <summary>How far the daily set has come; each step has a finer box.</summary>
    public enum DailyClearType
    {
        Step1 = 1,
        Step2,
        Step3,
        Step4,
        AllClear,
    }

    private enum ActStep
    {
        /// <summary>The box lands and rattles.</summary>
        Step_0,

        /// <summary>It bursts, and its contents fly to their counter.</summary>
        Step_1,
    }

    public override PopupType GetPopupType() => PopupType.hintStageReward;

    public override bool CanClose() => false;

    public override void Init()
    {
        base.Init();
        rewards.Arrived += OnRewardActEnd;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        ShowStep(ActStep.Step_0).Stop();
        base.Open(onFinishOpening, onClose);
    }

    public void Set(PuzzleRewardType rewardType, int rewardNum, Mode mode, GiftBoxType boxType = GiftBoxType.Normal)
    {
        UserStorage.AddReward(rewardType, rewardNum);
        SetPaid(rewardType, rewardNum, mode, boxType);
    }

    /// <summary>Only shows a reward that is in the player's stock already.</summary>
    public void SetPaid(PuzzleRewardType rewardType, int rewardNum, Mode mode, GiftBoxType boxType = GiftBoxType.Normal)
    {
        (this.rewardType, this.rewardNum, this.boxType) = (rewardType, rewardNum, boxType);
        lblRewardCount.Text = $"+{Kit.Number(rewardNum)}";
        ShowBox(NoBox);
        hintNumActor.Init(Math.Max(0, UserStorage.GetRewardCount(rewardType) - rewardNum));
        resultRewardIcon.Set(rewardType);
        counterIcon.Set(rewardType);
        modes.ToggleItems((int)mode, onlyOne: true);
    }

    /// <summary>The box that a step of the daily set pays its prize in.</summary>
    public static GiftBoxType BoxOf(DailyClearType clearType) => (GiftBoxType)clearType;

    protected override void OnFinishOpening()
    {
        base.OnFinishOpening();
        ShowBox((int)boxType);
        ShowStep(ActStep.Step_0).Play(ActName, HandleStep_1);
    }

    private AnimationPlayer ShowStep(ActStep step)
    {
        foreach (var (index, player) in actSteps.Index())
            player.Node.Active = index == (int)step;
        return actSteps[(int)step];
    }

    private void ShowBox(int index)
    {
        closedBoxes.ToggleItems(index, onlyOne: true);
        openedBoxes.ToggleItems(index, onlyOne: true);
    }

    private void HandleStep_1()
    {
        ShowStep(ActStep.Step_1).Play(ActName);
        After(rewards.Throw(rewardType, rewardNum) + LingerTime, Dismiss);
    }

    private void OnRewardActEnd(int share)
    {
        hintNumActor.Plus(share, CountTime, null);
        counterIcon.Node.Punch(0.35f);
        counterSparkles.Play();
    }
}
