namespace Zubel;

/// <summary>Movements that the chef and the guests share, to be laid into a puppet's clip.</summary>
internal static class Gait
{
    private const float ArmTime = 0.15f;

    /// <summary>Waddles on the spot; another track carries the puppet along.</summary>
    public static Clip Walk(this Clip clip, float from, float to, int steps) => clip
        .Rock("body", Channel.Rotation, from, to, steps, 5)
        .Rock("footL", Channel.Y, from, to, steps, 7)
        .Rock("footR", Channel.Y, from, to, steps, -7)
        .Rock("armL", Channel.Rotation, from, to, steps, 20)
        .Rock("armR", Channel.Rotation, from, to, steps, 20)
        .Rock("body", Channel.Y, from, to, 2 * steps, 5);

    public static Clip Hop(this Clip clip, float at, float duration, float height = 50) => clip
        .Track("body", Channel.Y, (at, 0), (at + duration / 2, height, Ease.OutQuad), (at + duration, 0, Ease.InQuad))
        .Track("body", Channel.Scale,
            (at, 1), (at + duration / 2, new Vector2(0.95f, 1.06f)),
            (at + duration, new Vector2(1.08f, 0.9f)), (at + duration + 0.14f, 1));

    public static Clip RaiseArms(this Clip clip, float from, float to, float degrees) => clip
        .Track("armL", Channel.Rotation, (from, 0), (from + ArmTime, -degrees), (to - ArmTime, -degrees), (to, 0))
        .Track("armR", Channel.Rotation, (from, 0), (from + ArmTime, degrees), (to - ArmTime, degrees), (to, 0));

    /// <summary>Wears another face than the calm one for a while. A clip can do so once.</summary>
    public static Clip Face(this Clip clip, string face, float from, float to) => clip
        .Track("faceCalm", Channel.Visible, (0, true), (from, false), (to, true))
        .Track(face, Channel.Visible, (0, false), (from, true), (to, false));

    /// <summary>Moves a layer to one side and the other in turn, from rest to rest.</summary>
    public static Clip Rock(this Clip clip, string layer, Channel channel, float from, float to, int swings, float amount) =>
        clip.Track(layer, channel,
        [
            (from, 0),
            .. Enumerable.Range(0, swings).Select(i =>
                new Keyframe(float.Lerp(from, to, (i + 0.5f) / swings), new Vector2(i % 2 == 0 ? amount : -amount))),
            (to, 0),
        ]);
}
