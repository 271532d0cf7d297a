namespace Zubel;

/// <summary>Runs the puzzles of the day's set, one after another. Each clear moves the set on, and the last closes it.</summary>
public sealed class DailyPuzzleController : GameControllerBase
{
    public const int DAILY_FIRST_INDEX = 1;

    private const float PerfectMoveScale = 1.5f;

    /// <summary>The puzzle on the board. The stored index is one further once its prize is paid.</summary>
    private int curDailyIndex;

    private (int CrateID, int Level)? unannouncedRise;

    /// <summary>The place in the set of the puzzle that is up next, from 0.</summary>
    public static int GetPuzzleIndex() => GetPuzzleIndex(UserStorage.CurDailyIndex);

    public static int GetPuzzleIndex(int dailyIndex) => dailyIndex - DAILY_FIRST_INDEX;

    public int GetDay() => UserStorage.CurDailyDay;

    public override void Enter()
    {
        curDailyIndex = UserStorage.CurDailyIndex;
        base.Enter();
        TablePuzzle.instance.SetPlayed_Daily(GetPuzzleIndex());
    }

    public override TablePuzzle.DailyPuzzleInfo GetPuzzle() => TablePuzzle.instance.GetDailyPuzzle(GetDay(), GetPuzzleIndex());

    public override int GetMoveForBestResult() => 0;

    public override GameClearResult CalcClearResult(int curMove, int minMove) =>
        curMove <= (int)(minMove * PerfectMoveScale) ? GameClearResult.perfect : GameClearResult.good;

    public override void OpenPausePanel() =>
        Manager.OpenPopup<PanelPauseDailyPuzzle>(PopupType.pauseDailyPuzzle)?.Set(OnClickCloseOfPopup, OnClickReplayOfPopup);

    // This step comes before the clear popup adds the crates, so what it can tell of is a rise from the clear before.
    public override void HandleCrateLevelUp(Action onEnd)
    {
        (var rise, unannouncedRise) = (unannouncedRise, null);
        AnnounceCrateRise(rise, onEnd);
    }

    public override void HandleRewardStageClearAct(Action onEnd)
    {
        // The set moves on in the frame that pays, or quitting before the clear popup would offer the same prize again.
        if (++UserStorage.CurDailyIndex > TablePuzzle.instance.GetDailyPuzzleCount(GetDay()))
            UserStorage.DailyPuzzleOpen = false;

        var puzzle = TablePuzzle.instance.GetDailyPuzzle(GetDay(), GetPuzzleIndex(curDailyIndex));
        if (puzzle.RewardNum == 0)
        {
            onEnd();
            return;
        }
        Manager.GiveReward(puzzle.RewardType, puzzle.RewardNum, PanelHintStageReward.BoxOf(
            (PanelHintStageReward.DailyClearType)curDailyIndex), onClose: onEnd);
    }

    public override void HandleStageAllClear(Action onEnd) => onEnd();

    public override void OpenClearPopup(Action onEnd)
    {
        base.OpenClearPopup(onEnd);
        var popup = Manager.OpenPopup<PanelClearDailyPuzzle>(PopupType.clearDailyPuzzle);
        if (popup is null)
            onEnd();
        popup?.Set(TotalMove, GetPuzzleIndex(curDailyIndex), clearResult, onEnd, OnClickNextOfPopup, OnClickCloseOfPopup);
        unannouncedRise = GetCrateRise();
    }

    protected override bool IsNotPlayed() => !TablePuzzle.instance.IsPlayed_Daily(GetPuzzleIndex(curDailyIndex));

    protected override int GetMoveTarget() => GetPuzzle().MinMove;

    protected override GameEventType GetCreationPuzzleEvent() => GameEventType.CreatePuzzle_Daily;

    protected override GameEventType GetGameClearEvent() => GameEventType.ClearGameDaily;

    protected override void HandleClearStage() => Manager.HandleClearStage();

    protected override void SetUI()
    {
        curDailyIndex = UserStorage.CurDailyIndex;
        EventBus.Dispatch(GameEventType.SetGameUI);
    }

    // The board stays until the screen is left, so that it is taken away behind the transition.
    private void OnClickCloseOfPopup()
    {
        HideTransObj();
        Manager.ChangeTo(SceneType.title, new SceneTitle.TitleData(openTitleSplash: false, openStageReady: false));
    }

    private void OnClickReplayOfPopup()
    {
        HideTransObj();
        Replay();
    }

    private void OnClickNextOfPopup()
    {
        HideTransObj();
        EventBus.Dispatch(GameEventType.ReqRestoreInGameCoinGetCount);
        ReadCrateStyle();
        SetPuzzle(coin: true);
        TablePuzzle.instance.SetPlayed_Daily(GetPuzzleIndex());
    }
}
