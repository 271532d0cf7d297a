/*
 * Steers the chef with simulated drags and keys and compares three things: the state of its state
 * machine, the clip it plays and the history of steps the board has accepted. A step counts only
 * once it is in the history, so a state such as push can show while the history stays as it was.
 * xUnit builds the class anew for each case, so each starts from a fresh first stage and disposes
 * of it afterwards.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;
using static Zubel.PlayerFSM;

namespace Zubel.Tests;

/// <summary>On the first stage, whose middle row is "@ $ ." with floor above and below its first two cells.</summary>
public sealed class ChefInputTests : IDisposable
{
    private readonly Rig game = Rig.Play(Save.AtStage(day: 1, stage: 1), new RigOptions { Dpi = 480 });

    private StateType State => game.Stage.Player.GetComponent<PlayerFSM>()!.curState!.stateType;

    private string History => game.Stage.model.historyChars;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Samples are moves relative to the last pointer position, so they add up: 18 + 47 = 65 pixels
    /// only readies a move, and 18 + 48 = 66 starts it. A push changes from try to push at the same
    /// 65 and 66. An "R" beforehand puts the chef right beside the crate.
    /// </summary>
    [Theory]
    [InlineData("", 'R', new[] { 17 }, StateType.idle, "AniPlayerBodyNormal")]
    [InlineData("", 'R', new[] { 18, 47 }, StateType.moveReady, "AniPlayerBodyMoveRightReady")]
    [InlineData("", 'U', new[] { 18, 48 }, StateType.move, "AniPlayerBodyMoveUp")]
    [InlineData("", 'D', new[] { 18, -10 }, StateType.idle, "AniPlayerBodyNormal")]
    [InlineData("", 'L', new[] { 18, 90 }, StateType.imMove, "AniPlayerBodyMoveLeftBlocked")]
    [InlineData("R", 'R', new[] { 18, 11 }, StateType.pushReady, "AniPlayerBodyPushRightReady")]
    [InlineData("R", 'R', new[] { 18, 12, 35 }, StateType.pushTry, "AniPlayerBodyPushRightTry")]
    [InlineData("R", 'R', new[] { 18, 12, 36 }, StateType.push, "AniPlayerBodyPushRight")]
    public void ADragShowsItsStateInTheFrameItArrives(string before, char way, int[] samples, StateType state, string clip)
    {
        game.DragSteps(before);
        game.Wait(0.1f);
        game.PointerDown(Vector2.Zero);
        var start = game.Stage.Player.Position;
        foreach (var pixels in samples)
            game.PointerMove(game.World.Input.PointerPosition + Rig.DragFor(way) * pixels);

        Assert.Equal((state, clip), (State, game.Stage.Player.GetComponent<Animation>()!.CurrentClip));
        // Only a real move or push may shift the chef in that very frame; the ready, try and
        // blocked states leave it in place.
        Assert.Equal(state is StateType.move or StateType.push, game.Stage.Player.Position != start);
        game.PointerUp();
        game.Wait(0.3f);
        Assert.Equal(StateType.idle, State);
    }

    [Theory]
    [InlineData("drag", "DD")]
    [InlineData("keys", "DRRL")]
    public void StepsFollowOneAnotherWithoutAFrameOfRest(string by, string steps)
    {
        // Starting from the upper row gives "DD" two free cells to cross.
        game.DragSteps("U");
        var seen = new List<Vector2>();
        game.Stepped += () => seen.Add(game.Stage.Player.Position);
        if (by == "drag")
        {
            game.Drag(new Vector2(0, 500), new Vector2(0, -500), seconds: 0.3f);
        }
        else
        {
            foreach (var step in steps)
                game.Press(Rig.KeyFor(step));
        }

        game.Wait(1);
        Assert.Equal("U" + steps, History);
        // Each pair of neighbouring frames becomes 'm' or '.', and the trim drops the rest before
        // and after. A dot left inside, as in "mm.mm", is a pause between two steps.
        var moved = seen.Zip(seen.Skip(1), (a, b) => a == b ? '.' : 'm');
        Assert.DoesNotContain('.', string.Concat(moved).Trim('.'));
    }

    [Theory]
    [InlineData("URDDLU")]
    [InlineData("RRLU")]
    public void SwipesMadeFasterThanTheChefCanStepAreAllTaken(string steps)
    {
        foreach (var step in steps)
            game.Drag(Vector2.Zero, Rig.DragFor(step) * 120, seconds: 0.05f);
        game.Wait(1);
        Assert.Equal((steps, StateType.idle), (History, State));
    }

    [Fact]
    public void AHeldKeyRepeatsAndBumpsOnlyOnce()
    {
        game.KeySteps("U");
        // The key outlasts the two free cells, so the chef is still pushing at the wall when it is
        // let go.
        game.Press(Key.Down, seconds: 1.5f);
        Assert.Equal("UDD", History);
        Assert.Single(game.Sounds, "QD_player_blocked");
    }

    [Fact]
    public void KeysPressedDuringAnUndoAllPlayBeforeTheChefIsFreeAgain()
    {
        game.KeySteps("U");
        EventBus.Dispatch(GameEventType.Game_ClickUndo);
        game.Press(Key.Left);
        game.Press(Key.Down);

        game.WaitForChef();
        // The undo takes back "U" and Left runs into the wall, so only "D" remains.
        Assert.Equal(("D", false), (History, game.Stage.Player.GetComponent<PlayerFSM>()!.HasInputWaiting));
    }

    [Fact]
    public void NothingSteersTheChefUnderAPopup()
    {
        game.PointerDown(Vector2.Zero);
        game.PointerMove(new Vector2(30, 0));
        game.Manager.OpenNotice("Hello");
        game.PointerMove(new Vector2(400, 0), seconds: 0.5f);
        game.Press(Key.Right);
        Assert.Equal(StateType.idle, State);

        // The pointer is still down here, so the drag begun before the popup must not come back to
        // life after it.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.Equal((StateType.idle, ""), (State, History));
    }

    [Fact]
    public void AReleaseEndsAPushThatWasRefused()
    {
        game.DragSteps("R");
        EventBus.Dispatch(GameEventType.LockControl);
        game.PointerDown(Vector2.Zero);
        game.PointerMove(new Vector2(200, 0), seconds: 0.2f);
        // With control locked the push shows, but the board does not record it.
        Assert.Equal((StateType.push, "R"), (State, History));
        game.PointerUp();
        Assert.Equal(StateType.idle, State);
    }
}
