namespace Zubel;

/// <summary>Date arithmetic on the game's clock, and the texts of remaining times.</summary>
public static class TimeUtil
{
    public const int DT_MINUTE = 60;
    public const int DT_HOUR = 60 * DT_MINUTE;
    public const int DT_DAY = 24 * DT_HOUR;

    // A stored time further ahead than this came from a wrong clock, and nothing waits for it. A nearer one holds, so that
    // setting the clock back to yesterday repeats no gift.
    private const int MostDaysAhead = 3;

    public static readonly DateTime unixEpoch = DateTime.UnixEpoch;

    /// <summary>Seconds from <paramref name="b"/> to <paramref name="a"/>.</summary>
    public static float Diff(DateTime a, DateTime b) => (float)(a - b).TotalSeconds;

    /// <summary>Whether <paramref name="to"/> already lies behind <paramref name="from"/>.</summary>
    public static bool IsOver(DateTime from, DateTime to) => to < from;

    public static DateTime GetTomorrowBegin(DateTime date) => date.Date.AddDays(1);

    /// <summary>Reads a stored time that something waits for; none when it is no date or lies too far ahead.</summary>
    public static DateTime? ReadPlausible(string text) =>
        StoredText.ToDate(text) is { } time && (time - TimeManager.Now).TotalDays <= MostDaysAhead ? time : null;

    public static bool IsToday(int year, int day) => IsDay(TimeManager.Now, year, day);

    /// <summary>
    /// Whether the game's clock shows a day on which <paramref name="mark"/> is due, and the mark as it now stands: a synchronised
    /// clock found behind it moves it back.
    /// </summary>
    public static bool IsNewDaySince(DayMark mark, out DayMark seen)
    {
        var now = TimeManager.Instant;
        seen = TimeManager.DateSynchronized ? mark.Seen(now, IsTrusted) : mark;
        return seen.IsDue(now, IsTrusted, World.Current.Host.Clock.LocalTimeZone);
    }

    /// <summary>The midnight that begins the next day on which <paramref name="mark"/> is due, after the day of <paramref name="now"/>.</summary>
    public static DateTime NextDueDate(DayMark mark, DateTimeOffset now) =>
        DayMark.DateOf(mark.NextDue(now, IsTrusted, World.Current.Host.Clock.LocalTimeZone));

    public static bool IsYesterday(int year, int day) => IsDay(TimeManager.Now.AddDays(-1), year, day);

    /// <summary>"05:09", or with hours "01:05:09".</summary>
    public static string ConvertTime(float seconds) => Tavro.TimeUtil.ConvertTime_HHMMSS(seconds);

    /// <inheritdoc cref="ConvertTime(float)"/>
    public static string ConvertTime(int seconds) => Tavro.TimeUtil.ConvertTime_HHMMSS(seconds);

    /// <summary>A clock text up to a day, whole days beyond.</summary>
    public static string ConvertTimeDetail(int seconds) =>
        seconds > DT_DAY ? $"{seconds / DT_DAY}{Localization.Get("UI_DAYS")}" : ConvertTime(seconds);

    /// <summary>The span in its largest unit. A negative count lies in the future.</summary>
    public static string ConvertTimeAgo(int seconds, bool withSuffix)
    {
        var span = Math.Abs((long)seconds);
        var (unit, key) = span switch
        {
            > DT_DAY => (DT_DAY, "UI_DAYS"),
            > DT_HOUR => (DT_HOUR, "UI_HOURS"),
            > DT_MINUTE => (DT_MINUTE, "UI_MINUTES"),
            _ => (1, "UI_SECONDS"),
        };
        var suffix = seconds < 0 ? "후" : "전";
        return $"{span / unit}{Localization.Get(key)}{(withSuffix ? suffix : "")}";
    }

    /// <param name="keys">The text for hours and minutes, then the text for minutes alone.</param>
    public static string ConvertTimeHM_L10N(int seconds, params string[] keys)
    {
        var (hours, minutes) = Math.DivRem(seconds / DT_MINUTE, DT_HOUR / DT_MINUTE);
        return hours > 0 ? Localization.Format(keys[0], hours, minutes) : Localization.Format(keys[1], minutes);
    }

    /// <summary>Days, a begun one counting in full.</summary>
    public static string ConvertTimeToDay(int seconds) => StoredText.Of((int)Math.Ceiling((double)seconds / DT_DAY));

    public static string ConvertLapTime(float seconds) =>
        FormattableString.Invariant($"{MathF.Floor(seconds / DT_MINUTE):00}:{seconds % DT_MINUTE:00.00}");

    public static int GetTimeStamp() => Tavro.TimeUtil.GetTimeStamp();

    public static DateTime ConvertTimeStampToDateTime(double ts) => Tavro.TimeUtil.ConvertTimeStampToDateTime(ts);

    /// <summary>How far the game's clock is ahead of the device's UTC, such as "+09:00".</summary>
    public static string GetTimeZoneOffset()
    {
        var minutes = (int)Math.Round((TimeManager.Now - World.Current.Host.Clock.GetUtcNow().UtcDateTime).TotalMinutes);
        var (hours, rest) = Math.DivRem(Math.Abs(minutes), DT_HOUR / DT_MINUTE);
        return $"{(minutes > 0 ? '+' : '-')}{hours:00}:{rest:00}";
    }

    // A server's time, and so the moment of each gift given by it, is the truth.
    private static bool IsTrusted => TimeManager.DateSynchronized && TimeManager.FromServer;

    private static bool IsDay(DateTime date, int year, int day) => date.Year == year && date.DayOfYear == day;
}
