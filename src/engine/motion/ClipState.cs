namespace Zubel.Engine;

/// <summary>One clip as one animation plays it.</summary>
public sealed class ClipState
{
    private readonly Animation animation;
    private Node?[]? targets;
    private float time;

    internal ClipState(Animation animation, string name, Clip clip)
    {
        this.animation = animation;
        Name = name;
        Clip = clip;
        Wrap = clip.Wrap;
    }

    public string Name { get; }

    public Clip Clip { get; }

    public float Length => Clip.Length;

    /// <summary>Seconds played. Setting it shows that moment, and fires none of the events in between.</summary>
    public float Time
    {
        get => time;
        set
        {
            time = value;
            animation.OnTimeSet(this);
        }
    }

    /// <summary>The clip's own, unless this animation is to play it another way.</summary>
    public Wrap Wrap { get; set; }

    /// <summary>1 is normal, 0 holds, and below 0 plays backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The node of each track, looked up when the clip is first played.</summary>
    internal Node?[] Targets => targets ??= [.. Clip.Tracks.Select(Resolve)];

    internal void SetTimeQuietly(float value) => time = value;

    private Node? Resolve(Track track)
    {
        var root = animation.Node;
        var target = track.Target
            ?? (track.TargetName == "" ? root : root.Subtree().FirstOrDefault(node => node.Name == track.TargetName));
        if (target is null)
            Log.Error($"The clip \"{Name}\" finds no \"{track.TargetName}\" under {root}.");
        return target;
    }
}
