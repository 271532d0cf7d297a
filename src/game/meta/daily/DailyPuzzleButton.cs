/*
 * Shows the state that DailyPuzzleChecker and DailyPuzzleController keep in UserStorage. Init
 * subscribes to the events and draws once; after that, events drive the changes. Some make it read
 * the storage again, others carry the new flag or the seconds left.
 */
namespace Zubel;

/// <summary>The lobby's way into the daily puzzles. It shows how far today's set is played, or the time until the next.</summary>
public sealed partial class DailyPuzzleButton : View
{
    /// <summary>
    /// No real time gives -1, so the SetRemain(0) in Init gets past the comparison and writes the
    /// first text.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>Where the button is on the screen, shown or not: popups close by flying into it.</summary>
    public static Vector2 FindPosition() =>
        World.Current.Scenes.FindAll<DailyPuzzleButton>(includeInactive: true).FirstOrDefault()?.Node.ScreenPosition ?? default;

    public void Init()
    {
        EventBus.Subscribe(OnGameEvent_NoParam);
        EventBus.Subscribe(OnGameEvent);
        btnOn.Clicked = OnClick_DailyPuzzle;
        SetRemain(0);
        Refresh();
    }

    public void SetRemain(float seconds)
    {
        // The checker sends the time about ten times a second, so the text is rewritten only when
        // the whole second changes: 59.9 and 59.2 both count as 59.
        if ((int)seconds == shownSeconds)
            return;
        shownSeconds = (int)seconds;
        lblRemain.Text = TimeUtil.ConvertTime(shownSeconds);
    }

    /// <summary>
    /// The index starts at 1 and rises with each clear, so a fresh set of five reads 1/5.
    /// </summary>
    public void SetProcess() =>
        lblProcess.Text = $"{UserStorage.CurDailyIndex}/{TablePuzzle.instance.GetDailyPuzzleCount(UserStorage.CurDailyDay)}";

    public void SetButton(bool isOpen)
    {
        on.Active = isOpen;
        off.Active = !isOpen;
        // Hides both faces until the feature is unlocked and the date is synchronized. Both are
        // read only here, so a change shows at the next call.
        Node.Active = UserStorage.DailyPuzzleEnter && TimeManager.DateSynchronized;
    }

    public void OnClick_DailyPuzzle()
    {
        EventBus.Dispatch(GameEventType.ClickDailyPuzzleBtn);
        GameManager.instance.OpenPopup(PopupType.dailyPuzzleEnter);
    }

    private void Refresh()
    {
        SetProcess();
        SetButton(UserStorage.DailyPuzzleOpen);
    }

    private void OnGameEvent_NoParam(GameEventType e)
    {
        // UnLockDailyPuzzle stores the new day and index before it dispatches, so Refresh already
        // reads the new set.
        if (e is GameEventType.UnlockDailyPuzzle or GameEventType.DailyPuzzleOn)
            Refresh();
        else if (e == GameEventType.ReqClickDailyPuzzleEnter)
            OnClick_DailyPuzzle();
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        // A case needs the payload's type to match as well as the event; the seconds must arrive
        // as a float, and anything else is ignored.
        switch (e, param)
        {
            case (GameEventType.ChangeScene, SceneType.title):
                Refresh();
                break;
            case (GameEventType.ChangeDailyPuzzleOpenFlag, bool isOpen):
                SetButton(isOpen);
                break;
            case (GameEventType.RemainTimeToNextDailyPuzzleOpen, float seconds):
                SetRemain(seconds);
                break;
        }
    }
}
