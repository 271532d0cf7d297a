/*
 * Plays through clears, ads and screen changes that overlap, and checks that the game neither
 * hangs nor pays or goes on twice. The first tests drive a stage to its clear and press a button
 * in the very frame in which a video or gift is still arriving. The later ones look at the
 * mechanism beneath: a ChainStep may go on once, and StepWatch names a step that has not gone on
 * within its patience. Timing is the point here, so TapAtOnce, Frames and the waits cannot be
 * exchanged freely.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class FlowTests
{
    [Fact]
    public void ARewardThatArrivesAsTheClearIsLeftGoesWithIt()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.AttendanceDay -= 40));
        game.KeyStoredSolution();
        game.WaitForClearButtons();
        var (coins, total) = (UserStorage.Coin, game.Find<ClearRewardCoinView>().GetTotalCoin());
        var next = game.Popup<PanelClear>().Node.FindAll<KitButton>().First(button => button.Name == "Next");
        game.Tap("CLEAR_VIDEO");
        game.WaitUntil(() => game.Ad is { IsWatched: true });

        // Next, pressed as soon as the video is gone, meets the gift that the video has earned on its way in.
        game.Tap(game.Ad!.DoneButton);
        // A frame passes only while Next cannot be tapped, so the press lands in the first frame
        // that allows it.
        while (!game.IsOpen(PopupType.transition))
        {
            if (game.CanTap(next))
                game.TapAtOnce(next);
            else
                game.Frames();
        }
        // This proves that the gift and the leaving did meet. Without it the checks below could
        // pass on a run where the gift came too late to matter.
        Assert.True(game.IsOpen(PopupType.hintStageReward), game.Describe());
        game.Minimise(TimeSpan.FromDays(60));
        game.WaitFor(PopupType.attendance);

        // The whole list is compared, so a reward popup carried over from the clear would fail
        // here.
        Assert.Equal([PopupType.title, PopupType.attendance], game.Manager.popupControl.OpenPopups);
        // The coins were read before the video, and the total comes on top three times: 100 coins
        // and a total of 20 must end as 160.
        Assert.Equal(coins + 3 * total, UserStorage.Coin);
    }

    [Fact]
    public void AnInterstitialThatComesAsTheVideoGoesLeavesTheGameRunning()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.AttendanceDay -= 40));
        for (var clear = 0; clear < 3; clear++)
        {
            game.KeyStoredSolution();
            game.LeaveClearByReplay();
        }
        game.KeyStoredSolution();
        game.WaitForClearButtons();
        var next = game.Popup<PanelClear>().Node.FindAll<KitButton>().First(button => button.Name == "Next");
        game.Tap("CLEAR_VIDEO");
        game.WaitUntil(() => game.Ad is not null);

        // Next is pressed as soon as the video's card is out of the way, while it is still on its way out.
        game.Tap(game.Ad!.CloseButton);
        game.WaitUntil(() => game.CanTap(next));
        game.TapAtOnce(next);
        // A null fails this check just as true does, so an ad must be present, and it must be one
        // that has earned no reward.
        Assert.False(game.Ad?.IsRewarded, game.Describe());
        game.Minimise(TimeSpan.FromDays(20));
        game.DismissInterstitial();
        game.CollectAttendance();
        game.Press(Key.Escape);

        game.WaitUntil(() => game.Manager.IsLobbyFree);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void AGiftThatArrivesAsTheStageIsWonGoesWithItsScreen()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.AttendanceDay -= 40));
        game.Ads.PausesGame = true;
        game.KeyStoredSolution();
        game.LeaveClearByReplay();
        // Inactive buttons are included because the bubble may not be out yet when the list is
        // made; the wait below then picks the moment when one can be tapped.
        List<PushButton> bubble = [.. game.Find<InGameRewardAdButton>().Node.FindAll<PushButton>(includeInactive: true)];
        game.WaitUntil(() => bubble.Exists(game.CanTap));

        // The bubble is tapped as the winning push sets off: the video holds it still, and the gift comes as it ends.
        game.KeySteps(game.RestOfSolution[..^1]);
        game.Press(Rig.KeyFor(game.RestOfSolution[^1]));
        game.TapAtOnce(bubble.Find(game.CanTap)!);
        game.WatchVideo();
        game.WaitUntil(() => game.IsOpen(PopupType.clearCeremony));
        Assert.True(game.IsOpen(PopupType.hintStageReward), game.Describe());
        game.LeaveClearByNext();
        game.WaitFor(SceneType.title);
        game.WaitUntil(() => !game.IsOpen(PopupType.transition));

        // Only the lowest popup is fixed. Others may lie above the title, but not the reward from
        // the stage that was left.
        Assert.Equal(PopupType.title, game.Manager.popupControl.OpenPopups[0]);
        Assert.False(game.IsOpen(PopupType.hintStageReward), game.Describe());
    }

    // Each leaves the clear popup while one of its acts still plays: the daily one's opening, or the last one of a day's stage.
    [Theory]
    [InlineData(true, "Close")]
    [InlineData(false, "Home")]
    [InlineData(false, "Next")]
    public void AClearLeftDuringAnActEndsItsChain(bool daily, string button)
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 13));
        var results = 0;
        // SetResultUI marks the end of the chain. The count must end at 1: 0 would mean that
        // leaving broke the chain, 2 that both the act and the button carried it on.
        EventBus.Subscribe((GameEventType e) => results += e == GameEventType.SetResultUI ? 1 : 0);
        if (daily)
            game.EnterDailyPuzzle();
        else
            game.TapFrontCustomer();
        game.WaitForChef();
        game.KeyStoredSolution();
        var popup = (PanelClearBase)game.WaitFor(daily ? PopupType.clearDailyPuzzle : PopupType.clear);
        var way = popup.Node.FindAll<Widget>(includeInactive: true).First(widget => widget.Name == button);
        // The daily popup is left while IsActing is still true, the other one when it is false; in
        // both cases the button must already take a tap.
        game.WaitUntil(() => game.CanTap(way) && popup.IsActing == daily);

        game.TapAtOnce(way);
        // Waiting longer than the patience gives a step that was left hanging the time to be
        // named.
        game.Wait(StepWatch.Patience + 1);

        Assert.Equal(1, results);
    }

    [Fact]
    public void AStepGoesOnOnceAndASecondCallIsNamed()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        var calls = 0;
        var next = ChainStep.Once("Test.Twice", () => calls++);

        next();
        game.ExpectError("The step Test.Twice has gone on a second time", next);

        Assert.Equal(1, calls);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AStepLeftHangingIsNamedUnlessAPopupWaitsForThePlayer(bool popupOpen, bool named)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3));
        if (popupOpen)
            game.Manager.OpenNotice("Hello");
        // The returned action is dropped, so nothing can ever make this step go on.
        ChainStep.Once("Test.Hanging", () => { });
        // One second of patience is left before the day away. The error is expected within the two
        // seconds after the return, not during the absence.
        game.Wait(StepWatch.Patience - 1);
        game.Minimise(TimeSpan.FromDays(1));

        if (named)
            game.ExpectError("The step Test.Hanging has not gone on", () => game.Wait(2));
        else
            game.Wait(2 * StepWatch.Patience);
    }
}
