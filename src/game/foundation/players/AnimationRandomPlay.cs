/*
 * Alternates between playing the default clip and waiting a random time. While enabled it forces
 * the clip to play once, so that each pass ends and OnEnd can choose what follows; the clip's own
 * wrap mode is remembered and put back on disable. The animation must have a default clip.
 */
namespace Tavro;

/// <summary>
/// Plays an animation's default clip again and again with random pauses; a ping-pong clip goes there and back each time.
/// </summary>
public sealed class AnimationRandomPlay(Animation anim) : Component
{
    private Wrap wrapMode;
    private Task? delayCall;

    public bool autoStart { get; init; } = true;

    public float startDelayRangeMin { get; init; }

    public float startDelayRangeMax { get; init; }

    public float delayRangeMin { get; init; } = 2;

    public float delayRangeMax { get; init; } = 5;

    private ClipState clip => anim[anim.DefaultClip!]!;

    public void Play()
    {
        if (startDelayRangeMin > 0 || startDelayRangeMax > 0)
            PlayAfter(startDelayRangeMin, startDelayRangeMax);
        else
            anim.NormalPlay();
    }

    protected override void OnEnable()
    {
        (wrapMode, clip.Wrap) = (clip.Wrap, Wrap.Once);
        anim.Ended += OnEnd;
        if (autoStart)
            Play();
    }

    protected override void OnDisable()
    {
        delayCall?.Stop();
        anim.Ended -= OnEnd;
        clip.Wrap = wrapMode;
    }

    private void OnEnd(ClipState ended)
    {
        // A forward pass of a ping-pong clip is answered by the way back at once. That pass ends
        // with a speed that is not above zero, so the pause follows it.
        if (wrapMode == Wrap.PingPong && ended.Speed > 0)
            anim.ReversePlay();
        else
            PlayAfter(delayRangeMin, delayRangeMax);
    }

    private void PlayAfter(float least, float most)
    {
        // Only one start may be waiting, or two timers would both play the clip.
        delayCall?.Stop();
        delayCall = TaskUtil.DelayCall(MathUtil.RandomRangeFloat(least, most), () => anim.NormalPlay(), false);
    }
}
