namespace Zubel;

/// <summary>
/// Keeps the stored end time, from which the next run measures its offline earnings, and keeps it fresh during play, so a
/// crash loses none. Both ends are moments, stored with their offsets from UTC, so that a change of time zone or of summer
/// time neither adds nor takes away.
/// </summary>
/// <remarks>
/// The end only moves forwards, so no stretch is paid twice. Without a time server a clock put back cannot be told from one
/// that ran ahead and is put right, so a clock found behind the end is believed once: the end moves back to it, and the time
/// after it is paid again, but no more than a day of it for each start, and none at all once the clock passes the latest end.
/// It is believed once more only after the latest end has moved on by a day. A server's time is the truth.
/// </remarks>
public sealed class TimeAway : SingletonMB<TimeAway>
{
    private static readonly Wait CheckpointInterval = Wait.Seconds(30);
    private static readonly TimeSpan MostPaidAgain = TimeSpan.FromDays(1);

    private long runStart;

    /// <summary>From the end of the last run to the start of this one; 0 or less once that has been paid.</summary>
    public static float Seconds => Start is { } start && End is { } end ? (float)Owed(start, end).TotalSeconds : 0;

    /// <summary>The default furnishings earn only during play: a restaurant runs by itself from the first purchase on.</summary>
    public static bool IsOwed => UserStorage.InteriorBuyCount > 0 && FactoryItemMgr.instance.CalcGainedCoin(Seconds) > 0;

    private static DateTimeOffset? Start => Read(UserStorage.GameStartDate);

    private static DateTimeOffset? Stored => Read(UserStorage.GameEndDate);

    private static DateTimeOffset? Latest => Read(UserStorage.GameEndLatest) is { } latest && latest > Stored ? latest : Stored;

    // Only a synchronised clock may overrule the stored time.
    private static DateTimeOffset? End =>
        TimeManager.DateSynchronized && Stored > TimeManager.Instant && (TimeManager.FromServer || CanBelieve)
            ? TimeManager.Instant
            : Stored;

    private static bool CanBelieve => Read(UserStorage.GameEndForgiven) is not { } forgiven || Latest >= forgiven + MostPaidAgain;

    private static bool IsSettled => TimeManager.DateSynchronized && !IsOwed;

    /// <summary>Call in the frame that pays, so that both are saved together.</summary>
    public static void MarkPaid()
    {
        MoveEndTo(Start);
        MoveEndTo(TimeManager.Instant);
    }

    public void Init()
    {
        runStart = World.Host.Clock.GetTimestamp();
        StopAllRoutines();
        StartRoutine(Checkpoints());
    }

    // Quitting before the pay keeps it for the next start; only the time just played is taken off.
    protected override void OnApplicationQuit() =>
        MoveEndTo(IsSettled || End is null ? TimeManager.Instant : End + World.Host.Clock.GetElapsedTime(runStart));

    private static TimeSpan Owed(DateTimeOffset start, DateTimeOffset end)
    {
        var latest = Latest ?? end;
        if (start <= end || latest <= end)
            return start - end;
        return start >= latest ? start - latest : start - end < MostPaidAgain ? start - end : MostPaidAgain;
    }

    // Saves from before the offsets hold local times, which are read in the zone that the device has now.
    private static DateTimeOffset? Read(string stored) => StoredText.ToInstant(stored, World.Current.Host.Clock.LocalTimeZone);

    private static void MoveEndTo(DateTimeOffset? time)
    {
        if (time is not { } moment || End is { } end && moment <= end && Stored <= end)
            return;
        var (stored, latest) = (Stored, Latest);
        if (stored > End)
        {
            // A server's time also shows that the latest end came from a clock that ran ahead.
            if (TimeManager.FromServer)
                latest = null;
            else
                UserStorage.GameEndForgiven = StoredText.Of(latest!.Value);
        }
        UserStorage.GameEndDate = StoredText.Of(moment);
        UserStorage.GameEndLatest = StoredText.Of(latest > moment ? latest.Value : moment);
    }

    private static IEnumerator Checkpoints()
    {
        while (true)
        {
            yield return CheckpointInterval;
            FactoryItemMgr.instance.SaveFactoryItemData();
            if (IsSettled)
                MoveEndTo(TimeManager.Instant);
        }
    }
}
