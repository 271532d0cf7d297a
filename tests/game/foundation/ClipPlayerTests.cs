/*
 * Checks when clips, clip sequences and sprite frames start and end. Each test steps the rig's
 * time with Rig.Wait, while callbacks note words in Calls. AssertCalls compares what was noted
 * since the previous check, so every step lists only its own calls.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Tests;

public sealed class ClipPlayerTests : EngineTest
{
    [Theory]
    [InlineData(false, "a b end")]
    [InlineData(true, "a")]
    public void ClipsFollowOneAnotherAfterTheDelayUnlessStopped(bool stopped, string expected)
    {
        var anim = Animated(("a", 0.2f), ("b", 0.2f));
        var listener = anim.Node.AddComponent(new AnimationEndListener(anim));
        // Clip "a" starts at 0.5 s and "b" at 0.7 s. The stop comes at 0.6 s, in the middle of
        // "a", and suppresses both "b" and the end callback.
        listener.PlaySequence(0.5f, ["a", "b"], () => Calls.Add("end"));
        Rig.Wait(0.45f);
        AssertCalls("");
        Rig.Wait(0.15f);
        if (stopped)
            listener.Stop();
        Rig.Wait(1);
        AssertCalls(expected);
    }

    [Fact]
    public void ASequenceEndsWithItsLatestItem()
    {
        // "long" runs from 0 to 2 s and "late" from 1 to 2.5 s, so the end must fall between the
        // checks at 2.4 s and 2.6 s.
        var sequence = new AnimationSequence(new(Animated(("long", 2))), new(Animated(("late", 1.5f)), 1)) { autoPlay = false };
        Rig.Add(new Node()).AddComponent(sequence).Play(() => Calls.Add("end"));
        Rig.Wait(2.4f);
        AssertCalls("long late");
        Rig.Wait(0.2f);
        AssertCalls("end");
    }

    [Fact]
    public void ARandomPlayGoesThereAndBackAndThenRests()
    {
        var anim = Rig.Add(new Node()).AddComponent(new Animation().Add("sway", new Clip(Wrap.PingPong).Lasting(0.5f)));
        // The way back plays with negative speed, which tells the two directions apart.
        anim.Ended += state => Calls.Add(state.Speed > 0 ? "there" : "back");
        anim.Node.AddComponent(new AnimationRandomPlay(anim));
        Rig.Wait(3);
        AssertCalls("there back");
        Rig.WaitUntil(() => Calls.Count > 0, timeout: 4);
        AssertCalls("there");
    }

    [Theory]
    [InlineData(2, 0.1f, "done", "UI/Icon/Gem")]
    [InlineData(-1, 0.1f, "", "UI/Icon/Coin")]
    [InlineData(1, 0, "", "UI/Icon/Coin")]
    public void FramesRunOnceAndTimesThatNeverPassHoldThem(float speed, float seconds, string expected, string shown)
    {
        var sprite = Rig.Add(new Sprite());
        // At speed 2 the two 0.1 s frames take 0.05 s each and finish before 0.15 s, leaving the
        // last picture. A negative speed or a zero duration holds the first picture and never
        // completes.
        sprite.AddComponent(new SpriteAnimation(sprite, new("UI/Icon/Coin", seconds), new("UI/Icon/Gem", seconds))
        {
            useFrameDuration = true,
            animationSpeed = speed,
            loop = false,
        }).onComplete += () => Calls.Add("done");
        Rig.Wait(0.15f);
        AssertCalls(expected);
        Assert.Equal(shown, sprite.PictureName);
    }

    private Animation Animated(params (string Name, float Length)[] clips)
    {
        var anim = Rig.Add(new Node()).AddComponent<Animation>();
        // Each clip notes its name at time 0, so Calls shows the order of starts, not of ends.
        foreach (var (name, length) in clips)
            anim.Add(name, new Clip().Call(0, () => Calls.Add(name)).Lasting(length));
        return anim;
    }
}
