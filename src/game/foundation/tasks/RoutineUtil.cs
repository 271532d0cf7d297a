namespace Tavro;

/// <summary>Common waits, shared so that polling loops allocate nothing.</summary>
public static class RoutineUtil
{
    public static readonly Wait waitForEndOfFrame = Wait.EndOfFrame;
    public static readonly Wait waitForMilliseconds100 = Wait.Seconds(0.1f);
    public static readonly Wait waitForMilliseconds500 = Wait.Seconds(0.5f);
}
