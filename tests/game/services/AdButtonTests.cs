using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class AdButtonTests
{
    [Fact]
    public void ACountedButtonSpendsAUseOnlyForAWatchedVideoAndFollowsTheNetwork()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        UserStorage.ShopCoinAd = 1;
        var (button, paid) = (OnTop(game, new ShopAdCoinRewardButton()), 0);
        button.Init(() => paid++);
        game.Device.IsNetworkReachable = false;
        game.Wait(0.2f);
        Assert.False(game.CanTap(button.btnAd));

        game.Device.IsNetworkReachable = true;
        game.Tap(button.btnAd);
        game.CloseVideoEarly();
        Assert.Equal((0, 1), (paid, UserStorage.ShopCoinAd));
        game.Tap(button.btnAd);
        game.WatchVideo();
        game.Wait(0.2f);
        Assert.Equal((1, 0, false), (paid, UserStorage.ShopCoinAd, game.CanTap(button.btnAd)));
        Assert.Equal(
            ["AD_CLICK name=ShopAdCoinReward", "AD_CLICK name=ShopAdCoinReward", "AD_END name=ShopAdCoinReward"],
            game.Reported().Where(line => line.StartsWith("AD_")));
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("no date", null)]
    [InlineData("03-12-2030 09:56:00 AM", null)]
    [InlineData("03-12-2030 09:58:00 AM", "01:00")]
    public void ATimedButtonCountsDownFromTheLastReward(string rewardedAt, string? countdown)
    {
        using var game = Rig.Empty();
        var button = new TimedButton(rewardedAt).Built();
        button.SetRemainTime(minutes: 3);
        game.Add(button.Node);
        Assert.Equal((countdown, countdown is null), (button.Countdown, button.IsOn));
        game.Wait(59);
        Assert.Equal(countdown is null, button.IsOn);
        game.Wait(2);
        Assert.Equal((null, true, 1), (button.Countdown, button.IsOn, button.TimesUp));
    }

    [Fact]
    public void TheBubbleComesAtEverySecondStartUnlessAClearComesFirstAndPaysAGift()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        var bubble = game.Add(new Panel("Test", PopupControl.DEPTH_TRANSITION - 1)).Add(new InGameRewardAdButton().Built());
        bubble.FindAll<InGameRewardAdButton>().Single().Init();
        Assert.False(ShowsAfter(stage: 1, GameEventType.CreatePuzzle_Normal, GameEventType.CreatePuzzle_Normal));
        Assert.False(ShowsAfter(stage: 3, GameEventType.CreatePuzzle_Normal));
        Assert.False(ShowsAfter(stage: 3, GameEventType.CreatePuzzle_Normal, GameEventType.ClearPastGame));
        Assert.True(ShowsAfter(stage: 3, GameEventType.CreatePuzzle_Normal));

        var before = Stock();
        game.Tap(bubble);
        game.WatchVideo();
        Assert.True(game.IsOpen(PopupType.hintStageReward));
        Assert.InRange(Stock() - before, 1, 10);
        Assert.Equal((false, 0, true), (game.CanTap(bubble), UserStorage.AdWatchCount, UserStorage.AdCoinFirst));
        Assert.False(ShowsAfter(stage: 3, GameEventType.CreatePuzzle_Normal));

        static int Stock() => UserStorage.Dia + UserStorage.Solve + UserStorage.ItemMove + UserStorage.AddFloor;

        bool ShowsAfter(int stage, params GameEventType[] events)
        {
            GlobalData.CurStageID = stage;
            Array.ForEach(events, e => EventBus.Dispatch(e));
            game.Wait(6);
            return game.CanTap(bubble);
        }
    }

    [Fact]
    public void TheBubbleKeepsOffTheLeftWhileAChefsSkillRestsThere()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        var taken = true;
        var bubble = new InGameRewardAdButton { IsLeftTaken = () => taken };
        game.Add(new Panel("Test", PopupControl.DEPTH_TRANSITION - 1)).Add(bubble.Built());
        bubble.Init();
        for (var shown = 0; shown < 6; shown++)
        {
            Assert.Equal(1, Show());
            Assert.DoesNotContain(Floating(), x => x < 0);
        }

        // The skill may also come to rest after the bubble has drifted in.
        taken = false;
        for (var shown = 0; shown < 20 && !Floating().Any(x => x < 0); shown++)
            Show();
        Assert.Contains(Floating(), x => x < 0);
        bubble.LeaveTheLeft();
        game.Wait(2);
        Assert.Equal([true], Floating().Select(x => x > 0));

        int Show()
        {
            bubble.AllHideButton();
            bubble.ShowRewardButton(PuzzleRewardType.Coin);
            game.Wait(7);
            return Floating().Count();
        }

        IEnumerable<float> Floating() => bubble.Node.Children.Where(item => item.Active).Select(item => item.WorldPosition.X);
    }

    [Fact]
    public void RewardsAreDrawnByWeight()
    {
        using var game = Rig.Empty();
        var table = new RandomRewardGetter(
            new(PuzzleRewardType.Dia, 1, 1), new(PuzzleRewardType.Hint, 1, 0), new(PuzzleRewardType.Move, 1, 3));
        var drawn = Enumerable.Range(0, 4000).CountBy(_ => table.Get().Type).ToDictionary();
        Assert.InRange(drawn[PuzzleRewardType.Dia], 900, 1100);
        Assert.DoesNotContain(PuzzleRewardType.Hint, drawn.Keys);
    }

    private static T OnTop<T>(Rig game, T view) where T : View
    {
        game.Add(new Panel("Test", PopupControl.DEPTH_TRANSITION - 1).Add(view.Built()));
        return view;
    }

    private sealed class TimedButton(string rewardedAt) : RewardAdButton
    {
        public int TimesUp { get; private set; }

        public bool IsOn => onButtons[0].Active;

        public string? Countdown => lblRemainTimes[0].Active ? lblRemainTimes[0].Text : null;

        protected override string GetRewardedTime() => rewardedAt;

        protected override void OnTime() => TimesUp++;

        protected override void Build(Widget root)
        {
            base.Build(root);
            lblRemainTimes.Add(Kit.Label(Theme.Tag, 200));
        }
    }
}
