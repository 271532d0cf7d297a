using System.Globalization;

namespace Zubel.Tests;

/// <summary>
/// What a mark of a daily gift makes of a clock. A mark is "last latest forgiven zone", days as dates of 2030 and "-" for
/// none, then the time of the last gift on its day where that is known; a clock is "date time zone".
/// </summary>
public sealed class DayMarkTests
{
    /// <summary>The mark once the clock is seen, whether its day is due, and the next day that is due after it.</summary>
    public static TheoryData<string, string, string, bool, string, bool, string> Clocks => new()
    {
        { "the next day", "03-12 03-12 - +00", "03-13 10:00 +00", false, "03-12 03-12 - +00", true, "03-14" },
        { "the same day", "03-12 03-12 - +00", "03-12 23:59 +00", false, "03-12 03-12 - +00", false, "03-13" },

        // A clock behind is believed once: its own day counts as given, and the days after it come again but the latest.
        { "behind", "03-12 03-12 - +00", "03-09 10:00 +00", false, "03-09 03-12 03-09 +00 10:00", false, "03-10" },
        { "behind, a day on", "03-09 03-12 03-09 +00", "03-11 10:00 +00", false, "03-09 03-12 03-09 +00", true, "03-13" },
        { "behind, the latest day", "03-09 03-12 03-09 +00", "03-12 10:00 +00", false, "03-09 03-12 03-09 +00", false, "03-13" },
        { "behind, further", "03-09 03-12 03-09 +00", "03-07 10:00 +00", false, "03-07 03-12 03-07 +00 10:00", false, "03-08" },
        { "behind after a gift", "03-10 03-12 03-09 +00", "03-08 10:00 +00", false, "03-10 03-12 03-09 +00", false, "03-11" },

        // A server's day is the truth: what lies after it came from a clock that ran ahead.
        { "a server's, behind all", "03-20 03-20 - +00", "03-12 10:00 +00", true, "03-12 03-12 03-12 +00 10:00", false, "03-13" },
        { "a server's, behind the moment", "03-12 03-12 - +00 18:00", "03-12 10:00 +00", true, "03-12 03-12 03-12 +00 10:00", false, "03-13" },
        { "a server's, behind the latest", "03-10 03-20 03-10 +00", "03-12 10:00 +00", true, "03-10 03-10 03-10 +00", true, "03-13" },
        { "an untrusted clock's, behind the latest", "03-10 03-20 03-10 +00", "03-12 10:00 +00", false, "03-10 03-20 03-10 +00", true, "03-13" },

        // Further west a day begins later: one that begins after the last day given has ended is new, whatever its date.
        { "25 h west, the date before", "03-12 03-12 - +14", "03-11 23:30 -11", false, "03-12 03-12 - +14", false, "03-12" },
        { "25 h west, the same date", "03-12 03-12 - +14", "03-12 01:30 -11", false, "03-12 03-12 - +14", true, "03-13" },
        { "25 h west, from a server", "03-12 03-12 - +14", "03-11 23:30 -11", true, "03-12 03-12 - +14", false, "03-12" },
        { "24 h west, the same date", "03-12 03-12 - +12", "03-12 00:00 -12", false, "03-12 03-12 - +12", true, "03-13" },
        { "an hour west, the same date", "03-12 03-12 - +01", "03-12 23:00 +00", false, "03-12 03-12 - +01", false, "03-13" },
        { "25 h west and behind", "03-12 03-12 - +14", "03-09 10:00 -11", false, "03-10 03-12 03-10 +14 11:00", false, "03-10" },

        // Further east the dates count as they stand, so that a change to summer time costs no day.
        { "an hour east, the next date", "03-12 03-12 - +00", "03-13 00:30 +01", false, "03-12 03-12 - +00", true, "03-14" },
        { "25 h east, the same date", "03-12 03-12 - -11", "03-12 23:00 +14", false, "03-12 03-12 - -11", false, "03-13" },
        { "17 h east, the next date", "03-12 03-12 - -08 07:00", "03-13 01:00 +09", false, "03-12 03-12 - -08 07:00", true, "03-14" },

        // With a server's time, a midnight of the zone of the clock since the moment of the last gift, wherever it was given.
        { "a server's, 17 h west, the date before", "03-12 03-12 - +09 01:00", "03-11 08:20 -08", true, "03-12 03-12 - +09 01:00", false, "03-12" },
        { "a server's, 17 h west, past midnight", "03-12 03-12 - +09 01:00", "03-12 08:00 -08", true, "03-12 03-12 - +09 01:00", true, "03-13" },
        { "a server's, 17 h east, the next date", "03-12 03-12 - -08 07:00", "03-13 01:00 +09", true, "03-12 03-12 - -08 07:00", false, "03-14" },
        { "a server's, 25 h west, the date before", "03-12 03-12 - +14 00:30", "03-11 23:30 -11", true, "03-12 03-12 - +14 00:30", true, "03-12" },

        // A latest day that a clock found behind has left still counts as given.
        { "a server's, on the latest", "03-09 03-12 03-09 +00 10:00", "03-12 11:00 +00", true, "03-09 03-12 03-09 +00 10:00", false, "03-13" },
        { "a server's, after the latest", "03-09 03-12 03-09 +00 10:00", "03-13 11:00 +00", true, "03-09 03-12 03-09 +00 10:00", true, "03-14" },
    };

    [Theory]
    [MemberData(nameof(Clocks))]
    public void AClockIsSeenAgainstTheMark(
        string what, string mark, string clock, bool trusted, string seen, bool due, string nextDue)
    {
        var (now, zone) = (Clock(clock), Zone(clock));
        var after = Mark(mark).Seen(now, trusted);
        Assert.Equal(
            (what, Mark(seen), due, Day(nextDue)),
            (what, after, after.IsDue(now, trusted, zone), after.NextDue(now, trusted, zone)));
    }

    [Theory]
    [InlineData("the next day", "03-12 03-12 - +00", "03-13 10:00 +00", "03-13 03-13 - +00 10:00")]
    [InlineData("before the latest", "03-09 03-12 03-09 +00", "03-10 10:00 +00", "03-10 03-12 03-09 +00 10:00")]
    [InlineData("in a zone 25 h west", "03-12 03-12 03-09 +14", "03-12 01:30 -11", "03-12 03-12 03-08 -11 01:30")]
    [InlineData("in a zone 25 h east", "03-12 03-12 - -11", "03-14 01:30 +14", "03-14 03-14 - +14 01:30")]
    public void AGiftTakesItsDayInTheZoneOfTheClock(string what, string mark, string clock, string given) =>
        Assert.Equal((what, Mark(given)), (what, Mark(mark).Given(Clock(clock))));

    /// <summary>
    /// The summer time of a zone an hour east of UTC begins at 02:00 on the last Sunday of March 2030, the 31st. A gift at ten
    /// to midnight on the eve is an hour later in summer time, past the midnight that began that Sunday; but that midnight
    /// came before summer time, and after the gift.
    /// </summary>
    [Fact]
    public void TheHourOfSummerTimeCostsNoDay()
    {
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            new DateTime(2030, 1, 1),
            new DateTime(2030, 12, 31),
            TimeSpan.FromHours(1),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 31),
            TimeZoneInfo.TransitionTime.CreateFixedDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 27));
        var zone = TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer", [rule]);
        var mark = DayMark.None.Given(Clock("03-30 23:50 +01"));
        var now = Clock("03-31 23:00 +02");
        Assert.Equal((true, Day("04-01")), (mark.IsDue(now, true, zone), mark.NextDue(now, true, zone)));
    }

    private static DayMark Mark(string text)
    {
        var parts = text.Split(' ');
        var (last, offset) = (Day(parts[0]), int.Parse(parts[3], CultureInfo.InvariantCulture) * 60);
        var at = parts.Length > 4 ? DayMark.MinuteOf(new DateTimeOffset(DayMark.DateOf(last), TimeSpan.FromMinutes(offset))
            + TimeSpan.Parse(parts[4], CultureInfo.InvariantCulture)) : 0;
        return new(last, Day(parts[1]), Day(parts[2]), offset, at);
    }

    private static TimeZoneInfo Zone(string clock)
    {
        var offset = Clock(clock).Offset;
        return TimeZoneInfo.CreateCustomTimeZone("Fixed", offset, "Fixed", "Fixed");
    }

    private static int Day(string date) =>
        date == "-" ? 0 : DayMark.DayOf(DateTime.ParseExact($"2030-{date}", "yyyy-MM-dd", CultureInfo.InvariantCulture));

    private static DateTimeOffset Clock(string text) =>
        DateTimeOffset.ParseExact($"2030-{text}", "yyyy-MM-dd HH:mm zz", CultureInfo.InvariantCulture);
}
