namespace Zubel;

/// <summary>
/// Counts the number on its label up or down. A count never shows a value past its target and ends exactly on it.
/// </summary>
public sealed class NumberPlusActor(Label lblNumber) : Component
{
    private const float DELAY = 0.5f;
    private const float DEFAULT_DURATION = 0.8f;

    private double to;
    private double cur;
    private Routine? count;

    /// <summary>Puts an actor on a label.</summary>
    public static NumberPlusActor On(Label label) => label.AddComponent(new NumberPlusActor(label));

    /// <summary>Shows the value at once; the next count starts from it.</summary>
    public void Init(long value)
    {
        to = cur = value;
        SetNumberDirectly(cur);
    }

    public void Plus(long plusNum, Action? onEnd = null) => Plus(plusNum, DEFAULT_DURATION, null, onEnd);

    public void Plus(long plusNum, float duration, Action? onEnd) => Plus(plusNum, duration, null, onEnd);

    /// <summary>
    /// Counts on from the last target, pausing on the way up at each of the ascending <paramref name="delayNums"/>.
    /// </summary>
    public void Plus(long plusNum, float duration, IEnumerable<int>? delayNums, Action? onEnd)
    {
        Stop();
        to += plusNum;
        if (Node.IsLive)
        {
            count = StartRoutine(Count(duration, new Queue<int>(delayNums?.Where(n => n > cur && n <= to) ?? []), onEnd));
            return;
        }

        // Nobody can see it count.
        Init((long)to);
        onEnd?.Invoke();
    }

    /// <summary>Ends the count where it is, without its callback.</summary>
    public void Stop() => count?.Stop();

    public void SetNumberDirectly(double num) => lblNumber.Text = Kit.Number((long)Math.Round(num));

    public double GetCurNumber() => cur;

    protected override void OnDisable()
    {
        if (cur != to)
            Init((long)to);
    }

    private IEnumerator Count(float duration, Queue<int> pauses, Action? onEnd)
    {
        var speed = duration > 0 ? Math.Abs(to - cur) / duration : double.MaxValue;
        while (cur != to)
        {
            var goal = pauses.Count > 0 ? pauses.Peek() : to;
            var step = speed * Time.Delta;
            cur = Math.Abs(goal - cur) <= step ? goal : cur + Math.CopySign(step, goal - cur);
            SetNumberDirectly(cur);
            if (cur == goal && pauses.TryDequeue(out _))
                yield return Wait.Seconds(DELAY);
            yield return null;
        }
        onEnd?.Invoke();
    }
}
