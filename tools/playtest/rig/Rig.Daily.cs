using Tavro;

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
