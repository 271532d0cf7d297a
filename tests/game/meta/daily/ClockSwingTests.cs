using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>
/// A player without a time server sets the device's clock back and forth between visits. The restaurant earns 11 coins an hour;
/// up to 8 hours away pay 60% of that, up to 32 hours 75% and up to 336 hours 22%.
/// </summary>
public sealed class ClockSwingTests
{
    private static readonly DateTimeOffset FirstVisit = new(2030, 3, 12, 10, 0, 0, TimeSpan.FromHours(9));

    /// <summary>
    /// Each visit is "hours after the first visit, by the real time : days that the clock is set off by", and lasts a minute.
    /// </summary>
    public static TheoryData<string, string, int, int, int> Swings => new()
    {
        // An honest clock, for comparison: two hours away pay 13 coins, three 19.
        { "honest", "0:0 2:0 4:0 6:0", 1, 0, 3 * 13 },

        // Back four days, eight times in a day: nothing is given twice, and the pay counts from the latest end.
        { "back four days", "0:0 1:-4 2:0 3:-4 4:0 5:-4 6:0 7:-4", 1, 0, 3 * 13 },
        { "back one day and three", "0:0 1:-1 2:0 3:-3 4:0", 1, 0, 2 * 13 },

        // Between three settings, the middle one is believed once, a day after the earliest: one gift, one set and at most
        // a day's pay more, and then no more.
        { "between three settings", "0:0 1:-4 2:-2 3:0 4:-4 5:-2 6:0 7:-2 8:-4", 2, 1, 198 + 19 + 19 },

        // Ten days fast for one visit (prepaid: 242 hours at 22%), then put right on the same day: that visit's gift and
        // set count for it, and the next real day brings the next of each, with its pay.
        { "ahead and put right", "0:0 2:10 4:0 28:0 52:0", 4, 3, 585 + 197 + 197 },

        // Three days away after that pay a day, for the game cannot know that more time passed than the clock showed before;
        // a time server, reached from the third visit on (s), shows it, and 72 hours pay 50%.
        { "ahead, put right, three days away", "0:0 2:10 4:0 76:0", 3, 2, 585 + 198 },
        { "ahead, put right by a server", "0:0 2:10 4:0s 76:0s", 3, 2, 585 + 395 },
    };

    [Theory]
    [MemberData(nameof(Swings))]
    public void NoSettingOfTheClockGivesTwiceAndNonePutRightLocksOut(
        string what, string visits, int gifts, int sets, int offlinePay)
    {
        var save = Save.AtStage(day: 2, stage: 13).With(() =>
        {
            UserStorage.MyFactoryItems = ["F01_01", "F01_02"];
            UserStorage.InteriorBuyCount = 1;
            (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (2030, FirstVisit.AddDays(-1).DayOfYear);
        });
        var (realNow, online) = (FirstVisit, false);
        using var game = Rig.Launch(new()
        {
            Now = FirstVisit,
            Save = _ => save.Write(),
            BeforeStart = world => world.Host.Provide<ITimeTransport>(
                new ScriptedTimeNetwork(request => SntpPacket.Reply(request, realNow)) { IsReachable = online }),
        });
        var (given, paid, firstSet) = (0, 0, 0);
        foreach (var visit in visits.Split(' '))
        {
            var (hours, days) = (int.Parse(visit.Split(':')[0]), int.Parse(visit.Split(':')[1].TrimEnd('s')));
            (realNow, online) = (FirstVisit.AddHours(hours), visit.EndsWith('s'));
            game.Clock.Now = realNow.AddDays(days);
            game.Restart();
            game.Boot();
            firstSet = firstSet == 0 ? UserStorage.CurDailyDay : firstSet;
            var (gift, pay) = game.MeetWhatIsDue();
            (given, paid) = (given + gift, paid + pay);
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Quit();
        }
        Assert.Equal((what, gifts, sets, offlinePay), (what, given, UserStorage.CurDailyDay - firstSet, paid));
    }

    /// <summary>
    /// A start at UTC+14, then one every 24 hours at UTC-11, an hour earlier on the clock. A day at UTC-11 that begins after
    /// the last one given has ended is a new day: from 01:30 the second start's, on the first's date; at 00:30 the third's, also
    /// on the first's date, while the second is on the date before and comes too soon. With a time server the second comes all
    /// the same: the date before at UTC-11 began an hour after the first gift.
    /// </summary>
    [Theory]
    [InlineData(0, false, "0 2 3 4")]
    [InlineData(0, true, "0 1 2 3 4")]
    [InlineData(1, false, "0 1 2 3 4")]
    [InlineData(23, true, "0 1 2 3 4")]
    public void ATravellerWestOverTheDateLineGetsTheGiftOfEachNewDay(int hour, bool online, string giftsOnVisits)
    {
        var start = new DateTimeOffset(2030, 3, 12, hour, 30, 0, TimeSpan.FromHours(14));
        var realNow = start;
        var save = Save.AtStage(day: 2, stage: 13).With(() =>
            (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (2030, start.AddDays(-1).DayOfYear));
        using var game = Rig.Launch(new()
        {
            Now = start,
            Save = _ => save.Write(),
            BeforeStart = world => world.Host.Provide<ITimeTransport>(
                new ScriptedTimeNetwork(request => SntpPacket.Reply(request, realNow)) { IsReachable = online }),
        });
        var gifts = new List<int>();
        for (var visit = 0; visit < 5; visit++)
        {
            var zone = TimeSpan.FromHours(visit == 0 ? 14 : -11);
            game.Clock.Now = realNow = start.AddDays(visit).ToOffset(zone);
            game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("Travel", zone, "Travel", "Travel");
            game.Restart();
            game.Boot();
            if (game.MeetWhatIsDue().Gift == 1)
                gifts.Add(visit);
            game.Clock.Advance(TimeSpan.FromMinutes(1));
            game.Quit();
        }
        Assert.Equal(giftsOnVisits, string.Join(' ', gifts));
    }
}
