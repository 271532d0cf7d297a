/*
 * Exercises input helpers and a hint button that the tests set up themselves, either on an empty
 * rig or laid over a running game. Most tests register callbacks, drive the pointer and compare
 * what was heard, so the listeners must be in place before the first touch.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class SpareInputTests
{
    [Fact]
    public void TheJoystickSnapsToAnAxisAndANotchAndReportsItsRelease()
    {
        using var rig = Rig.Empty();
        var stick = new VirtualJoystick { forceSteps = [40, 100] }.Built();
        rig.Add(stick.Root.Sized(800, 800));
        (Vector2 Way, float Speed, int Step) last = default;
        stick.AddListener((way, speed, step) => last = (way, speed, step));

        rig.PointerDown(new Vector2(100, 100));
        // The offset is (60, 15): x is larger, so the way is right, and 60 lies past the notch at
        // 40 but short of 100, so the step is 1.
        rig.PointerMove(new Vector2(160, 115));
        Assert.Equal((Vector2.UnitX, 1), (last.Way, last.Step));
        Assert.Equal(0.5f, last.Speed, tolerance: 0.001f);
        // An exact diagonal, (200, 200), still reads as right.
        rig.PointerMove(new Vector2(300, 300));
        Assert.Equal(Vector2.UnitX, last.Way);
        rig.PointerUp();
        Assert.Equal(default, last);
    }

    [Fact]
    public void PlainSwipesCanStandInForTheChefsStates()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 1));
        // The usual controller goes off first, so the swipe reaches the board by one way only.
        PlayerController.instance.TurnOff();
        MoveTouchChecker.instance.TurnOn();
        game.Drag(Vector2.Zero, new Vector2(0, 70));
        Assert.Equal("U", game.Stage.model.historyChars);
    }

    [Fact]
    public void TheTouchCheckerFollowsADragOnItsObjectAndReportsItsForce()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6));
        game.ClosePopups();
        var target = new Widget { Size = new Vector2(600), Touchable = true };
        game.World.Scenes.Root.Add(new Panel(depth: 900).Add(target));
        var (checker, heard, force) = (TouchChecker.instance, new List<string>(), Vector2.Zero);
        checker.AddCallback_TouchStart(target, _ => heard.Add("start"));
        checker.AddCallback_DragStart(target, () => heard.Add("drag"));
        checker.AddCallback_TouchUp(target, _ => heard.Add("up"));
        checker.AddCallback_DragEnd(target, thrown => force = thrown);

        // This drag runs above the 600-wide target and must leave no trace in the list.
        game.Drag(new Vector2(0, 400), new Vector2(0, 450));
        game.Drag(Vector2.Zero, new Vector2(200, 0), seconds: 0.5f);
        Assert.Equal(["start", "drag", "up"], heard);
        // 200 pixels in half a second make 400 a second; the force comes in world units, hence the
        // conversion.
        Assert.Equal(400, force.X * game.Manager.mainCamera.PixelsPerUnit, tolerance: 1f);
    }

    [Fact]
    public void TheHintButtonShowsAGrantedStockAndPausesAndResumes()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.Solve = 70));
        var (button, counter, heard) = (new HintButton().Built(), Kit.Label(Theme.Tag, 200).At(0, 300), new List<string>());
        game.World.Scenes.Root.Add(new Panel(depth: 900).Add(button, counter));

        counter.AddComponent(new HintStageRewardAct(NumberPlusActor.On(counter))).Play(7);
        Assert.True(game.Manager.IsScreenBlocked());
        game.WaitForChef();
        button.Init(onUse: () => heard.Add("use"), onPause: () => heard.Add("pause"));
        button.Set();
        // The grant of 7 on a stock of 70 must reach both the counter and the button.
        Assert.Equal(("77", "77"), (counter.Text, button.Node.FindAll<Label>().Single().Text));

        button.SetState(HintButton.State.Using);
        game.Tap(Vector2.Zero);
        game.Tap(Vector2.Zero);
        Assert.Equal(["pause", "use"], heard);
    }
}
