/*
 * Drives a sprite animation in a cycle: Play runs it, its onComplete event leads to OnEnd, and
 * PlayAfter sets a timer that calls Play again. The first play also goes through PlayAfter when
 * there is a start delay.
 */
namespace Tavro;

/// <summary>Plays a <see cref="SpriteAnimation"/> again a random time after each of its ends.</summary>
public sealed class SpriteAnimationRandomPlay(SpriteAnimation anim) : Component
{
    private Task? delayCall;

    public float startDelay { get; init; }

    public float delayRangeMin { get; init; } = 2;

    public float delayRangeMax { get; init; } = 5;

    /// <summary>Hides the animation between its plays.</summary>
    public bool disableOnEnd { get; init; }

    public SpriteAnimation spriteAnimation => anim;

    public Sprite target => anim.target;

    public void Play()
    {
        // A play from outside cancels the waiting one, which would otherwise rewind the animation
        // midway.
        delayCall?.Stop();
        if (disableOnEnd)
            anim.Show();
        anim.Play();
    }

    protected override void OnCreate()
    {
        anim.onComplete += OnEnd;
        if (startDelay > 0)
            PlayAfter(startDelay);
        else
            Play();
    }

    protected override void OnDestroy()
    {
        delayCall?.Stop();
        anim.onComplete -= OnEnd;
    }

    private void OnEnd() => PlayAfter(MathUtil.RandomRangeFloat(delayRangeMin, delayRangeMax));

    private void PlayAfter(float delay)
    {
        // Hiding happens here, so it also covers the start delay.
        if (disableOnEnd)
            anim.Hide();
        delayCall?.Stop();
        delayCall = TaskUtil.DelayCall(delay, Play, false);
    }
}
