/*
 * Checks how popups and scenes open, cover each other and close, on one running game that each
 * test gets afresh. The tests act through GameManager and then look from the player's side: what
 * is drawn in a given frame, through IsDrawn or the draw commands, and what can be tapped. Many
 * checks hold for a single frame, so a further frame or wait between an action and its check would
 * change what is tested.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly Rig game = Rig.Start(Save.AtStage(day: 1, stage: 3));

    private GameManager Manager => game.Manager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void PopupsStackAndTheBackKeyTakesThemOffFromTheTop()
    {
        game.Press(Key.Escape);
        var exit = game.WaitFor(PopupType.exitGame);
        var closes = 0;
        Manager.OpenNotice("Hello", () => closes++);
        Assert.True(Manager.IsScreenBlocked());
        // The notice is still opening and the screen is blocked, so this press must close nothing.
        // Both popups are needed below.
        game.Press(Key.Escape);
        var notice = game.WaitFor(PopupType.notice);
        // A popup starts a full DEPTH_BASE above the top of the one beneath it, so their layers
        // cannot mix.
        Assert.Equal(exit.GetTopDepth() + PopupControl.DEPTH_BASE, notice.GetTopDepth());
        Assert.False(game.CanTap(exit.Node.FindAll<KitButton>().First()));

        game.Press(Key.Escape);
        Assert.Equal((1, PopupType.exitGame), (closes, Manager.GetTopPopupType()));
        game.Tap("EXIT_QUIT");
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void TheMenuCoversTheLobbyFromItsFirstFrame()
    {
        var guest = game.WaitForCustomers();
        Manager.OpenPopup(PopupType.lobbyMenu);
        Assert.False(game.CanTap(guest));
    }

    [Fact]
    public void TheBlindCarriesTheComingStagesBackdropUnseenUntilTheStageShows()
    {
        Manager.ChangeToGame(1, 3);
        game.Frames();
        Assert.NotEqual(SceneType.Game, Manager.GetCurSceneType());
        // The names stand in the order of the draw commands. The stage's backdrop is there before
        // the scene changes, ahead of the splash, and the list is the same once the stage is in.
        Assert.Equal(["Backdrops/Game", "Backdrops/Splash"], Backdrops());
        game.WaitUntil(() => Manager.GetCurSceneType() == SceneType.Game);
        Assert.Equal(["Backdrops/Game", "Backdrops/Splash"], Backdrops());

        List<string> Backdrops() => [
            .. from command in game.World.Draw().Commands.ToArray()
               where command.Picture?.Name.StartsWith("Backdrops/") == true
               select command.Picture!.Name];
    }

    // Each is built in the frame that opens it and drawn from the next, so that frame does not also wait for its new pictures.
    [Theory]
    [InlineData(PopupType.lobbyMenu)]
    [InlineData(PopupType.inventoryChef)]
    [InlineData(PopupType.pastStage)]
    public void APopupShowsFromTheFrameAfterItsBuildingAndCoversTheLobbyMeanwhile(PopupType type)
    {
        var guest = game.WaitForCustomers();
        var popup = Manager.OpenPopup(type)!;
        // Not yet drawn, the popup must still keep taps from the lobby; otherwise a second tap in
        // this frame would reach the guest behind it.
        Assert.False(IsDrawn(popup.Node));
        Assert.False(game.CanTap(guest));
        game.Frames();
        Assert.True(IsDrawn(popup.Node));
        Assert.False(game.CanTap(guest));
    }

    [Fact]
    public void TheFrameThatBuildsTheStageShowsTheBlindAloneAndTheNextTheStageUnderIt()
    {
        Manager.ChangeToGame(1, 3);
        // Going frame by frame ends the loop in the frame that changes the scene, and the next
        // check is about that frame alone.
        while (Manager.GetCurSceneType() != SceneType.Game)
            game.Frames();
        var hud = Manager.GetOpeningPopup(PopupType.game)!;
        Assert.Equal((false, false), (IsDrawn(Manager.mainCamera), IsDrawn(hud.Node)));
        game.Frames();
        Assert.Equal((true, true), (IsDrawn(Manager.mainCamera), IsDrawn(hud.Node)));
        Assert.True(game.IsOpen(PopupType.transition));
        // The button is live and the stage is drawn, but the blind above it still has to take the
        // taps.
        Assert.False(game.CanTap(hud.Node.FindAll<PushButton>().First(button => button.IsLive)));
    }

    [Fact]
    public void ARefusedPopupKeepsItsTextAndDoesNotStallAChain()
    {
        Manager.OpenNotice("First");
        Manager.OpenNotice("Second");
        var wentOn = false;
        // A notice is already open, so this one is refused with null. Its action must run all the
        // same, or a chain that waits for the popup to close would stop here.
        Assert.Null(Manager.OpenPopupThen<PanelNotice>(PopupType.notice, () => wentOn = true));
        game.WaitFor(PopupType.notice);
        Assert.True(wentOn);
        Assert.True(game.Shows("First"));
    }

    [Fact]
    public void ReopeningDuringAReverseCloseTurnsItRound()
    {
        var closes = 0;
        Manager.OpenNotice("First", () => closes++);
        var notice = game.WaitFor(PopupType.notice);
        Manager.ClosePopup(PopupType.notice);
        // Three frames bring the closing under way without letting it end.
        game.Frames(3);
        Manager.OpenNotice("Second");
        Assert.True(IsDrawn(notice.Node));
        game.Wait(1);
        // The closing was turned round and never finished, so the first notice's callback must not
        // have run.
        Assert.Equal(0, closes);
        game.Tap("UI_OK");
        Assert.False(game.IsOpen(PopupType.notice));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.1f)]
    public void APopupThatFlewAwayClosesOnceAndComesBackInPlace(float reopenAfter)
    {
        var closes = 0;
        Manager.OpenNotice("Away", () => closes++);
        var notice = game.WaitFor(PopupType.notice);
        notice.SetCloseActMode(PopupBase.CloseTweenMode.curve);
        Manager.ClosePopupWithoutTween(PopupType.notice);
        // The callback waits for the end of the flight, but the screen is free at once and the
        // button on the leaving popup is already dead.
        Assert.Equal((0, false), (closes, Manager.IsScreenBlocked()));
        Assert.False(game.CanTap(notice.Node.FindAll<KitButton>().First()));

        game.Wait(reopenAfter);
        Manager.OpenNotice("Back");
        game.Wait(2);
        // Whichever delay was used, the first closing must have reported once, and the flight must
        // not leave the popup shrunk or stretched.
        Assert.Equal((1, Vector2.One), (closes, notice.Node.Scale));
        game.Tap("UI_OK");
    }

    [Fact]
    public void AScreenChangeDuringAnotherIsDroppedAndBackLeadsHome()
    {
        Manager.ChangeTo(SceneType.SelectStage);
        // The first change is still under way, so this one is dropped, not queued: SelectStage is
        // what arrives below.
        Manager.ChangeTo(SceneType.Option);
        Assert.Equal(SceneType.title, Manager.GetCurSceneType());
        // Back goes from SelectStage to SelectLevel and from there to the title, one scene for
        // each press.
        foreach (var expected in new[] { SceneType.SelectStage, SceneType.SelectLevel })
        {
            game.WaitFor(expected);
            game.Press(Key.Escape);
        }
        game.WaitFor(SceneType.title);
    }

    /// <summary>
    /// True as soon as one widget at or below the node is in the display list. A popup that is open
    /// but not yet drawn therefore gives false.
    /// </summary>
    private bool IsDrawn(Node node)
    {
        foreach (ref readonly var placed in game.World.Display())
        {
            if (placed.Widget.IsWithin(node))
                return true;
        }
        return false;
    }
}
