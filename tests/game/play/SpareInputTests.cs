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
        rig.PointerMove(new Vector2(160, 115));
        Assert.Equal((Vector2.UnitX, 1), (last.Way, last.Step));
        Assert.Equal(0.5f, last.Speed, tolerance: 0.001f);
        rig.PointerMove(new Vector2(300, 300));
        Assert.Equal(Vector2.UnitX, last.Way);
        rig.PointerUp();
        Assert.Equal(default, last);
    }

    [Fact]
    public void PlainSwipesCanStandInForTheChefsStates()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 1));
        PlayerController.instance.TurnOff();
        MoveTouchChecker.instance.TurnOn();
        game.Drag(Vector2.Zero, new Vector2(0, 70));
        Assert.Equal("U", game.Stage.model.historyChars);
    }
}
