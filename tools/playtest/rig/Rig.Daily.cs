using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

public sealed partial class Rig
{
    /// <summary>Takes the day's gift from the attendance board, and the bonus if one follows. The board stays open.</summary>
    public void CollectAttendance()
    {
        var board = WaitFor(PopupType.attendance);
        Tap("ATTENDANCE_RECEIVE");
        WaitUntil(() => board.CanClose() || IsOpen(PopupType.attendanceBonus));
        if (IsOpen(PopupType.attendanceBonus))
            Tap("ATTENDANCE_BONUS_RECEIVE");
        WaitUntil(board.CanClose);
    }

    /// <summary>
    /// Meets what a start presents before the guests: takes the day's gift and the offline pay if they are offered, and says
    /// whether the gift came and how much was paid.
    /// </summary>
    public (int Gift, int Pay) MeetWhatIsDue()
    {
        var gift = 0;
        if (TryWaitUntil(() => IsOpen(PopupType.attendance) || IsOpen(PopupType.offlineEarning), timeout: 2)
            && IsOpen(PopupType.attendance))
        {
            CollectAttendance();
            Press(Key.Escape);
            gift = 1;
        }
        while (Manager.GetTopPopupType() is PopupType.playerReward or PopupType.Review)
            Tap("Later");

        // Caught as it opens, for it pays before its button shows.
        var pay = 0;
        if (TryWaitUntil(() => IsOpen(PopupType.offlineEarning), timeout: 2))
        {
            var before = UserStorage.Coin;
            Tap("UI_OK");
            WaitUntil(() => !IsOpen(PopupType.offlineEarning));
            pay = UserStorage.Coin - before;
        }
        WaitForCustomers();
        return (gift, pay);
    }

    /// <summary>Goes from the lobby into the next daily puzzle.</summary>
    public void EnterDailyPuzzle()
    {
        if (!IsOpen(PopupType.dailyPuzzleEnter))
            Tap(Find<DailyPuzzleButton>());
        Tap("DAILY_START");
        WaitFor(SceneType.DailyPuzzle);
        WaitForChef();
    }
}
