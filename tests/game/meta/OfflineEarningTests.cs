/*
 * Checks what the restaurant pays for time spent away, across clock changes, crashes, early exits
 * and a full purse. Nearly every test ends the game, moves the clock and calls ComeBack, which
 * restarts, collects through the popup and returns the difference in coins. Arrive does the
 * waiting for that popup and reports whether it came. The rate falls with longer absences, so a
 * wrongly measured absence shows up as a wrong amount.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>The restaurant here earns 11 coins an hour: 18 default items at 0.5, and one stove at 2.</summary>
public sealed class OfflineEarningTests
{
    /// <summary>
    /// The purchase count goes with the second stove, since a save without any purchase is paid
    /// nothing.
    /// </summary>
    private static readonly Save WithStove = Save.AtStage(day: 1, stage: 6).With(() =>
    {
        UserStorage.MyFactoryItems = ["F01_01", "F01_02"];
        UserStorage.InteriorBuyCount = 1;
    });

    /// <summary>
    /// The fraction of the final product is dropped: 26.4 pays 26, and 82.5 pays 82. A clock that
    /// went backwards pays nothing.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0)] // 0.66 of a coin
    [InlineData(4, 26)] // 44 × 0.6
    [InlineData(10, 82)] // 110 × 0.75
    [InlineData(51, 280)] // 561 × 0.5
    [InlineData(10_001, 6600)] // Beyond the table: 110,011 × 0.06
    [InlineData(-30, 0)]
    public void TimeAwayIsPaidAtItsRate(double hours, int coins)
    {
        using var game = Rig.Start(WithStove);
        // The end is noted before the clock moves, so the hours fall in the absence and not in
        // play.
        game.Quit();
        game.Clock.Now += TimeSpan.FromHours(hours);
        Assert.Equal(coins, ComeBack(game, hours: 0));
    }

    /// <summary>
    /// At the spring change the wall clock moves two hours in one real hour, at the autumn change
    /// none. Pay worked out from wall times would differ from the 6 coins expected each time.
    /// </summary>
    [Theory]
    [InlineData("over the spring change", "2030-03-31T01:30:00+01:00", "summer", "summer", false)]
    [InlineData("over the autumn change", "2030-10-27T02:30:00+02:00", "summer", "summer", false)]
    [InlineData("into a zone 9 hours on", "2030-03-12T10:00:00+00:00", "+0", "+9", false)]
    [InlineData("into a zone 5 hours back", "2030-03-12T10:00:00+00:00", "+0", "-5", false)]
    [InlineData("over the spring change, left by an older version", "2030-03-31T01:30:00+01:00", "summer", "summer", true)]
    public void AnHourAwayPaysAnHourWhateverTheClockOnTheWallDid(
        string what, string left, string zoneLeft, string zoneBack, bool localTimeOnly)
    {
        var leftAt = DateTimeOffset.Parse(left, System.Globalization.CultureInfo.InvariantCulture);
        using var game = Rig.Start(WithStove, new() { Now = leftAt });
        game.Clock.Zone = Zone(zoneLeft);
        // The zone is set after the start, so the game is booted again to play and leave within
        // it.
        game.Restart();
        game.Boot();
        if (localTimeOnly)
        {
            // As the end was written before it carried its offset.
            UserStorage.GameEndDate = StoredText.Of(TimeZoneInfo.ConvertTime(leftAt, game.Clock.Zone).DateTime);
            game.Frames(1);
            // Killed, not quit, so that no newly written end replaces the one without an offset.
            game.Kill();
        }
        else
        {
            game.Quit();
        }
        game.Clock.Zone = Zone(zoneBack);
        // The case's description is on both sides so that a failure names it.
        Assert.Equal((what, 6), (what, ComeBack(game, hours: 1))); // 11 × 0.6
    }

    [Fact]
    public void NothingIsPaidBeforeTheFirstPurchase()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6));
        // The default items earn 9 coins an hour, so ten hours would pay if the purchase were not
        // required.
        Assert.Equal(0, ComeBack(game, hours: 10));
    }

    [Fact]
    public void ACrashNeitherRepeatsNorLosesPay()
    {
        using var game = Rig.Start(WithStove);
        Assert.Equal(82, ComeBack(game, hours: 10));
        game.Kill();
        // The 82 coins were collected just before the crash, and the same absence must not pay
        // again.
        Assert.Equal(0, ComeBack(game, hours: 0));

        // Three hours of play, which are not time away, and then a crash.
        game.Clock.Advance(TimeSpan.FromHours(3));
        // Half a minute of running lets the game note how far play has come. The next pay then
        // covers the 4 hours after the crash, 44 × 0.6, and leaves out the 3 played.
        game.Wait(31);
        game.Kill();
        Assert.Equal(26, ComeBack(game, hours: 4));
    }

    [Fact]
    public void SettingTheClockBackAndForthPaysNothingTwice()
    {
        using var game = Rig.Start(WithStove);
        Assert.Equal(82, ComeBack(game, hours: 10));
        game.Quit();
        game.Clock.Now -= TimeSpan.FromHours(10);
        Assert.Equal(0, ComeBack(game, hours: 0));
        game.Wait(31);
        // The clock is back at the moment already paid for, so these ten hours count for nothing.
        // The next four lie beyond it and pay 26.
        Assert.Equal(0, ComeBack(game, hours: 10));
        Assert.Equal(26, ComeBack(game, hours: 4));
    }

    [Fact]
    public void QuittingBeforeThePayKeepsIt()
    {
        using var game = Rig.Start(WithStove);
        game.Restart(away: TimeSpan.FromHours(6));
        // Stops once the manager exists and the date is known, before anything is collected. The 6
        // hours must then join the next 4: together they pay 82, while 4 alone would pay 26.
        game.WaitUntil(() => GameManager.Exists && TimeManager.DateSynchronized);
        Assert.Equal(82, ComeBack(game, hours: 4));
    }

    [Fact]
    public void AFullPurseDoesNotOverflow()
    {
        // Leaves room for five coins, so 82 earned coins can add no more than 5.
        using var game = Rig.Start(WithStove.With(() => UserStorage.Coin = int.MaxValue - 5));
        Assert.Equal(5, ComeBack(game, hours: 10));
        Assert.Equal(int.MaxValue, FactoryItemMgr.instance.CalcGainedCoin(float.MaxValue / 100));
    }

    [Fact]
    public void OnlyAFinishedVideoDoublesThePay()
    {
        using var game = Rig.Start(WithStove);
        game.Restart(TimeSpan.FromHours(10));
        Assert.True(Arrive(game));
        game.Press(Key.Escape);
        // Escape must not dismiss the pay, since the offer to double it is still open.
        Assert.True(game.IsOpen(PopupType.offlineEarning));

        game.Tap("OFFLINE_MORE");
        game.CloseVideoEarly();
        // The plain pay is already in the purse, and a video broken off adds nothing; a finished
        // one adds the second 82.
        Assert.Equal(82, UserStorage.Coin);
        game.Tap("OFFLINE_MORE");
        game.WatchVideo();
        game.WaitUntil(() => !game.IsOpen(PopupType.offlineEarning));
        Assert.Equal(164, UserStorage.Coin);
        Assert.False(PanelOfflineEarning.CanOpen());
    }

    /// <summary>A fixed offset, or a zone an hour on from UTC that goes on by another from the last Sunday of March to the last of October.</summary>
    private static TimeZoneInfo Zone(string name) => name == "summer"
        ? TimeZoneInfo.CreateCustomTimeZone("Summer", TimeSpan.FromHours(1), "Summer", "Winter", "Summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ])
        : TimeZoneInfo.CreateCustomTimeZone(name, TimeSpan.FromHours(int.Parse(name)), name, name);

    /// <summary>Restarts after some hours, collects, and gives what that paid.</summary>
    private static int ComeBack(Rig game, double hours)
    {
        game.Restart(TimeSpan.FromHours(hours));
        var before = UserStorage.Coin;
        // No popup means nothing to collect, and the difference is then 0.
        if (Arrive(game))
            game.Tap("UI_OK");
        return UserStorage.Coin - before;
    }

    private static bool Arrive(Rig game)
    {
        // As if today's attendance had been collected: it would come first.
        (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (game.Clock.Now.Year, game.Clock.Now.DayOfYear);
        game.Boot();
        // Gives false after 5 seconds instead of failing, because several tests expect no popup at
        // all.
        return game.TryWaitUntil(() => game.IsOpen(PopupType.offlineEarning), timeout: 5);
    }
}
