namespace Zubel;

/// <summary>
/// The gift bubble that drifts in from a side of the screen during every second puzzle, and pays for a video. Place it in the
/// middle of the screen's width, at the height where the bubbles are to float.
/// </summary>
public sealed partial class InGameRewardAdButton : View
{
    private const int COUNT_FOR_SHOWING = 2;
    private const int SHOW_TIMING_MIN = 3;
    private const int SHOW_TIMING_MAX = 5;

    private static readonly RandomRewardGetter rewardGetter = new(
        new(PuzzleRewardType.Dia, 5, 2),
        new(PuzzleRewardType.Dia, 10, 1),
        new(PuzzleRewardType.Hint, 2, 5),
        new(PuzzleRewardType.Hint, 1, 20),
        new(PuzzleRewardType.Move, 2, 10),
        new(PuzzleRewardType.Move, 1, 30),
        new(PuzzleRewardType.AddFloor, 2, 10),
        new(PuzzleRewardType.AddFloor, 1, 30));

    private Routine? pendingShow;
    private int stagePlayCount;
    private PuzzleRewardType rewardType = PuzzleRewardType.Coin;

    public void Init()
    {
        foreach (var item in items)
            item.Init(OnClick_AD);
    }

    public void AllHideButton()
    {
        foreach (var item in items)
            item.Hide();
    }

    /// <summary>Whether something rests where the left bubble would float, which it would hide.</summary>
    public Func<bool> IsLeftTaken { get; set; } = static () => false;

    public void ShowRewardButton(PuzzleRewardType type) => pendingShow = After(GetShowTiming(), () =>
    {
        // Drawn all the same, so that the draws after it stay as they were.
        var side = Rng.Range(0, items.Length);
        items[IsLeftTaken() ? items.Length - 1 : side].Show(type);
        stagePlayCount = 0;
    });

    /// <summary>Sends a bubble that floats on the left over to the right, for something that comes to rest there.</summary>
    public void LeaveTheLeft()
    {
        if (!items[0].Node.Active)
            return;
        items[0].Hide();
        items[^1].Show(rewardType);
    }

    protected override void OnEnable() => EventBus.Subscribe(OnGameEvent);

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEvent);

    private static int GetShowTiming() => Rng.Range(SHOW_TIMING_MIN, SHOW_TIMING_MAX + 1);

    // Only for show: what is paid is drawn from the table after the video.
    private static PuzzleRewardType DrawMark() =>
        (PuzzleRewardType)Rng.Range((int)PuzzleRewardType.Coin, (int)PuzzleRewardType.Dia + 1);

    private static bool IsNoFirstStageOfBeginner() =>
        GlobalData.CurFactoryDay != 1 || GlobalData.CurStageID != TablePuzzle.instance.GetStartStageId(1);

    private bool CanShow() => stagePlayCount >= COUNT_FOR_SHOWING;

    private void OnGameEvent(GameEventType type)
    {
        switch (type)
        {
            case GameEventType.CreatePuzzle_Normal or GameEventType.CreatePuzzle_Daily:
                if (IsNoFirstStageOfBeginner())
                    stagePlayCount++;
                Withdraw();
                if (CanShow())
                    ShowRewardButton(rewardType = DrawMark());
                break;
            case GameEventType.ClearGame or GameEventType.ClearPastGame or GameEventType.ClearGameDaily:
                Withdraw();
                break;
        }
    }

    private void Withdraw()
    {
        AllHideButton();
        pendingShow?.Stop();
    }

    // Asks the ad service directly: a bubble's video does not count towards the chefs that are earned by watching.
    private void OnClick_AD()
    {
        var place = $"ingame_{rewardType}";
        EventBus.Dispatch(GameEventType.CLICK_AD, place);
        AdsManager.instance.ShowRewardVideo(_ =>
        {
            EventBus.Dispatch(GameEventType.AD_END, place);
            AllHideButton();
            GameManager.instance.GrantAdReward(rewardGetter);
            UserStorage.AdCoinFirst = true;
        });
    }
}
