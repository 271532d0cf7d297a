using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Tavro;

/// <summary>Timestamps, compact dates and clock texts, by the device's own clock and in UTC.</summary>
public static class TimeUtil
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;
    private const string DateFormat = "yyyyMMdd";

    public static readonly DateTime UNIX_EPOCH = DateTime.UnixEpoch;

    private static DateTime Now => World.Current.Host.Clock.GetUtcNow().UtcDateTime;

    public static int GetTimeStamp() => GetTimeStamp(Now);

    /// <summary>The date's clock value is taken as UTC, whatever its kind.</summary>
    public static int GetTimeStamp(DateTime date) => WholeSeconds(date - UNIX_EPOCH);

    /// <summary>Seconds, with their fraction.</summary>
    public static double GetTimeStampMS() => (Now - UNIX_EPOCH).TotalSeconds;

    public static DateTime ConvertTimeStampToDateTime(double seconds) => UNIX_EPOCH.AddSeconds(seconds);

    public static int GetYYMMDD() => AsNumber(Now);

    public static int GetYYMMDD(double seconds) => AsNumber(ConvertTimeStampToDateTime(seconds));

    public static string GetYYYYMMDD() => Now.ToString(DateFormat, InvariantCulture);

    public static DateTime GetDateTimeFromYYYYMMDD(string date) =>
        DateTime.ParseExact(date, DateFormat, InvariantCulture, DateTimeStyles.None);

    public static DateTime GetDay(int offsetDay) => Now.Date.AddDays(offsetDay);

    public static DateTime GetYesterday() => GetDay(-1);

    public static DateTime GetTomorrow() => GetDay(1);

    public static int GetTodayRemain() => GetRemain(GetTomorrow());

    public static int GetRemain(DateTime date) => WholeSeconds(date - Now);

    /// <summary>Such as "+09:00"; no offset is "-00:00".</summary>
    public static string GetTimeZoneOffset()
    {
        var offset = World.Current.Host.Clock.GetLocalNow().Offset;
        return $@"{(offset > TimeSpan.Zero ? '+' : '-')}{offset:hh\:mm}";
    }

    /// <summary>A phrase such as " about 2 hours ago". A negative count lies in the future.</summary>
    public static string ConvertTimeAgo(int seconds)
    {
        var span = Math.Abs((long)seconds);
        var phrase = span switch
        {
            >= 2 * Day => $"{span / Day} days",
            > Day => "a day",
            >= 2 * Hour => $"about {span / Hour} hours",
            > Hour => "about an hour",
            >= 2 * Minute => $"{span / Minute} minutes",
            > Minute => "about a minute",
            _ => "less than a minute",
        };
        return $" {phrase} {(seconds < 0 ? "from now" : "ago")}";
    }

    /// <summary>A negative count shows as zero, or as dashes when it is not forced to be positive.</summary>
    public static string ConvertTime_HHMMSS(int seconds, bool forceDisplayHours = false, bool forcePositive = true)
    {
        if (seconds < 0 && !forcePositive)
            return forceDisplayHours ? "--:--:--" : "--:--";
        seconds = Math.Max(0, seconds);
        var clock = $"{seconds % Hour / Minute:00}:{seconds % Minute:00}";
        return seconds >= Hour || forceDisplayHours ? $"{seconds / Hour:00}:{clock}" : clock;
    }

    public static string ConvertTime_HHMMSS(float seconds, bool forceDisplayHours = false) =>
        ConvertTime_HHMMSS((int)MathF.Floor(seconds), forceDisplayHours, forcePositive: true);

    private static int WholeSeconds(TimeSpan span) => Convert.ToInt32(span.TotalSeconds);

    private static int AsNumber(DateTime date) => int.Parse(date.ToString("yyMMdd", InvariantCulture), InvariantCulture);
}
