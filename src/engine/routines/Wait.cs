namespace Zubel.Engine;

/// <summary>
/// What a routine yields to pause. It may also yield null for the next frame, another enumerator to run it to its end, or a
/// <see cref="Routine"/> to wait for. A wait holds no progress, so one can be kept and yielded again and again.
/// </summary>
public sealed record Wait
{
    public static readonly Wait EndOfFrame = new();

    private Wait()
    {
    }

    internal float GameTime { get; private init; }

    internal float RealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { GameTime = seconds };

    public static Wait RealSeconds(float seconds) => new() { RealTime = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>The steps of waiting for a callback; none, if it comes at once.</summary>
    public static IEnumerator ForCallback(Action<Action> start)
    {
        var done = false;
        start(() => done = true);
        while (!done)
            yield return null;
    }
}
