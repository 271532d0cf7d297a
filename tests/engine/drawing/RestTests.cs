/*
 * Checks the two answers the world gives after a frame: PictureChanged, whether there is something
 * new to show, and IsLively, whether frames should keep coming at full pace. Endless motion may
 * change the picture without making the world lively, while one-off motion and input hold it
 * lively until a little after they end. Frame steps the rig, draws, and then reads both, so
 * PictureChanged is read after the draw it belongs to.
 */
using Zubel.Engine;

namespace Zubel.Tests;

/// <summary>What the world tells the window about each frame, so that a screen at rest costs next to nothing.</summary>
public sealed class RestTests : EngineTest
{
    public static TheoryData<string> Motions => ["tween", "fade", "clip", "burst", "video", "tap", "held key", "scroll"];

    [Fact]
    public void AStillScreenAsksForNoPictureAndBreathingAsksForPicturesAtAnyPace()
    {
        Rig.Add(new Sprite("UI/Dialog", 400, 300));
        var breather = Rig.Add(new Sprite("UI/Dialog", 100, 100).At(0, 500));
        Rig.Frames();
        // The new sprites count as a change, and this draw uses it up, so the frames that follow
        // can report a still screen.
        Assert.True(Draw());
        for (var frame = 0; frame < 3; frame++)
            Assert.Equal((false, false), Frame());

        // None of these three motions has an end: a looping clip, a fade that swings back and
        // forth, and a steady stream of particles. That is why they change the picture but leave
        // IsLively false.
        breather.AddComponent(Animation.Playing(new Clip(Wrap.Loop)
            .Track("", Channel.Scale, (0, Vector2.One), (1, new Vector2(1.05f, 0.95f)), (2, Vector2.One))));
        breather.AddComponent(new TweenAlpha(1, 0.8f, 1) { Wrap = Wrap.PingPong }).PlayForward();
        breather.Add(new ParticleSystem("Fx/Sparkle", 12) { Rate = 6, Lifetime = (1, 1) }.Play());
        for (var frame = 0; frame < 30; frame++)
            Assert.Equal((true, false), Frame());
    }

    [Theory]
    [MemberData(nameof(Motions))]
    public void MotionThatRunsOnceOrInputAsksForEveryFrameUntilShortlyAfter(string motion)
    {
        var sprite = Rig.Add(new Sprite("UI/Dialog", 400, 300));
        var list = Rig.Add(new ScrollView(400, 400) { ContentLength = 2000 }.At(0, 600));
        list.Content.Add(new Sprite("UI/Dialog", 400, 2000));
        var video = Rig.Add(new TextureView { Texture = new Texture(4, 4) }.Sized(100, 100).At(0, -600));
        // Adding nodes may stir the world too. A second of rest and a draw give a quiet start, so
        // any liveliness measured below comes from the motion under test.
        Rig.Wait(1);
        Draw();
        Assert.False(Rig.World.IsLively);

        switch (motion)
        {
            case "tween":
                sprite.MoveTo(new Vector2(200, 0), 1);
                break;
            case "fade":
                sprite.AddComponent(new TweenAlpha(1, 0.5f, 1)).PlayForward();
                break;
            case "clip":
                sprite.AddComponent(Animation.Playing(new Clip().Track("", Channel.X, (0, 0), (1, 100))));
                break;
            case "burst":
                sprite.Add(new ParticleSystem("Fx/Puff", 20) { Burst = 10, Lifetime = (1, 1) }.Play());
                break;
            case "video":
                // Writes new pixels on each step, so this case does not come to rest and runs up
                // to the cap of 600.
                Rig.Stepped += () => video.Texture!.Write(new byte[4 * 4 * Texture.BytesPerPixel]);
                break;
            case "tap":
                Rig.Tap(Vector2.Zero);
                break;
            case "held key":
                Rig.Press(Key.Left, seconds: 1);
                break;
            case "scroll":
                Rig.Drag(list.WorldPosition, list.WorldPosition + new Vector2(0, 300), seconds: 0.1f);
                break;
        }
        var frames = 0;
        // Steps once before asking, because the motion has to be seen by a frame first. The count
        // holds the lively frames, without the one that finds the world at rest.
        do
            Frame();
        while (Rig.World.IsLively && ++frames < 600);

        // The afterglow spares the pace from flickering between a motion's steps, and gives way to rest within a second.
        Assert.InRange(frames, motion is "video" ? 600 : 20, motion is "video" ? 600 : 120);
    }

    private bool Draw()
    {
        Rig.World.Draw();
        return Rig.World.PictureChanged;
    }

    private (bool PictureChanged, bool Lively) Frame()
    {
        Rig.Frames();
        return (Draw(), Rig.World.IsLively);
    }
}
