/*
 * Covers gifts, coin limits, the lobby's video box and the daily supply of item videos. A gift is
 * stored the moment it is given, while its popup counts up afterwards, so the tests check storage
 * and display separately. The timed rewards are checked by moving the rig's clock, in one case
 * across a restart.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class RewardTests
{
    private static readonly Save Start = Save.AtStage(day: 1, stage: 6).With(() => UserStorage.Dia = 700);

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(10_000)]
    public void AGiftIsPaidAtOnceCountsUpExactlyAndClosesByItself(int gems)
    {
        using var game = Rig.Start(Start);
        var closed = 0;
        game.Manager.GiveReward(PuzzleRewardType.Dia, gems, onClose: () => closed++);
        Assert.Equal(700 + gems, UserStorage.Dia);

        var counter = game.WaitFor(PopupType.hintStageReward).Node.FindAll<NumberPlusActor>(includeInactive: true).Single();
        // Escape during the count must neither close the popup nor jump the counter to its end.
        game.Press(Key.Escape);
        Assert.Equal((0, 700), (closed, counter.GetCurNumber()));
        game.WaitUntil(() => closed == 1, timeout: 6);
        Assert.Equal(700 + gems, counter.GetCurNumber());
    }

    [Fact]
    public void ARichPlayerWhoClearsStagesKeepsTheMostCoinsThereCanBe()
    {
        // Seven coins below the largest int, so the stages' pay would overflow without a limit.
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3).With(() => UserStorage.Coin = 2_147_483_640));
        new Autoplayer(game) { Shops = false }.ClearStages(2);
        Assert.Equal(int.MaxValue, UserStorage.Coin);
    }

    [Fact]
    public void ASecondGiftDuringTheFirstIsNotLost()
    {
        using var game = Rig.Start(Start);
        game.Manager.GiveReward(PuzzleRewardType.Dia, 1);
        // Given while the first popup is still due; 700 + 1 + 2 must be stored regardless.
        game.Manager.GiveReward(PuzzleRewardType.Dia, 2);
        Assert.Equal(703, UserStorage.Dia);
    }

    [Fact]
    public void TheLobbyBoxComesBackThreeMinutesAfterItsGiftAcrossARestart()
    {
        using var game = Rig.Start(Start);
        game.WaitUntil(() => game.CanTap(Box()));
        game.Tap(Box());
        game.CloseVideoEarly();
        // A video closed early costs nothing, and the box can be tapped again at once.
        game.Tap(Box());
        game.WatchVideo();
        game.WaitFor(PopupType.hintStageReward);
        // The gift may be any of four kinds, so their sum is compared with the 700 gems at the
        // start.
        Assert.NotEqual(700, UserStorage.Dia + UserStorage.Solve + UserStorage.ItemMove + UserStorage.AddFloor);

        // With the 5 seconds below this makes 155 of the 180, so the box is still shut.
        game.Restart(away: TimeSpan.FromSeconds(150));
        game.Boot();
        game.Wait(5);
        Assert.False(game.CanTap(Box()));
        game.WaitUntil(() => game.CanTap(Box()));

        // Searched for on each call, because a restart replaces the nodes.
        PushButton Box() => game.Find<TitleCoinRewardAdButton>().Node.FindAll<PushButton>(includeInactive: true).Single();
    }

    [Fact]
    public void ItemVideosRefillAtTheFirstQueryAfterMidnight()
    {
        using var game = Rig.Empty();
        var videos = ItemSkillManager.instance;
        Assert.Equal(0, videos.GetAdSkillRegenRemainTime());
        videos.PayAdCount(SkillType.Solve);
        // The rig's day starts at 10:00, which leaves 14 hours to midnight.
        Assert.Equal(14 * 3600, videos.GetAdSkillRegenRemainTime(), 2f);

        game.Clock.Now += TimeSpan.FromDays(3);
        // Reading the count does not refill it. The remaining time does, and it stands first in
        // the next tuple because C# evaluates from left to right: it gives 0, and the count is
        // then 5.
        Assert.Equal(4, videos.GetAdSkillCount(SkillType.Solve));
        Assert.Equal((0, 5), (videos.GetAdSkillRegenRemainTime(), videos.GetAdSkillCount(SkillType.Solve)));
        Assert.Equal(14 * 3600, videos.GetAdSkillRegenRemainTime(), 2f);
    }
}
