namespace Zubel.Engine;

/// <summary>
/// A one-off motion that belongs to a node and dies with it:
/// <c>node.MoveTo(target, 0.3f, Ease.OutBack).Named("Hop").Then(Land)</c>.
/// </summary>
public sealed class Tween
{
    private readonly float duration;
    private readonly Ease ease;
    private readonly Action<float> apply;
    private Action? onEnd;
    private Wrap wrap;
    private float elapsed;
    private bool realTime;
    private bool over;

    /// <summary>Starts calling <paramref name="apply"/> each frame with the eased progress, from 0 to 1.</summary>
    public Tween(Node owner, float duration, Ease ease, Action<float> apply)
    {
        Owner = owner;
        this.duration = duration;
        this.ease = ease;
        this.apply = apply;
        World.Current.Tweens.Add(this);
    }

    public Node Owner { get; }

    public string Name { get; private set; } = "";

    public bool IsRunning => !over && !Owner.IsDestroyed;

    /// <summary>Lets <see cref="TweenExtensions.StopTweens"/> find the tween again.</summary>
    public Tween Named(string name)
    {
        Name = name;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Makes the tween take no notice of <see cref="Time.Scale"/>.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween Wrapping(Wrap mode)
    {
        wrap = mode;
        return this;
    }

    /// <summary>Adds a call for when the tween has run to its end. A stopped tween calls nobody.</summary>
    public Tween Then(Action action)
    {
        onEnd += action;
        return this;
    }

    public void Stop() => over = true;

    /// <summary>Applies the next step, and tells whether it was one of a motion that runs once rather than round.</summary>
    internal bool Advance(FrameClock clock)
    {
        elapsed += realTime ? clock.RealDelta : clock.Delta;
        if (elapsed < 0)
            return false;
        var ends = over = wrap == Wrap.Once && elapsed + Routine.Slack >= duration;
        apply(ends || duration <= 0 ? 1 : ease.At(wrap.Fold(elapsed, duration) / duration));
        if (ends)
            onEnd?.Invoke();
        return wrap == Wrap.Once;
    }
}
