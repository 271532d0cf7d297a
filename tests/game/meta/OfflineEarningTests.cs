using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>The restaurant here earns 11 coins an hour: 18 default items at 0.5, and one stove at 2.</summary>
public sealed class OfflineEarningTests
{
    private static readonly Save WithStove = Save.AtStage(day: 1, stage: 6).With(() =>
    {
        UserStorage.MyFactoryItems = ["F01_01", "F01_02"];
        UserStorage.InteriorBuyCount = 1;
    });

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
        game.Quit();
        game.Clock.Now += TimeSpan.FromHours(hours);
        Assert.Equal(coins, ComeBack(game, hours: 0));
    }

    [Fact]
    public void NothingIsPaidBeforeTheFirstPurchase()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6));
        Assert.Equal(0, ComeBack(game, hours: 10));
    }

    [Fact]
    public void ACrashNeitherRepeatsNorLosesPay()
    {
        using var game = Rig.Start(WithStove);
        Assert.Equal(82, ComeBack(game, hours: 10));
        game.Kill();
        Assert.Equal(0, ComeBack(game, hours: 0));

        // Three hours of play, which are not time away, and then a crash.
        game.Clock.Advance(TimeSpan.FromHours(3));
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
        Assert.Equal(0, ComeBack(game, hours: 10));
        Assert.Equal(26, ComeBack(game, hours: 4));
    }

    [Fact]
    public void QuittingBeforeThePayKeepsIt()
    {
        using var game = Rig.Start(WithStove);
        game.Restart(away: TimeSpan.FromHours(6));
        game.WaitUntil(() => GameManager.Exists && TimeManager.DateSynchronized);
        Assert.Equal(82, ComeBack(game, hours: 4));
    }

    [Fact]
    public void AFullPurseDoesNotOverflow()
    {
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
        Assert.True(game.IsOpen(PopupType.offlineEarning));

        game.Tap("OFFLINE_MORE");
        game.CloseVideoEarly();
        Assert.Equal(82, UserStorage.Coin);
        game.Tap("OFFLINE_MORE");
        game.WatchVideo();
        game.WaitUntil(() => !game.IsOpen(PopupType.offlineEarning));
        Assert.Equal(164, UserStorage.Coin);
        Assert.False(PanelOfflineEarning.CanOpen());
    }

    /// <summary>Restarts after some hours, collects, and gives what that paid.</summary>
    private static int ComeBack(Rig game, double hours)
    {
        game.Restart(TimeSpan.FromHours(hours));
        var before = UserStorage.Coin;
        if (Arrive(game))
            game.Tap("UI_OK");
        return UserStorage.Coin - before;
    }

    private static bool Arrive(Rig game)
    {
        // As if today's attendance had been collected: it would come first.
        (UserStorage.AttendanceYear, UserStorage.AttendanceDay) = (game.Clock.Now.Year, game.Clock.Now.DayOfYear);
        game.Boot();
        return game.TryWaitUntil(() => game.IsOpen(PopupType.offlineEarning), timeout: 5);
    }
}
