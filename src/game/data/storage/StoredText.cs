using System.Globalization;
using static System.Globalization.CultureInfo;

namespace Zubel;

/// <summary>
/// Numbers and dates inside stored texts. They never follow the device's locale, which may change between runs.
/// </summary>
public static class StoredText
{
    public const string TIME_FORMAT = "MM-dd-yyyy hh:mm:ss tt";
    public const string INSTANT_FORMAT = TIME_FORMAT + " zzz";

    public static string Of(int value) => value.ToString(InvariantCulture);

    public static string Of(float value) => value.ToString(InvariantCulture);

    public static string Of(DateTime time) => time.ToString(TIME_FORMAT, InvariantCulture);

    /// <summary>The local time and its offset from UTC, so that it names one moment whatever the zone does later.</summary>
    public static string Of(DateTimeOffset time) => time.ToString(INSTANT_FORMAT, InvariantCulture);

    /// <summary>The date without its time.</summary>
    public static string OfDay(DateTime day) => day.ToString("d", InvariantCulture);

    /// <summary>The numbers, joined by commas.</summary>
    public static string Of(IEnumerable<int> values) => string.Join(',', values.Select(Of));

    public static int ToInt(string text) => int.Parse(text, InvariantCulture);

    public static float ToFloat(string text) => float.Parse(text, InvariantCulture);

    public static List<int> ToInts(string text) => text == "" ? [] : [.. text.Split(',').Select(ToInt)];

    /// <summary>
    /// Reads a moment. A text without an offset was written in local time before offsets were stored, and is read in
    /// <paramref name="zone"/>.
    /// </summary>
    public static DateTimeOffset? ToInstant(string text, TimeZoneInfo zone)
    {
        if (DateTimeOffset.TryParseExact(text, INSTANT_FORMAT, InvariantCulture, DateTimeStyles.None, out var instant))
            return instant;
        return ToDate(text) is { } local ? new DateTimeOffset(local, zone.GetUtcOffset(local)) : null;
    }

    /// <summary>Reads either form of date; none when the text is empty or no date.</summary>
    public static DateTime? ToDate(string text) =>
        DateTime.TryParse(text, InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
