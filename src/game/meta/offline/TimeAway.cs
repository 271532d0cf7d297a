namespace Zubel;

/// <summary>
/// Keeps the stored end time, from which the next run measures its offline earnings. Unless a wrong clock has left it far
/// ahead, that time only moves forwards, so no stretch is paid twice; and it is kept fresh during play, so a crash loses none.
/// </summary>
public sealed class TimeAway : SingletonMB<TimeAway>
{
    private static readonly Wait CheckpointInterval = Wait.Seconds(30);

    private long runStart;

    /// <summary>From the end of the last run to the start of this one; 0 or less once that has been paid.</summary>
    public static float Seconds => (float)((StoredText.ToDate(UserStorage.GameStartDate) - End)?.TotalSeconds ?? 0);

    /// <summary>The default furnishings earn only during play: a restaurant runs by itself from the first purchase on.</summary>
    public static bool IsOwed => UserStorage.InteriorBuyCount > 0 && FactoryItemMgr.instance.CalcGainedCoin(Seconds) > 0;

    // Only a synchronised clock may overrule the stored time.
    private static DateTime? End => TimeManager.DateSynchronized
        ? TimeUtil.ReadPlausible(UserStorage.GameEndDate)
        : StoredText.ToDate(UserStorage.GameEndDate);

    private static bool IsSettled => TimeManager.DateSynchronized && !IsOwed;

    /// <summary>Call in the frame that pays, so that both are saved together.</summary>
    public static void MarkPaid()
    {
        MoveEndTo(StoredText.ToDate(UserStorage.GameStartDate));
        MoveEndTo(TimeManager.Now);
    }

    public void Init()
    {
        runStart = World.Host.Clock.GetTimestamp();
        StopAllRoutines();
        StartRoutine(Checkpoints());
    }

    // Quitting before the pay keeps it for the next start; only the time just played is taken off.
    protected override void OnApplicationQuit() =>
        MoveEndTo(IsSettled || End is null ? TimeManager.Now : End + World.Host.Clock.GetElapsedTime(runStart));

    private static void MoveEndTo(DateTime? time)
    {
        if (time > (End ?? DateTime.MinValue))
            UserStorage.GameEndDate = StoredText.Of(time.Value);
    }

    private static IEnumerator Checkpoints()
    {
        while (true)
        {
            yield return CheckpointInterval;
            FactoryItemMgr.instance.SaveFactoryItemData();
            if (IsSettled)
                MoveEndTo(TimeManager.Now);
        }
    }
}
