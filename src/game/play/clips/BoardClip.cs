namespace Zubel;

/// <summary>The words that the clips of the chefs, the foods and the pickups are written in.</summary>
internal static class BoardClip
{
    public const string Body = "body";
    public const string Shadow = "shadow";
    public const string Calm = "faceCalm";
    public const string Shut = "faceBlink";
    public const string Happy = "faceHappy";

    private const float BlinkTime = 0.12f;

    /// <summary>Squashes (above 0) or stretches, at about the same bulk.</summary>
    public static Vector2 Squash(float amount) => new(1 + amount, 1 - amount);

    /// <summary>Keeps a channel at one value for the whole clip.</summary>
    public static Clip Hold(this Clip clip, string layer, Channel channel, float value) =>
        clip.Hold(layer, channel, new Vector2(value));

    public static Clip Hold(this Clip clip, string layer, Channel channel, Vector2 value) =>
        clip.Track(layer, channel, (0f, value));

    /// <summary>Goes from one value to the other and back, a number of times within the seconds given.</summary>
    public static Clip Swing(this Clip clip, string layer, Channel channel, float from, float to, float seconds, int times = 1) =>
        clip.Swing(layer, channel, new Vector2(from), new Vector2(to), seconds, times);

    public static Clip Swing(this Clip clip, string layer, Channel channel, Vector2 from, Vector2 to, float seconds,
        int times = 1) =>
        clip.Track(layer, channel, [
            .. Enumerable.Range(0, 2 * times + 1).Select(i => new Keyframe(seconds * i / (2 * times), i % 2 == 0 ? from : to)),
        ]);

    /// <summary>Wears this face throughout, in place of the calm one.</summary>
    public static Clip Wearing(this Clip clip, string face) =>
        clip.Track(Calm, Channel.Visible, (0f, false)).Track(face, Channel.Visible, (0f, true));

    public static Clip Blinking(this Clip clip, float at) => clip
        .Track(Calm, Channel.Visible, (0f, true), (at, false), (at + BlinkTime, true))
        .Track(Shut, Channel.Visible, (0f, false), (at, true), (at + BlinkTime, false));

    /// <summary>Crouches, jumps and lands with a wobble; the shadow stays on the ground and shrinks.</summary>
    public static Clip Hopping(this Clip clip, float height, float seconds)
    {
        var (leap, top, land) = (seconds * 0.14f, seconds * 0.42f, seconds * 0.68f);
        return clip
            .Track(Body, Channel.Y, (leap, 0f), (top, height, Ease.OutQuad), (land, 0f, Ease.InQuad))
            .Track(Body, Channel.Scale, (0f, Squash(0)), (leap * 0.7f, Squash(0.16f)), (leap * 1.7f, Squash(-0.14f)),
                (top, Squash(0)), (land, Squash(-0.06f)), (seconds * 0.78f, Squash(0.14f)), (seconds, Squash(0), Ease.OutBack))
            .Track(Shadow, Channel.Scale, (leap, 1f), (top, 0.7f), (land, 1f));
    }

    /// <summary>Falls in from above, stretched, and is flat on the ground a moment after <paramref name="land"/>.</summary>
    public static Clip Dropping(this Clip clip, float from, float land, float height) => clip
        .Track(Body, Channel.Alpha, (from, 0f), (from + 0.08f, 1f))
        .Track(Body, Channel.Y, (from, height), (land, 0f, Ease.InQuad))
        .Track(Body, Channel.Scale, (from, Squash(-0.05f)), (land, Squash(-0.18f)), (land + 0.06f, Squash(0.24f), Ease.OutQuad))
        .Track(Shadow, Channel.Scale, (from, 0f), (land, 1f, Ease.InQuad));

    /// <summary>Has the board object that plays the clip throw an effect.</summary>
    public static Clip Throwing(this Clip clip, float at, BoardEffect effect) =>
        clip.Event(at, nameof(BoardEffect), effect.ToString());
}
