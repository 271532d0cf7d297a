/*
 * Decides which square is today's, pays its gift and redraws the board. Open derives the day from
 * the stored count of days taken and from whether a gift is still due, then sets buttons and
 * squares to match. Taking the gift updates the stored values at once, while the stamp waits until
 * the reward popup, and on the last day the bonus popup too, has closed. The index is not
 * recomputed in between, so those callbacks still work on the day just paid.
 */
using static Zubel.PanelHintStageReward;

namespace Zubel;

/// <summary>
/// The board of daily gifts. It moves on by one for each day on which a gift is taken, pays a bonus with its last day, and
/// then starts again.
/// </summary>
public sealed partial class PanelAttendance : PopupBase
{
    private const int RegularDays = 7;

    /// <summary>The days in order, then the bonus.</summary>
    private readonly Element[] elementInfos =
    [
        new(PuzzleRewardType.Coin, 200, adRewardCount: 100),
        new(PuzzleRewardType.Move, 2, adRewardCount: 150),
        new(PuzzleRewardType.Dia, 5, adRewardCount: 200),
        new(PuzzleRewardType.AddFloor, 2, adRewardCount: 250),
        new(PuzzleRewardType.Coin, 500, adRewardCount: 300),
        new(PuzzleRewardType.Hint, 1, adRewardCount: 400),
        new(PuzzleRewardType.Coin, 1000, adRewardCount: 500),
        new(PuzzleRewardType.Dia, 30, adRewardCount: 0),
    ];

    /// <summary>
    /// Ranges from 0 to 6 and never points at the bonus, whose video coins of 0 are therefore never
    /// offered.
    /// </summary>
    private int curDayIndex;

    private Element Current => elementInfos[curDayIndex];

    public override PopupType GetPopupType() => PopupType.attendance;

    /// <summary>
    /// The close button is active only once today's gift is taken, so the board refuses to close
    /// while one is due.
    /// </summary>
    public override bool CanClose() => btnClose.Active;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnReceive.Clicked = OnClick_Receive;
        btnAd.Init(OnCompleteAD);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        backDrop.Active = true;
        SetCurDayIndex();
        SetButtons();
        SetElementInfos();
    }

    public bool IsFinalDay() => curDayIndex == RegularDays - 1;

    public Element GetElementInfo(int index) => elementInfos[index];

    public Element GetBonusElementInfo() => elementInfos[^1];

    /// <summary>
    /// Shows the bonus without paying it; OnClick_Receive has already added it. If no popup is
    /// returned, Set is skipped.
    /// </summary>
    public void OpenBonusPopup(Action onClose) => GameManager.instance
        .OpenPopupThen<PanelAttendanceBonus>(PopupType.attendanceBonus, onClose)
        ?.Set(GetBonusElementInfo().rewardType, GetBonusElementInfo().rewardCount);

    protected override void OnCloseActStart() => backDrop.Active = false;

    protected override Vector2 GetCloseActMoveTargetPos() => World.Scenes.FindTagged("btnAttendance")?.ScreenPosition ?? default;

    /// <summary>
    /// Once today's gift is taken the count already includes it, so one is subtracted to stay on
    /// today's square. With 7 days counted, a due gift gives 7 % 7 = 0, a new board; a taken one
    /// gives 6, the final day. Max keeps a count of 0 from giving -1.
    /// </summary>
    private void SetCurDayIndex() =>
        curDayIndex = Math.Max(0, UserStorage.PlayDays - (GlobalData.CanAttendance ? 0 : 1)) % RegularDays;

    private void SetButtons()
    {
        var isDue = GlobalData.CanAttendance;
        btnReceive.Active = isDue;
        btnClose.Active = !isDue;
        // The video is offered only after the daily gift, and until its own reward has been
        // received.
        btnAd.Node.Active = adPrize.Active = !isDue && !UserStorage.ReceivedAttendanceBonus;
        lblAdCoins.Text = $"+{Kit.Number(Current.adRewardCount)}";
        lblHint.Key = isDue ? "ATTENDANCE_DESC" : "ATTENDANCE_DONE";
    }

    private void SetElementInfos()
    {
        // Counts the squares to mark from the left. Day 3 has index 2: 2 are marked while it is
        // due, 3 once taken. The final day adds 2 to index 6, so all 8 are marked, bonus included.
        var received = GlobalData.CanAttendance ? curDayIndex : curDayIndex + (IsFinalDay() ? 2 : 1);
        foreach (var (index, element) in elementInfos.Index())
        {
            if (index < received)
                element.SetStateReceived();
            else if (index == curDayIndex)
                element.SetStateCurrent();
            else
                element.SetStateNormal();
        }
    }

    private void OnClick_Receive()
    {
        GlobalData.CanAttendance = false;
        Action next = IsFinalDay() ? () => OpenBonusPopup(OnReceiveReward) : OnReceiveReward;
        GameManager.instance.GiveReward(Current.rewardType, Current.rewardCount, onClose: next);

        // Paid with the day, so that quitting before the bonus has been presented loses nothing.
        if (IsFinalDay())
            UserStorage.AddReward(GetBonusElementInfo().rewardType, GetBonusElementInfo().rewardCount);

        UserStorage.PlayDays++;
        UserStorage.FirstAttendance = false;
        DailyMarks.Attendance = DailyMarks.Attendance.Given(TimeManager.Instant);
    }

    /// <summary>
    /// States come first, because SetElementInfos makes the received marks active that Stamp then
    /// animates.
    /// </summary>
    private void OnReceiveReward()
    {
        SetButtons();
        SetElementInfos();
        Current.Stamp();
        if (IsFinalDay())
            GetBonusElementInfo().Stamp();
    }

    private void OnCompleteAD()
    {
        GameManager.instance.GiveReward(PuzzleRewardType.Coin, Current.adRewardCount, GiftBoxType.Ad, onClose: Dismiss);
        UserStorage.ReceivedAttendanceBonus = true;
    }
}
