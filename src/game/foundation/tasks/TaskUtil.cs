/*
 * Builds routines that wait in game or real time before calling an action, and wraps them in a
 * Task so the lasting manager runs them.
 */
namespace Tavro;

/// <summary>Calls made later, whatever becomes of the caller.</summary>
public static class TaskUtil
{
    public static Task DelayCall(float delay, Action action, bool realtime = false) =>
        new(realtime ? WaitRealtime(delay, action) : WaitTime(delay, action));

    public static IEnumerator WaitTime(float delay, Action action) => Routine.Delayed(delay, action);

    public static IEnumerator WaitRealtime(float delay, Action action)
    {
        yield return Wait.RealSeconds(delay);
        action();
    }
}
