using System.Globalization;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>
/// A player changes the device's time zone between starts, and counts the attendance gifts, the new sets of daily puzzles and
/// the refills of the item videos. With a time server the moment is the truth and the zone only a way of seeing it: what comes
/// once a day comes again once a midnight of the zone the player is in has passed since it last came.
/// </summary>
public sealed class ZoneHopTests
{
    /// <summary>
    /// Each start is one of <c>zones</c>, hours east of UTC, in turn: the first on 12 March 2030 at <c>first</c> UTC, the next
    /// <c>every</c> later (or as the last one ends). <c>+9&gt;10</c> is UTC+9 on a clock ten days ahead, with no server reached.
    /// The save had its gift the day before the first start, and its set and refill on that start's date; with
    /// <c>stored</c> the three were all had on that date, in a zone stored as that many minutes east of UTC.
    /// </summary>
    public static TheoryData<string, string, string, string, bool, int?, string> Hops => new()
    {
        // Within minutes nothing new is due, whichever way the zone goes and however often.
        { "+9 -8 +9 within 20 min", "01:00", "00:10", "+9 -8 +9", true, null, "1 0 1" },
        { "+1 and UTC every 3 min, 23:03 to 23:57", "23:03", "00:03", Turns(19, "+1", "+0"), true, null, "1 0 1" },
        { "UTC and UTC-3, five starts 12 s apart", "01:00", "00:00:12", Turns(5, "+0", "-3"), true, null, "1 0 1" },
        { "+9 -8 +9 within 20 min, offline", "01:00", "00:10", "+9 -8 +9", false, null, "1 0 1" },

        // Over two days, the midnights: at UTC+9 alone two, at UTC+9 and UTC-8 in turn every 3 hours the four of both zones.
        { "UTC+9 all along, every 3 h for 48 h", "01:00", "03:00", Turns(17, "+9"), true, null, "3 2 3" },
        { "+9 and -8 every 3 h for 48 h", "01:00", "03:00", Turns(17, "+9", "-8"), true, null, "5 4 5" },

        // West over the date line, each new date brings its gift. The save's set, whose zone is not stored, is taken for one of
        // the device's, and at UTC-11 its date is still to come: the set that follows comes on the next date.
        { "+14, then UTC-11 a day later, each day", "10:30", "1.00:00", "+14 -11 -11 -11 -11", true, null, "5 3 5" },

        // A clock ten days fast gives once, and put right by the server loses the rest of that day, wherever the player goes.
        { "ahead, put right, then hops", "01:00", "01:00", "+9 +9>10 +9 -8 +9", true, null, "2 1 2" },

        // No zone lies a day east of UTC: such an offset is read as the device's zone.
        { "an offset of 1441 stored", "10:00", "03:00", "+0 +0", true, 1441, "0 0 0" },
        { "an offset of 1441 stored, offline", "10:00", "03:00", "+0 +0", false, 1441, "0 0 0" },
    };

    [Theory]
    [MemberData(nameof(Hops))]
    public void AZoneHopGivesNothingThatTheMidnightsItCrossesDoNot(
        string what, string first, string every, string zones, bool online, int? stored, string given)
    {
        var firstStart = new DateTimeOffset(2030, 3, 12, 0, 0, 0, TimeSpan.Zero) + TimeSpan.Parse(first, CultureInfo.InvariantCulture);
        var starts = zones.Split(' ');
        var (realNow, reachable) = (firstStart, online);
        var save = Save.AtStage(day: 2, stage: 13).With(() =>
        {
            var today = TimeManager.Now;
            UserStorage.SolveAD = 0;
            if (stored is not { } offset)
            {
                (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (2030, today.AddDays(-1).DayOfYear);
                return;
            }
            (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (2030, today.DayOfYear);
            UserStorage.AdSkillRegenDate = StoredText.Of(TimeUtil.GetTomorrowBegin(today));
            UserStorage.AttendanceOffset = UserStorage.DailyPuzzleOffset = UserStorage.AdSkillRegenOffset = offset;
        });
        using var game = Rig.Launch(new()
        {
            Now = firstStart.ToOffset(Zone(starts[0]).Offset),
            Save = _ => save.Write(),
            BeforeStart = world => world.Host.Provide<ITimeTransport>(
                new ScriptedTimeNetwork(request => SntpPacket.Reply(request, realNow)) { IsReachable = reachable }),
        });
        var (gifts, refills, ended) = (0, 0, firstStart);
        for (var start = 0; start < starts.Length; start++)
        {
            var (zone, daysAhead) = Zone(starts[start]);
            realNow = Later(firstStart + start * TimeSpan.Parse(every, CultureInfo.InvariantCulture), ended);
            reachable = online && daysAhead == 0;
            game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Hop", zone, "Hop", "Hop");
            game.Clock.Now = realNow.ToOffset(zone).AddDays(daysAhead);
            game.Restart();
            game.Boot();
            gifts += game.MeetWhatIsDue().Gift;

            // The player has watched every video of an item, and sees whether they have come back.
            ItemSkillManager.instance.GetAdSkillRegenRemainTime();
            refills += UserStorage.SolveAD > 0 ? 1 : 0;
            UserStorage.SolveAD = 0;
            game.Frames();
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            ended = game.Clock.Now.AddDays(-daysAhead);
            game.Quit();
        }
        Assert.Equal((what, given), (what, $"{gifts} {UserStorage.CurDailyDay - 1} {refills}"));
    }

    private static string Turns(int starts, params string[] zones) =>
        string.Join(' ', Enumerable.Range(0, starts).Select(start => zones[start % zones.Length]));

    private static (TimeSpan Offset, int DaysAhead) Zone(string start)
    {
        var parts = start.Split('>');
        var ahead = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        return (TimeSpan.FromHours(int.Parse(parts[0], CultureInfo.InvariantCulture)), ahead);
    }

    private static DateTimeOffset Later(DateTimeOffset a, DateTimeOffset b) => a > b ? a : b;
}
