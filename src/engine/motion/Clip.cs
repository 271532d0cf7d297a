namespace Zubel.Engine;

/// <summary>
/// A keyframe animation. One that finds its nodes by name can be built once and shared by any number of animations.
/// </summary>
public sealed class Clip(Wrap wrap = Wrap.Once)
{
    public Wrap Wrap { get; } = wrap;

    /// <summary>Seconds, up to the last key or event.</summary>
    public float Length { get; private set; }

    internal List<Track> Tracks { get; } = [];

    internal List<ClipEvent> Events { get; } = [];

    internal float BlendTime { get; private set; }

    /// <summary>Drives the first node of that name at or below the playing one; an empty name is the playing node.</summary>
    public Clip Track(string target, Channel channel, params Keyframe[] keys) => Add(new Track(null, target, channel, keys));

    public Clip Track(Node target, Channel channel, params Keyframe[] keys) => Add(new Track(target, "", channel, keys));

    /// <summary>Tells every <see cref="IClipEventReceiver"/> on the playing node.</summary>
    public Clip Event(float time, string method, string argument = "") => Call(time, node =>
    {
        foreach (var receiver in node.Components.OfType<IClipEventReceiver>().ToList())
            receiver.OnClipEvent(method, argument);
    });

    public Clip Call(float time, Action action) => Call(time, _ => action());

    /// <summary>Makes the clip last at least this long.</summary>
    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>Eases in from whatever pose the last clip left, instead of snapping.</summary>
    public Clip BlendingIn(float seconds)
    {
        BlendTime = seconds;
        return this;
    }

    private Clip Call(float time, Action<Node> fire)
    {
        // Kept in the order of their times, since one frame may pass several.
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, new ClipEvent(time, fire));
        return Lasting(time);
    }

    private Clip Add(Track track)
    {
        Tracks.Add(track);
        return Lasting(track.Keys[^1].Time);
    }
}
