/*
 * Checks clips played by an Animation and tweens started on a node, both moving the same arm. The
 * constructor puts the arm under the animated node, where the clips' tracks find it by name.
 * Callbacks write to Calls, so a test can compare both where the arm ends and what was called on
 * the way.
 */
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class MotionTests : EngineTest
{
    private readonly Node arm = new("arm");
    private readonly Animation animation;

    public MotionTests() => animation = Rig.Add(new Node().Add(arm)).AddComponent<Animation>();

    /// <summary>
    /// The clip lasts 1 second and is read after 1.25. At speed 3 a loop has run 3.75 seconds,
    /// which gives x = 75 and four passes of the event at 0.5; at speed -1 it has wrapped from 0
    /// back to 0.75. Hold still counts as playing at its end, Once does not.
    /// </summary>
    [Theory]
    [InlineData(Wrap.Once, 1, 100, false, 1)]
    [InlineData(Wrap.Hold, 1, 100, true, 1)]
    [InlineData(Wrap.Loop, 1, 25, true, 1)]
    [InlineData(Wrap.Loop, 3, 75, true, 4)]
    [InlineData(Wrap.Loop, -1, 75, true, 1)]
    [InlineData(Wrap.PingPong, 1, 75, true, 1)]
    [InlineData(Wrap.Once, 0.2f, 25, true, 0)]
    public void AClipFollowsItsWrapAndSpeed(Wrap wrap, float speed, float x, bool playing, int events)
    {
        animation.Add("Wave", new Clip(wrap)
            .Track("arm", Channel.X, (0, 0), (1, 100, Ease.Linear)).Call(0.5f, () => Calls.Add("half")));
        animation["Wave"]!.Speed = speed;
        animation.Play();
        Rig.Wait(1.25f);
        Assert.Equal(x, arm.Pose.Offset.X, 0.01f);
        Assert.Equal((playing, events), (animation.IsPlaying, Calls.Count));
    }

    [Fact]
    public void EventsFireInTheOrderOfTheirTimesAndMayStartTheNextClip()
    {
        animation.Node.With(new Probe(Calls, "p") { Enabled = false });
        // The events are added in the reverse of their times. At 60 frames a second, 0.105 and
        // 0.11 fall between the same two frames, so one step has to sort them. The probe is
        // disabled but still receives them.
        animation
            .Add("First", new Clip().Track("arm", Channel.X, (0, 50), (0.11f, 50))
                .Call(0.11f, () => animation.Play("Second")).Event(0.105f, "Sound", "Pop").Event(0, "Begin"))
            .Add("Second", new Clip(Wrap.Hold).Track("arm", Channel.Y, (0, 7), (1, 7)));
        animation.Play();
        Rig.Wait(0.5f);
        AssertCalls("p.create p.Begin p.SoundPop");
        Assert.Equal((true, new Vector2(0, 7)), (animation.IsPlaying, arm.Pose.Offset));
    }

    [Theory]
    [InlineData(0.15f, 9)]
    [InlineData(0.5f, 30)]
    [InlineData(1, 60)]
    [InlineData(0, 1)]
    public void ATweenEndsOnTimeAndExactlyOnItsTarget(float seconds, long frame)
    {
        // OutBack overshoots before it settles, so the last step must land on the target itself. A
        // tween of 0 seconds still ends in frame 1, not at once.
        arm.MoveAlong([new(5, 9), new(0.1f, 0.7f)], seconds, Ease.OutBack).Then(() => Calls.Add($"{Time.Frame}"));
        Rig.Wait(2);
        AssertCalls($"{frame}");
        Assert.Equal(0, Vector2.Distance(new Vector2(0.1f, 0.7f), arm.Position), 1e-5f);
    }

    [Fact]
    public void ATweenThatIsStoppedOrLosesItsNodeCallsNobody()
    {
        var other = Rig.Add(new Node());
        arm.FadeTo(0, 1).Named("Fade").Then(() => Calls.Add("stopped"));
        // Due at 0.6 + 0.2 = 0.8 seconds: untouched at the first check, finished by the second,
        // and spared by the stop because that names another tween.
        arm.RotateTo(90, 0.2f).Delayed(0.6f).Then(() => Calls.Add("delayed"));
        other.FadeTo(0, 1).Then(() => Calls.Add("destroyed"));
        Rig.Wait(0.5f);
        Assert.Equal(0, arm.Rotation);
        arm.StopTweens("Fade");
        other.Destroy();
        Rig.Wait(1);
        AssertCalls("delayed");
        Assert.Equal(0.5f, arm.Alpha, 0.001f);
    }
}
