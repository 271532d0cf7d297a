namespace Zubel.Engine;

/// <summary>A motion between two set states of its node, which can be played either way and turned round half-way.</summary>
public abstract class Tweener(float duration, Ease ease) : Component
{
    private float time;
    private float delayLeft;
    private int direction;

    public float Duration { get; set; } = duration;

    /// <summary>Waited before a forward play from the beginning.</summary>
    public float Delay { get; init; }

    public Ease Ease { get; set; } = ease;

    public Wrap Wrap { get; init; }

    /// <summary>Plays from the beginning whenever the node is shown.</summary>
    public bool PlayOnEnable { get; init; }

    /// <summary>The one handler of the end of a play, in either direction.</summary>
    public Action? Finished { get; set; }

    public bool IsPlaying => direction != 0;

    public void PlayForward()
    {
        direction = 1;
        delayLeft = time == 0 ? Delay : 0;
        if (delayLeft == 0)
            Show();
    }

    public void PlayReverse() => (direction, delayLeft) = (-1, 0);

    public void Restart()
    {
        ResetToBeginning();
        PlayForward();
    }

    /// <summary>Stops, and shows the first state.</summary>
    public void ResetToBeginning() => StopAt(0);

    /// <summary>Stops, and shows the last state. Nobody is told.</summary>
    public void SkipToEnd() => StopAt(Duration);

    protected abstract void Apply(float progress);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Restart();
    }

    protected internal override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        // A play that ends wants every frame, as a one-off tween of the runner does; a looping one goes at the resting pace.
        if (Wrap == Wrap.Once)
            World.NoteMotion();
        var step = World.Clock.Delta - delayLeft;
        delayLeft = MathF.Max(0, -step);
        if (step < 0)
            return;
        time += direction * step;
        if (Wrap != Wrap.Once || (direction > 0 ? time < Duration : time > 0))
        {
            Show();
            return;
        }
        StopAt(direction > 0 ? Duration : 0);
        Finished?.Invoke();
    }

    private void StopAt(float moment)
    {
        (time, direction) = (moment, 0);
        Show();
    }

    private void Show() => Apply(Duration > 0 ? Ease.At(Wrap.Fold(time, Duration) / Duration) : 1);
}
