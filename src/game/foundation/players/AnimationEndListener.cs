/*
 * Starts clips on one animation and runs a callback and an optional action on the node when they
 * end. Every way of playing comes down to Resume, if need be through a single delayed call. An end
 * arrives either from the animation's Ended event or as a clip event named OnEnd, and both lead to
 * the private OnEnd. One callback slot is shared by all plays, so a new callback replaces one
 * still waiting.
 */
namespace Tavro;

/// <summary>Plays clips now, after a delay or one after another, and acts in the very frame that a clip ends.</summary>
public sealed class AnimationEndListener(Animation anim, string? clip = null) : Component, IClipEventReceiver
{
    private Action? onEnd;
    private Task? delayCall;
    private bool isListening;

    public enum ActionPreset
    {
        None,
        Deactivate,
        Destroy,
    }

    /// <summary>What becomes of the node at each end.</summary>
    public ActionPreset onEndAction { get; init; }

    public string lastPlayedClip { get; private set; } = "";

    public Animation targetAnimation => anim;

    public string targetClip => clip ?? DefaultClip;

    public float duration => anim[DefaultClip]?.Length ?? 0;

    public bool isPlaying => Node.Active && anim.IsPlaying;

    private string DefaultClip => anim.DefaultClip ?? "";

    public void Play(Action? onEnd = null, float speed = 1) => Play(DefaultClip, onEnd, speed);

    public void Play(string name, Action? onEnd = null, float speed = 1) => Resume(0, name, onEnd, speed);

    public void Play(float delay, Action? onEnd = null, float speed = 1) => Play(delay, DefaultClip, onEnd, speed);

    public void Play(float delay, string name, Action? onEnd = null, float speed = 1)
    {
        // The newest request wins: a start still waiting is cancelled even when this one begins at
        // once.
        delayCall?.Stop();
        if (delay > 0)
            delayCall = TaskUtil.DelayCall(delay, () => Play(name, onEnd, speed), false);
        else
            Play(name, onEnd, speed);
    }

    public void PlaySequence(IEnumerable<string> names, Action? onEnd = null, float speed = 1) =>
        PlaySequence(0, names, onEnd, speed);

    public void PlaySequence(float delay, IEnumerable<string> names, Action? onEnd = null, float speed = 1)
    {
        // Each end callback plays the remaining names, so the list shrinks by one per clip and
        // onEnd runs when it is empty. The delay applies to the first clip only.
        if (names.ToArray() is [var first, .. var rest])
            Play(delay, first, () => PlaySequence(rest, onEnd, speed), speed);
        else
            onEnd?.Invoke();
    }

    public void Resume(float progress, Action? onEnd = null, float speed = 1) => Resume(progress, DefaultClip, onEnd, speed);

    /// <summary>Plays a clip from a share of its length.</summary>
    public void Resume(float progress, string name, Action? onEnd = null, float speed = 1)
    {
        delayCall?.Stop();
        // An unknown clip or a destroyed component ends here, before the callback is stored, so
        // that callback is not called.
        if (IsDestroyed || anim[name] is not { } state)
            return;
        Node.ToggleActive(true);
        AddEndEventTo(name, onEnd);
        // The restart comes first, and the start time and speed are then written to the state:
        // progress 0.25 of a 2 s clip starts at 0.5 s.
        anim.Restart(name);
        (state.Time, state.Speed) = (progress * state.Length, speed);
    }

    public void Stop()
    {
        // Stopping drops the waiting callback without calling it.
        delayCall?.Stop();
        (onEnd, isListening) = (null, false);
        anim.Stop();
    }

    /// <summary>
    /// Listens for the end of that clip, if there is anything to do then. Without a callback, an earlier one stays.
    /// </summary>
    public void AddEndEventTo(string name, Action? onEnd = null)
    {
        lastPlayedClip = name;
        isListening = onEnd is not null || onEndAction != ActionPreset.None;
        this.onEnd = onEnd ?? this.onEnd;
    }

    public void OnClipEvent(string method, string argument)
    {
        // An end marked inside the clip skips the name and listening checks that OnClipEnded
        // makes.
        if (method == nameof(OnEnd))
            OnEnd();
    }

    protected override void OnCreate() => anim.Ended += OnClipEnded;

    protected override void OnDestroy()
    {
        delayCall?.Stop();
        anim.Ended -= OnClipEnded;
    }

    private void OnClipEnded(ClipState state)
    {
        if (isListening && state.Name == lastPlayedClip)
            OnEnd();
    }

    private void OnEnd()
    {
        // The slot is emptied before the call, because the callback may start another clip and
        // store its own callback, as PlaySequence does. Clearing it afterwards would lose that
        // one.
        var pending = onEnd;
        onEnd = null;
        pending?.Invoke();
        if (onEndAction == ActionPreset.Destroy)
            Node.Destroy();
        else if (onEndAction == ActionPreset.Deactivate)
            Node.ToggleActive(false);
    }
}
