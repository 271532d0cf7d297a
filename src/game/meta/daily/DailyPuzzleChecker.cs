namespace Zubel;

/// <summary>Watches the clock while the lobby is shown, and opens the next set of daily puzzles at local midnight.</summary>
public sealed class DailyPuzzleChecker : Component
{
    private const int TestIntervalSeconds = 10;

    private bool init;
    private Routine? checker;
    private DateTime nextOpenDate;

    /// <summary>For development: sets follow each other within seconds.</summary>
    public bool test { get; set; }

    public void Init()
    {
        init = true;
        EventBus.Subscribe(OnGameEvent);
    }

    public void TurnOn()
    {
        TurnOff();
        if (init)
            checker = StartRoutine(Poll());
    }

    public void TurnOff()
    {
        checker?.Stop();
        checker = null;
    }

    public DateTime GetNow() => TimeManager.Now;

    /// <summary>Midnight at the start of the next day, unless a clock put back has already had that day's set.</summary>
    public DateTime GetNextOpenDate(DateTime now) => test
        ? now.AddSeconds(TestIntervalSeconds)
        : TimeUtil.NextDueDate(DailyMarks.DailyPuzzle, new DateTimeOffset(now, TimeManager.Instant.Offset));

    /// <summary>Opens a day's set, in place of whatever is left of the last one.</summary>
    public void UnLockDailyPuzzle(DateTime now, int dailyDay)
    {
        UserStorage.DailyPuzzleOpen = true;
        UserStorage.CurDailyDay = dailyDay;
        UserStorage.CurDailyIndex = DailyPuzzleController.DAILY_FIRST_INDEX;
        DailyMarks.DailyPuzzle = DailyMarks.DailyPuzzle.Given(new DateTimeOffset(now, TimeManager.Instant.Offset));
        nextOpenDate = GetNextOpenDate(now);
        TablePuzzle.instance.SetDailyPuzzleData(dailyDay);
        EventBus.Dispatch(GameEventType.UnlockDailyPuzzle);
    }

    public void SendEventRemainTime(DateTime nextOpenDate, DateTime now)
    {
        if (!UserStorage.DailyPuzzleOpen)
            EventBus.Dispatch(GameEventType.RemainTimeToNextDailyPuzzleOpen, MathF.Max(0, TimeUtil.Diff(nextOpenDate, now)));
    }

    protected override void OnUpdate()
    {
        if (World.Input.WasPressed(Key.Q) && TvGameSettings.instance.useDebugControls)
            nextOpenDate = GetNextOpenDate(GetNow());
    }

    private IEnumerator Poll()
    {
        // A date that cannot be read counts as due, or no set would ever open again.
        var mark = DailyMarks.DailyPuzzle;
        var isDue = TimeUtil.IsNewDaySince(mark, out var seen);
        if (seen != mark)
            DailyMarks.DailyPuzzle = seen;
        nextOpenDate = isDue ? DateTime.MinValue : TimeUtil.NextDueDate(seen, TimeManager.Instant);
        while (true)
        {
            var now = GetNow();
            SendEventRemainTime(nextOpenDate, now);
            if (TimeUtil.IsOver(now, nextOpenDate))
                UnLockDailyPuzzle(now, UserStorage.CurDailyDay + 1);
            yield return RoutineUtil.waitForMilliseconds100;
        }
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e == GameEventType.SelectDailyDay)
            UnLockDailyPuzzle(GetNow(), (int)param);
    }
}
