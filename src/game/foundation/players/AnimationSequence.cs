/*
 * Runs a group of animations as one timeline. Play first clears everything through Stop, then
 * hooks the callback to the item that finishes last, and starts each item at once or through a
 * timer. Ends reach OnAnimationEvent, which looks up the callback stored for that animation.
 * Timers and callbacks are both keyed by animation, so each animation has at most one of either.
 */
namespace Tavro;

/// <summary>Starts the default clips of several animations, each after its own delay, and reports the end of the last.</summary>
public sealed class AnimationSequence(params AnimationSequence.SequenceItem[] items) : Component
{
    private readonly Dictionary<Animation, Task> delays = [];
    private readonly Dictionary<Animation, Action> events = [];

    public bool autoPlay { get; init; } = true;

    public float duration => items.MaxBy(item => item.Duration)?.Duration ?? 0;

    public bool isPlaying => Array.Exists(items, item => item.anim.IsPlaying);

    public void Play(Action? onEnd = null)
    {
        Stop();
        // The last to finish is found by delay plus length: a 2 s clip after 1 s ends at 3 and
        // outlasts a 2.5 s clip started at once. This must follow Stop, which empties the events.
        if (items.MaxBy(item => item.Duration) is { } longest)
            AddEvent(longest.anim, onEnd);
        foreach (var (anim, delay) in items)
        {
            if (delay > 0)
                AddDelayPlay(anim, delay);
            else
                Start(anim);
        }
    }

    public void Stop()
    {
        foreach (var delay in delays.Values)
            delay.Stop();
        delays.Clear();
        events.Clear();
        Array.ForEach(items, item => item.anim.Stop());
    }

    public void AddDelayPlay(Animation anim, float delay)
    {
        // A second delayed start for the same animation replaces the first instead of playing it
        // twice.
        delays.GetValueOrDefault(anim)?.Stop();
        delays[anim] = TaskUtil.DelayCall(delay, () => Start(anim), false);
    }

    /// <summary>Calls back once, at the next end of one of the items' animations.</summary>
    public void AddEvent(Animation anim, Action? onEvent = null)
    {
        if (onEvent is not null)
            events[anim] = onEvent;
    }

    protected override void OnCreate() => Array.ForEach(items, item => item.anim.Ended += _ => OnAnimationEvent(item.anim));

    protected override void OnStart()
    {
        if (autoPlay)
            Play();
    }

    protected override void OnDestroy() => Stop();

    private static void Start(Animation anim)
    {
        anim.Node.ToggleActive(true);
        anim.Play();
    }

    private void OnAnimationEvent(Animation anim)
    {
        // The entry is removed before the call, so the callback may register a new one for the
        // same animation without losing it.
        if (events.Remove(anim, out var onEvent))
            onEvent();
    }

    /// <summary>An animation and the seconds before it starts. Its event is a description for the sequence's owner.</summary>
    public sealed record SequenceItem(Animation anim, float delay = 0)
    {
        public AnimationSequenceEventType eventType { get; init; }

        public AnimationSequenceEventAction eventAction { get; init; }

        public string eventName { get; init; } = "";

        public string eventSound { get; init; } = "";

        public float eventInterval { get; init; }

        public float eventAtTime { get; init; }

        /// <summary>
        /// An animation without a default clip counts as zero length, leaving only its delay.
        /// </summary>
        public float Duration => delay + (anim[anim.DefaultClip ?? ""]?.Length ?? 0);
    }
}
