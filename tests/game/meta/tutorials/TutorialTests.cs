/*
 * Plays through the tutorials in a running game and checks that each comes at its time, does not
 * come back once followed, and never leaves the player stuck. A save switches a tutorial on by
 * setting its UserStorage flag to false, and Rig helpers then hear it out or follow it.
 * AssertLobbyIsFree is the common last check, and the local PlayUntil plays on from whatever state
 * a restart has left.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void ANewPlayerIsLedThroughTheFirstStageIntoAFurnishedLobby()
    {
        using var game = Rig.Start(Save.Fresh);
        game.WaitFor<TutorialCustomer>();
        // The back key is pressed in the middle of the speech, and the tutorial must still be
        // there for the next line to find its skip button.
        game.Press(Key.Escape);
        game.Tap(game.Find<KitButton>("TutorialSkip"));
        game.FollowTutorial<TutorialCustomer>();
        game.HearOut<TutorialFirstPlay>();
        // Only the first step of what remains of the solution is dragged. That must be enough to
        // close the tutorial within a second, before the rest is played.
        game.DragSteps(game.RestOfSolution[..1]);
        game.WaitUntil(() => !game.IsOpen(PopupType.tutorialIngame), timeout: 1);
        game.DragStoredSolution();
        game.LeaveClearByNext();
        for (var page = 0; page < 3; page++)
        {
            var speech = game.HearOut<TutorialLobbyDesc>();
            // A speech that lay lower than the title's topmost part would be covered by it.
            Assert.True(((Panel)speech.Root).Depth > game.Popup<PanelTitle>().GetTopDepth());
            game.Tap(game.Find<KitButton>("TutorialSkip"));
        }
        AssertLobbyIsFree(game);
        Assert.Equal(2, game.FrontCustomer!.GetData().StageID);
    }

    [Theory]
    [InlineData(typeof(TutorialCustomer))]
    [InlineData(typeof(TutorialFirstPlay))]
    [InlineData(typeof(TutorialLobbyDesc))]
    public void AGameKilledInTheMiddleOfAFirstStepStillReachesTheSecondGuest(Type step)
    {
        using var game = Rig.Start(Save.Fresh);
        PlayUntil(game, () => game.All<View>().Any(step.IsInstanceOfType));
        // Lets the step get under way, so that the game is killed in the middle of it and not at
        // its creation.
        game.Frames(2);
        game.Kill();
        game.Restart();
        game.Boot();
        // Standing there is not enough: the guest of stage 2 must also take a tap, which a
        // tutorial left over would prevent.
        PlayUntil(game, () => game.FrontCustomer is { } front && front.GetData().StageID == 2 && game.CanTap(front));
        AssertLobbyIsFree(game);
    }

    [Fact]
    public void TheFourthClearLeadsThroughTheMenuToTheFurnishingsEvenAcrossARestart()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 4).With(() => UserStorage.TutorialInterior = false));
        game.KeyStoredSolution();
        game.LeaveClearByNext();
        game.HearOut<TutorialMenu>();
        // The menu tutorial has been heard but not followed, so it must come again after the
        // restart.
        game.Restart();
        game.Boot();
        game.FollowTutorial<TutorialMenu>();
        game.FollowTutorial<TutorialInterior>();
        game.WaitFor(PopupType.inventoryInterior);

        // Both tutorials have been followed by now, so this second restart must lead to a free
        // lobby.
        game.Restart();
        game.Boot();
        AssertLobbyIsFree(game);
    }

    // The last stage of a day is no longer the current one by the time the guests stand.
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(3, false, true)]
    [InlineData(10, true, false)]
    public void MissedStarsLeadToThePastStagesOrLeaveTheLobbyFree(int stage, bool byNext, bool isShown)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage).With(() => UserStorage.TutorialPastStage = false));
        // A count of 500 moves before the solution is even played makes the clear miss its stars.
        game.Stage.TotalMove = 500;
        game.KeyStoredSolution();
        (byNext ? (Action)game.LeaveClearByNext : game.LeaveClearForLobby)();
        // Clearing stage 10 ends day 1, so the wait for day 2 makes sure that the lobby is judged
        // after the turn.
        if (!isShown)
        {
            game.WaitUntil(() => UserStorage.FactoryDay == 2);
            AssertLobbyIsFree(game);
            return;
        }
        game.FollowTutorial<TutorialMenu>();
        game.FollowTutorial<TutorialPastStage>();
        game.WaitFor(PopupType.pastStage);
    }

    [Fact]
    public void ALobbyTutorialWaitsForTheOfflineEarnings()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 4)
            .With(() => (UserStorage.TutorialInterior, UserStorage.InteriorBuyCount) = (false, 1)));
        game.KeyStoredSolution();
        // Restarts with the clear popup still open, so the tutorial and the earnings for five
        // hours away fall due on the same arrival.
        game.WaitForClearButtons();
        game.Restart(away: TimeSpan.FromHours(5));
        game.Boot();
        game.WaitFor(PopupType.offlineEarning);
        // Only the earnings may be open now. The menu tutorial has to follow once they are
        // confirmed.
        Assert.False(game.IsOpen(PopupType.tutorialLobby));
        game.Tap("UI_OK");
        game.FollowTutorial<TutorialMenu>();
    }

    [Fact]
    public void AttendanceBeforeTheFirstGuestsTutorialLocksNobodyOut()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 3)
            .With(() => (UserStorage.TutorialFirstCustomer, UserStorage.FirstAttendance) = (false, true)));
        // The attendance comes first, and closing it must leave the menu usable although the first
        // guest's tutorial is still unseen.
        game.CollectAttendance();
        game.Press(Key.Escape);
        AssertLobbyIsFree(game);
    }

    [Fact]
    public void TheSixthStagePressesTheSolveButtonOnce()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.TutorialSolve = false));
        game.TapFrontCustomer();
        game.FollowTutorial<TutorialSolve>();
        game.WaitFor(PopupType.skill);
        game.Press(Key.Escape);
        game.WaitForChef();
        // Starting the same stage over must not bring the tutorial back.
        game.Stage.Replay();
        Assert.False(game.IsOpen(PopupType.tutorialIngame));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDevelopmentKeysWorkOnlyWithDebugControls(bool debug)
    {
        using var game = Rig.Start(
            Save.AtStage(day: 1, stage: 3), new() { Settings = { ["TvGame:useDebugControls"] = $"{debug}" } });
        game.WaitForCustomers();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.World.Input.Post(new HostEvent(HostEventKind.KeyDown, Key: Key.Q));
        game.Press(Key.Digit1);
        game.Wait(0.5f);
        // With debug controls the keys open tutorialLobby and CurDailyDay reads 1. Without them
        // nothing opens and it reads 2.
        Assert.Equal((debug, debug ? 1 : 2), (game.IsOpen(PopupType.tutorialLobby), UserStorage.CurDailyDay));
    }

    private static void AssertLobbyIsFree(Rig game)
    {
        game.WaitForCustomers();
        game.Wait(0.5f);
        // The menu button stands for the whole lobby: if it takes a tap, nothing covers or blocks
        // the screen. Describe adds the game's state to a failure.
        Assert.True(game.CanTap(game.World.Scenes.FindTagged("btnMenu")!), game.Describe());
    }

    /// <summary>
    /// Does at most one thing per check and returns false, so the goal is tested again before the
    /// next move. After a timeout of 60 the wait ends.
    /// </summary>
    private static void PlayUntil(Rig game, Func<bool> isThere) => game.WaitUntil(() =>
    {
        if (isThere())
            return true;
        // Tutorial buttons come first, ahead of the board and the front guest, because a tutorial
        // may be holding both back.
        if (game.Visible<PushButton>().Find(button => button.Name.StartsWith("Tutorial") && game.CanTap(button)) is { } button)
        {
            game.Tap(button);
        }
        else if (game.CanPlay)
        {
            game.KeyStoredSolution();
            game.LeaveClearByNext();
        }
        else if (game.FrontCustomer is { } front && game.CanTap(front))
        {
            game.Tap(front);
        }
        return false;
    }, timeout: 60);
}
