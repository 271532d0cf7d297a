/*
 * Checks which widget receives a press, when a press becomes a click, and how gestures are told
 * apart. Target makes a touchable widget, 400 by 400 unless resized, that adds its name to Calls
 * when clicked, and AssertCalls then compares the names in order. The rig plays the pointer,
 * either through whole gestures such as Tap or through single host events.
 */
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void ThePressGoesToWhatIsSeenOnTop()
    {
        var high = Rig.Add(new Panel(depth: 1).Add(Target("deep")));
        var (early, late) = (Rig.Add(Target("early")), Rig.Add(Target("late")));
        // The clipping parent spans x from 150 to 250 and the child from -200 to 200, so the child
        // can be hit between 150 and 200. The tap at 0 misses it and the tap at 190 finds it.
        Rig.Add(new Widget { Clips = true }.Sized(100, 100).At(200, 0).Add(Target("clipped").At(-200, 0)));

        Rig.Tap(Vector2.Zero);
        // The panel's greater depth beats the later place in the scene, and the rig refuses to tap
        // a covered widget, naming what covers it.
        Assert.Contains("deep", Assert.Throws<RigException>(() => Rig.Tap(late)).Message);
        high.Alpha = 0;
        Rig.Tap(late);
        late.Hidden = true;
        Rig.Tap(early);
        Rig.Tap(new Vector2(190, 0));
        AssertCalls("deep late early clipped");
    }

    [Fact]
    public void UnderACameraTheSortingOrderDecides()
    {
        var (front, back) = (Target("front").Sized(1, 1).At(2, 0), Target("back").Sized(1, 1).At(2, 0));
        // Back is added after front and would otherwise lie on top. The camera's focus at 1 also
        // shifts both targets left on the screen, so the tap at 200 must miss.
        front.SortingOrder = 1;
        Rig.Add(new Camera(Screen.Size, 9.6f) { Focus = new Vector2(1, 0) }.Add(front, back));
        Rig.Tap(new Vector2(100, 0));
        Rig.Tap(new Vector2(200, 0));
        AssertCalls("front");
    }

    [Fact]
    public void ClicksWithinOneFrameAllCountEvenAfterAHandlerThrows()
    {
        Rig.Add(Target("click")).Clicked += () => throw new InvalidOperationException("burnt");
        // Down, up, down, up are queued before a frame runs. The throwing handler comes after the
        // one that records, so both clicks leave a mark.
        for (var i = 0; i < 4; i++)
            Rig.World.Input.Post(new HostEvent(i % 2 == 0 ? HostEventKind.PointerDown : HostEventKind.PointerUp));
        Rig.ExpectError("burnt", () => Rig.Frames());
        AssertCalls("click click");
    }

    [Theory]
    [InlineData("slides off")]
    [InlineData("is covered")]
    [InlineData("loses the window")]
    [InlineData("is minimised")]
    public void APressIsLetGoWithoutAClickWhenIt(string mishap)
    {
        Rig.Add(Target("click")).Pressed += down => Calls.Add(down ? "down" : "up");
        Rig.PointerDown(Vector2.Zero);
        Action happen = mishap switch
        {
            "slides off" => () => Rig.PointerMove(new Vector2(400, 0)),
            "is covered" => () => Rig.Add(Target("cover")),
            "loses the window" => () => Rig.Send(new HostEvent(HostEventKind.Cancel)),
            _ => () => Rig.Minimise(TimeSpan.FromSeconds(1)),
        };
        happen();
        // The press was already let go by the mishap, so this release must add neither a second
        // "up" nor a click.
        Rig.PointerUp();
        AssertCalls("down up");
    }

    [Fact]
    public void GesturesTellTapsFromDragsAndLoseNoMovement()
    {
        var (gestures, moved) = (Rig.World.Input.Gestures, Vector2.Zero);
        gestures.Tap += _ => Calls.Add("tap");
        gestures.LongTap += _ => Calls.Add("long");
        gestures.DragEnd += _ => Calls.Add("drag");
        gestures.TouchHeld += touch => moved += touch.Delta;

        Rig.Tap(Vector2.Zero);
        Rig.Hold(Rig.Add(new Widget { Touchable = true }.Sized(10, 10)), 1.5f);
        Rig.PointerDown(Vector2.Zero);
        Rig.PointerMove(new Vector2(100, 0), 0.1f);
        // The release itself lies 40 beyond the last move, and that stretch must be counted too:
        // 100 + 40 = 140.
        Rig.Send(new HostEvent(HostEventKind.PointerUp, new Vector2(140, 0)));

        AssertCalls("tap long drag");
        Assert.Equal(140, moved.X, 0.01f);
    }

    private Widget Target(string name) => new Widget(name) { Touchable = true, Clicked = () => Calls.Add(name) }.Sized(400, 400);
}
