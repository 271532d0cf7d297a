namespace Zubel;

// Kept, though nothing in the game opens it. The gallery's attendance page shows it: playtest gallery DIR --only attendance.
/// <summary>
/// The earlier form of attendance: a random number of solve items, doubled by a video. It answers to the same popup type as
/// <see cref="PanelAttendance"/>, so the main scene can hold only one of the two.
/// </summary>
public sealed partial class PanelAttendance_Deprecated : PopupBase
{
    private const float CountTime = 0.1f;
    private const string AdName = "attend";

    /// <summary>The odds of one item, of two, and so on.</summary>
    private static readonly int[] randomRates = [5, 3, 2];

    private bool isActing;

    public override PopupType GetPopupType() => PopupType.attendance;

    public override bool CanClose() => !isActing;

    public override void Init()
    {
        base.Init();
        btnOK.Clicked = () => HandleReward(GetAddedHintNum());
        btnClose.Clicked = Dismiss;
        rewardButton.Init(OnClick_AD);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        isActing = true;
        ShowStep(0).Stop();
        btnOK.Active = rewardButton.Node.Active = true;
        btnClose.Active = false;
        hintNumActor.Init(UserStorage.Solve);
        base.Open(onFinishOpening, onClose);
    }

    protected override void OnFinishOpening()
    {
        base.OnFinishOpening();
        ShowStep(0).Play();
    }

    private static int GetAddedHintNum() => MathUtil.GetRandom(randomRates, valueOffset: 1);

    private Animation ShowStep(int step)
    {
        foreach (var (index, act) in actSteps.Index())
            act.Node.Active = index == step;
        return actSteps[step];
    }

    private void OnClick_AD()
    {
        EventBus.Dispatch(GameEventType.CLICK_AD, AdName);
        GameManager.instance.ShowRewardVideo(() =>
        {
            EventBus.Dispatch(GameEventType.AD_END, AdName);
            HandleReward(2 * GetAddedHintNum());
        });
    }

    private void HandleReward(int amount)
    {
        lblHintCount.Text = $"+{amount}";
        UserStorage.Solve += amount;
        UserStorage.FirstAttendance = false;
        btnOK.Active = rewardButton.Node.Active = false;
        ShowStep(1).Play();
        After(rewards.Throw(PuzzleRewardType.Hint, amount), () =>
        {
            hintNumActor.Init(UserStorage.Solve);
            btnClose.Active = true;
            isActing = false;
        });
    }
}
