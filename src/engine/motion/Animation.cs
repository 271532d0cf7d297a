namespace Zubel.Engine;

/// <summary>
/// Plays one named clip at a time on a node and those below it. A clip's last pose stays until another clip starts, which
/// puts back at rest whatever it does not drive itself. While the node is off, the clip waits.
/// </summary>
public sealed class Animation : Component
{
    private readonly OrderedDictionary<string, ClipState> states = [];
    private readonly List<(Node Node, Pose Start)> posed = [];
    private ClipState? current;
    private float sincePlay;

    // Counts plays and stops, so that a step notices when one of its own events has started something else.
    private int take;

    /// <summary>A clip has played to its end; one that wraps does so once each time round.</summary>
    public event Action<ClipState>? Ended;

    /// <summary>What <see cref="Play()"/> plays: the first clip added, unless set.</summary>
    public string? DefaultClip { get; set; }

    /// <summary>Starts the default clip afresh whenever the component is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Plays on whatever the scale of game time.</summary>
    public bool RealTime { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>The clip that plays, or that played last.</summary>
    public string? CurrentClip => current?.Name;

    public IEnumerable<ClipState> States => states.Values;

    public ClipState? this[string name] => states.GetValueOrDefault(name);

    /// <summary>An animation that plays one clip whenever its node is shown.</summary>
    public static Animation Playing(Clip clip) => new Animation { PlayOnEnable = true }.Add("Default", clip);

    public Animation Add(string name, Clip clip)
    {
        states[name] = new ClipState(this, name, clip);
        DefaultClip ??= name;
        return this;
    }

    public Animation Add(IEnumerable<KeyValuePair<string, Clip>> clips)
    {
        foreach (var (name, clip) in clips)
            Add(name, clip);
        return this;
    }

    public void Play() => Play(DefaultClip ?? "");

    /// <summary>Plays the clip from its present time, which is 0 unless it is playing or has been set.</summary>
    public void Play(string name)
    {
        if (this[name] is not { } state)
        {
            Log.Error($"{Node} has no clip \"{name}\".");
            return;
        }
        if (IsPlaying && state == current)
            return;
        Stop();
        current = state;
        IsPlaying = true;
        sincePlay = 0;
        NoteStartingPoses(state);
        Show(state);
    }

    /// <summary>Plays the clip from its start, even when it is playing already.</summary>
    public void Restart(string name)
    {
        Stop();
        Play(name);
    }

    /// <summary>Stops and rewinds, and leaves the pose as it is.</summary>
    public void Stop()
    {
        take++;
        if (IsPlaying)
            current?.SetTimeQuietly(0);
        IsPlaying = false;
    }

    /// <summary>Stops, and puts every node back at rest.</summary>
    public void Rest()
    {
        Stop();
        foreach (var (node, _) in posed)
            node.Pose = Pose.Rest;
        posed.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && DefaultClip is not null)
            Restart(DefaultClip);
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying || current is not { } state)
            return;
        var delta = RealTime ? World.Clock.RealDelta : World.Clock.Delta;
        var (from, to, thisTake) = (state.Time, state.Time + delta * state.Speed, take);
        sincePlay += delta;
        if (state.Wrap == Wrap.Once || (state.Wrap == Wrap.Hold && from < state.Length))
            World.NoteMotion();
        state.SetTimeQuietly(to);
        Show(state);
        FireEvents(state, from, to);
        if (thisTake != take || !ReachesEnd(state, from, to))
            return;
        if (state.Wrap == Wrap.Once)
            Stop();
        Ended?.Invoke(state);
    }

    internal void OnTimeSet(ClipState state)
    {
        if (!IsPlaying || state != current)
            return;
        take++;
        Show(state);
    }

    private static bool ReachesEnd(ClipState state, float from, float to) => state.Wrap switch
    {
        Wrap.Once => state.Speed < 0 ? to <= 0 : state.Speed > 0 && to >= state.Length,
        Wrap.Hold => from < state.Length && to >= state.Length,
        _ => state.Length > 0 && MathF.Floor(from / state.Length) != MathF.Floor(to / state.Length),
    };

    private void NoteStartingPoses(ClipState state)
    {
        foreach (var target in state.Targets)
        {
            if (target is not null && !IsPosed(target))
                posed.Add((target, Pose.Rest));
        }
        for (var i = 0; i < posed.Count; i++)
            posed[i] = (posed[i].Node, posed[i].Node.Pose);
    }

    private bool IsPosed(Node target)
    {
        foreach (var (node, _) in posed)
        {
            if (node == target)
                return true;
        }
        return false;
    }

    private void Show(ClipState state)
    {
        var clip = state.Clip;
        var time = state.Wrap.Fold(state.Time, clip.Length);
        foreach (var (node, _) in posed)
            node.Pose = Pose.Rest;
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            if (state.Targets[i] is { } node)
                node.Pose = node.Pose.With(clip.Tracks[i].Channel, clip.Tracks[i].ValueAt(time));
        }
        if (sincePlay >= clip.BlendTime || time >= clip.Length)
            return;
        foreach (var (node, start) in posed)
            node.Pose = Pose.Blend(start, node.Pose, sincePlay / clip.BlendTime);
    }

    private void FireEvents(ClipState state, float from, float to)
    {
        var (clip, thisTake) = (state.Clip, take);
        var (low, high) = (MathF.Min(from, to), MathF.Max(from, to));
        for (var i = 0; i < clip.Events.Count && thisTake == take && low < high; i++)
        {
            var time = clip.Events[i].Time;
            if (state.Wrap == Wrap.Loop && clip.Length > 0)
                time += MathF.Max(to < from ? float.MinValue : 0, MathF.Ceiling((low - time) / clip.Length)) * clip.Length;

            // The last step of a clip that ends takes in its very end.
            if (time >= low && (time < high || (state.Wrap == Wrap.Once && time == high && high >= clip.Length)))
                clip.Events[i].Fire(Node);
        }
    }
}
