namespace Zubel;

/// <summary>Plays every tweener at or below its node as one act. Add it after them.</summary>
public sealed class TweenAct : Component
{
    private List<Tweener> tweeners = [];
    private Action? onEnd;

    public void Play(Action? onEnd)
    {
        this.onEnd = onEnd;
        tweeners.ForEach(tweener => tweener.Restart());
    }

    protected override void OnCreate()
    {
        tweeners = [.. Node.FindAll<Tweener>()];
        tweeners.MaxBy(tweener => tweener.Delay + tweener.Duration)?.Finished = () => onEnd?.Invoke();
    }
}
