namespace Zubel;

/// <summary>The small motions that keep screens alive. The endless ones run whenever their node is shown.</summary>
public static class Motions
{
    private const string PunchTween = "Punch";
    private const float BreathTime = 1.7f;

    /// <summary>Swells and shrinks, to ask for a click.</summary>
    public static T Pulsing<T>(this T node, float amount = 0.06f, float period = 1.1f) where T : Node =>
        node.Looping(Channel.Scale, 1, 1 + amount, period);

    public static T Bobbing<T>(this T node, float height = 12, float period = 1.6f) where T : Node =>
        node.Looping(Channel.Y, 0, height, period);

    public static T Swaying<T>(this T node, float degrees = 6, float period = 1.8f) where T : Node =>
        node.Looping(Channel.Rotation, -degrees, degrees, period);

    public static T Spinning<T>(this T node, float turnsPerSecond) where T : Node => node.With(Animation.Playing(
        new Clip(Wrap.Loop).Track(node, Channel.Rotation, (0, 0),
            (1 / MathF.Abs(turnsPerSecond), MathF.CopySign(360, turnsPerSecond), Ease.Linear))));

    /// <summary>Springs up from nothing, after a delay, each time it is shown.</summary>
    public static T PoppingIn<T>(this T node, float delay = 0) where T : Node =>
        node.With(Animation.Playing(new Clip().PopIn(node, delay)));

    /// <summary>Lets a chef, a guest or a food breathe and blink, each at a moment of its own.</summary>
    public static Puppet Alive(this Puppet puppet)
    {
        var blinkAt = World.Current.CosmeticRandom.Range(0.4f, 2 * BreathTime - 0.3f);
        return puppet.With(Animation.Playing(new Clip(Wrap.Loop).Breathe(2).Blink(blinkAt)));
    }

    /// <summary>Lets a chef, a guest or a food hop for joy.</summary>
    public static Puppet Cheering(this Puppet puppet) => puppet.With(Animation.Playing(new Clip(Wrap.Loop)
        .Track("body", Channel.Y, (0.12f, 0), (0.34f, 22, Ease.OutQuad), (0.56f, 0, Ease.InQuad), (0.8f, 0))
        .Track("body", Channel.Scale, (0, 1), (0.12f, new Vector2(1.08f, 0.9f)), (0.26f, new Vector2(0.95f, 1.07f)),
            (0.54f, 1), (0.62f, new Vector2(1.08f, 0.91f)), (0.8f, 1))
        .Track("faceCalm", Channel.Visible, (0, false))
        .Track("faceHappy", Channel.Visible, (0, true))));

    /// <summary>One bounce, to mark a change.</summary>
    public static void Punch(this Node node, float amount = 0.25f)
    {
        node.StopTweens(PunchTween);
        node.Scale = new Vector2(1 + amount);
        node.ScaleTo(Vector2.One, 0.3f, Ease.OutBack).Named(PunchTween);
    }

    /// <summary>Keeps a node out of sight until a moment of the clip, then springs it up.</summary>
    public static Clip PopIn(this Clip clip, Node node, float at, float duration = 0.3f) => clip
        .Track(node, Channel.Visible, (0, false), (at, true))
        .Track(node, Channel.Scale, (at, 0), (at + duration, 1, Ease.OutBack));

    /// <summary>Keeps a node out of sight until a moment of the clip, then fades it in from an offset.</summary>
    public static Clip SlideIn(this Clip clip, Node node, float at, Vector2 from, float duration = 0.3f) => clip
        .Track(node, Channel.Alpha, (at, 0), (at + duration / 2, 1, Ease.Linear))
        .Track(node, Channel.Position, (at, from), (at + duration, Vector2.Zero, Ease.OutBack));

    /// <summary>Adds some breaths of a puppet's body.</summary>
    public static Clip Breathe(this Clip clip, int breaths) => clip.Track("body", Channel.Scale,
    [
        .. Enumerable.Range(0, 2 * breaths + 1)
            .Select(i => new Keyframe(i * BreathTime / 2, i % 2 == 0 ? Vector2.One : new Vector2(0.985f, 1.03f))),
    ]);

    public static Clip Blink(this Clip clip, float at) => clip
        .Track("faceCalm", Channel.Visible, (0, true), (at, false), (at + 0.12f, true))
        .Track("faceBlink", Channel.Visible, (0, false), (at, true), (at + 0.12f, false));

    private static T Looping<T>(this T node, Channel channel, float from, float to, float period) where T : Node =>
        node.With(Animation.Playing(new Clip(Wrap.PingPong).Track(node, channel, (0, from), (period / 2, to))));
}
