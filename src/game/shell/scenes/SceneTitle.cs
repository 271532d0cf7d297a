/*
 * Runs the lobby's entry chain. Enter only prepares the state and asks for the opening; the chain
 * starts when OpenPanelTitle reaches OnGameEvent. From there attendance, the new player panel, the
 * review, customers, offline earnings and the daily puzzle follow in that order, with the next
 * step passed on as a callback wherever a popup or panel has to finish first. The choices rest on
 * realData, dayJustPlayed and GlobalData, whose day and stage Enter sets back to the player's
 * stored progress.
 */
namespace Zubel;

/// <summary>The lobby. Once its panel has opened, whatever is due is shown to the player, one popup at a time.</summary>
public sealed partial class SceneTitle() : SceneBase(PopupType.title)
{
    private const float AttendanceDelay = 0.3f;
    private const float DayFlowDelay = 0.5f;

    private TitleData realData = new(false, false);
    /// <summary>
    /// Set on each entry; ReqTurnOffTitleUiBtnExceptSkip clears it, which keeps the daily puzzle
    /// from opening by itself for the rest of the visit.
    /// </summary>
    private bool dailyEnterCheck;
    private int dayJustPlayed;

    private static GameManager Manager => GameManager.instance;

    public override SceneType GetSceneType() => SceneType.title;

    public override void Enter(Data? data)
    {
        dailyEnterCheck = true;
        // Null, or data of another kind, counts as no flag set, which later selects
        // TrySetCustomerAfterGame.
        realData = data as TitleData ?? new TitleData(false, false);

        // A past stage has put its own day in play; the lobby is about the day that the player has reached.
        dayJustPlayed = GlobalData.CurFactoryDay;
        (GlobalData.CurFactoryDay, GlobalData.CurStageID) = (UserStorage.FactoryDay, UserStorage.CurStageID);

        base.Enter(data);
        Manager.TurnDailyPuzzle(true);
        EventBus.Dispatch(GameEventType.ReqPlayTitleOpening, realData.OpenTitleSplash);
    }

    public override void Exit()
    {
        base.Exit();
        Manager.TurnDailyPuzzle(false);
    }

    /// <summary>Shows the day's dawn, if the player has never seen one. The entry chain does without it at present.</summary>
    public void HandleDayFlowFirst(Action onEnd)
    {
        var day = UserStorage.FactoryDay;
        if (UserStorage.DayFlowFirst)
            DoBlocked(DayFlowDelay, () => Manager.OpenPopupThen<PanelDayFlow>(PopupType.dayFlow, onEnd)?.Set(day));
        else
            onEnd();
    }

    protected override void OnGameEvent(GameEventType e)
    {
        if (e == GameEventType.OpenPanelTitle)
        {
            CheckAttendance();
            ProcessSceneStep1();
        }
        else if (e == GameEventType.ReqTurnOffTitleUiBtnExceptSkip)
        {
            dailyEnterCheck = false;
        }
    }

    private static void CheckAttendance()
    {
        var stages = TableStage.instance;
        var isFirstDue = UserStorage.FirstAttendance && stages.IsCleared(1, 1) && stages.IsCleared(1, 2);
        // Evaluated even when the first attendance is already due, so the stored mark is brought
        // up to date in both cases.
        var isNewDay = TimeUtil.IsNewDaySince(DailyMarks.Attendance, out var seen);
        if (seen != DailyMarks.Attendance)
            DailyMarks.Attendance = seen;
        GlobalData.CanAttendance = isFirstDue || isNewDay;
        if (GlobalData.CanAttendance)
            UserStorage.ReceivedAttendanceBonus = false;
    }

    private void ProcessSceneStep1()
    {
        // Without a synchronized date the popup is passed over and the chain goes on, while
        // CanAttendance keeps its value.
        if (GlobalData.CanAttendance && TimeManager.DateSynchronized)
            DoBlocked(AttendanceDelay, () => Manager.OpenPopupThen<PopupBase>(PopupType.attendance, ProcessSceneStep2));
        else
            ProcessSceneStep2();
    }

    private void ProcessSceneStep2() => Manager.OpenPanel_NewPlayer(granted => Manager.HandleReview(granted, HandleCustomers));

    private void HandleCustomers()
    {
        // Opened without a callback, so the steps below run at once instead of waiting for it to
        // close. It needs the day saved in Enter, because CurFactoryDay has been overwritten
        // since.
        if (realData is { OpenPastStages: true, OpenStageReady: false, OpenTitleSplash: false })
            Manager.OpenPopup<PanelPastStage>(PopupType.pastStage)?.Set(dayJustPlayed);
        // The first match wins: with OpenStageReady and OpenTitleSplash both true, the stage
        // decides, and CurGameType matters only in that case.
        EventBus.Dispatch(realData switch
        {
            { OpenStageReady: true } when GlobalData.CurGameType == GameType.Normal => GameEventType.TrySetCustomerAfterGameClear,
            { OpenStageReady: true } => GameEventType.TrySetCustomerAfterPastGameClear,
            { OpenTitleSplash: true } => GameEventType.TrySetCustomer,
            _ => GameEventType.TrySetCustomerAfterGame,
        });
        if (PanelOfflineEarning.CanOpen())
            Manager.OpenPopupThen<PopupBase>(PopupType.offlineEarning, HandleDailyPuzzleEnter);
        else
            HandleDailyPuzzleEnter();
    }

    private void HandleDailyPuzzleEnter()
    {
        var isReady = GlobalData.CurStageID >= Constants.MIN_STAGE_FOR_DAILY_PUZZLE_OPEN && UserStorage.TutorialFirstCustomer;
        var isNews = TimeManager.DateSynchronized && UserStorage.DailyPuzzleOpen && !UserStorage.DailyPuzzleEnter;
        if (dailyEnterCheck && isReady && isNews)
            EventBus.Dispatch(GameEventType.ReqClickDailyPuzzleEnter);
    }

    /// <summary>Acts after a wait in which the player cannot leave the lobby.</summary>
    private void DoBlocked(float seconds, Action action)
    {
        Manager.OpenBlock();
        After(seconds, () =>
        {
            // Lifted before the action runs, so the block covers the wait alone and not the popup
            // that the action opens.
            Manager.CloseBlock();
            action();
        });
    }
}
