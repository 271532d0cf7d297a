using System.Globalization;

namespace Zubel.Tests;

/// <summary>
/// What a mark of a daily gift makes of a clock. A mark is "last latest forgiven zone", days as dates of 2030 and "-" for
/// none; a clock is "date time zone".
/// </summary>
public sealed class DayMarkTests
{
    /// <summary>The mark once the clock is seen, whether its day is due, and the next day that is due after it.</summary>
    public static TheoryData<string, string, string, bool, string, bool, string> Clocks => new()
    {
        { "the next day", "03-12 03-12 - +00", "03-13 10:00 +00", false, "03-12 03-12 - +00", true, "03-14" },
        { "the same day", "03-12 03-12 - +00", "03-12 23:59 +00", false, "03-12 03-12 - +00", false, "03-13" },

        // A clock behind is believed once: its own day counts as given, and the days after it come again but the latest.
        { "behind", "03-12 03-12 - +00", "03-09 10:00 +00", false, "03-09 03-12 03-09 +00", false, "03-10" },
        { "behind, a day on", "03-09 03-12 03-09 +00", "03-11 10:00 +00", false, "03-09 03-12 03-09 +00", true, "03-13" },
        { "behind, the latest day", "03-09 03-12 03-09 +00", "03-12 10:00 +00", false, "03-09 03-12 03-09 +00", false, "03-13" },
        { "behind, further", "03-09 03-12 03-09 +00", "03-07 10:00 +00", false, "03-07 03-12 03-07 +00", false, "03-08" },
        { "behind after a gift", "03-10 03-12 03-09 +00", "03-08 10:00 +00", false, "03-10 03-12 03-09 +00", false, "03-11" },

        // A server's day is the truth: what lies after it came from a clock that ran ahead.
        { "a server's, behind all", "03-20 03-20 - +00", "03-12 10:00 +00", true, "03-12 03-12 03-12 +00", false, "03-13" },
        { "a server's, behind the latest", "03-10 03-20 03-10 +00", "03-12 10:00 +00", true, "03-10 03-10 03-10 +00", true, "03-13" },
        { "an untrusted clock's, behind the latest", "03-10 03-20 03-10 +00", "03-12 10:00 +00", false, "03-10 03-20 03-10 +00", true, "03-13" },

        // Further west a day begins later: one that begins after the last day given has ended is new, whatever its date.
        { "25 h west, the date before", "03-12 03-12 - +14", "03-11 23:30 -11", false, "03-12 03-12 - +14", false, "03-12" },
        { "25 h west, the same date", "03-12 03-12 - +14", "03-12 01:30 -11", false, "03-12 03-12 - +14", true, "03-13" },
        { "25 h west, from a server", "03-12 03-12 - +14", "03-11 23:30 -11", true, "03-12 03-12 - +14", false, "03-12" },
        { "24 h west, the same date", "03-12 03-12 - +12", "03-12 00:00 -12", false, "03-12 03-12 - +12", true, "03-13" },
        { "an hour west, the same date", "03-12 03-12 - +01", "03-12 23:00 +00", false, "03-12 03-12 - +01", false, "03-13" },
        { "25 h west and behind", "03-12 03-12 - +14", "03-09 10:00 -11", false, "03-10 03-12 03-10 +14", false, "03-10" },

        // Further east the dates count as they stand, so that a change to summer time costs no day.
        { "an hour east, the next date", "03-12 03-12 - +00", "03-13 00:30 +01", false, "03-12 03-12 - +00", true, "03-14" },
        { "25 h east, the same date", "03-12 03-12 - -11", "03-12 23:00 +14", false, "03-12 03-12 - -11", false, "03-13" },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void AClockIsSeenAgainstTheMark(
        string what, string mark, string clock, bool trusted, string seen, bool due, string nextDue)
    {
        var now = Clock(clock);
        var after = Mark(mark).Seen(now, trusted);
        Assert.Equal((what, Mark(seen), due, Day(nextDue)), (what, after, after.IsDue(now), after.NextDue(now)));
    }

    [Theory]
    [InlineData("the next day", "03-12 03-12 - +00", "03-13 10:00 +00", "03-13 03-13 - +00")]
    [InlineData("before the latest", "03-09 03-12 03-09 +00", "03-10 10:00 +00", "03-10 03-12 03-09 +00")]
    [InlineData("in a zone 25 h west", "03-12 03-12 03-09 +14", "03-12 01:30 -11", "03-12 03-12 03-08 -11")]
    [InlineData("in a zone 25 h east", "03-12 03-12 - -11", "03-14 01:30 +14", "03-14 03-14 - +14")]
    public void AGiftTakesItsDayInTheZoneOfTheClock(string what, string mark, string clock, string given) =>
        Assert.Equal((what, Mark(given)), (what, Mark(mark).Given(Clock(clock))));

    private static DayMark Mark(string text)
    {
        var parts = text.Split(' ');
        return new(Day(parts[0]), Day(parts[1]), Day(parts[2]), int.Parse(parts[3], CultureInfo.InvariantCulture) * 60);
    }

    private static int Day(string date) =>
        date == "-" ? 0 : DayMark.DayOf(DateTime.ParseExact($"2030-{date}", "yyyy-MM-dd", CultureInfo.InvariantCulture));

    private static DateTimeOffset Clock(string text) =>
        DateTimeOffset.ParseExact($"2030-{text}", "yyyy-MM-dd HH:mm zz", CultureInfo.InvariantCulture);
}
