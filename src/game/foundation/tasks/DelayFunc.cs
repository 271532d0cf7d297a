namespace Tavro;

/// <summary>Making one schedules a call, in game time, that cannot be taken back.</summary>
public sealed class DelayFunc
{
    public DelayFunc(Action _func, float _delay) => _ = new Task(DoAfterDelay(_func, _delay));

    public static IEnumerator DoAfterDelay(Action _func, float _delay) => TaskUtil.WaitTime(_delay, _func);
}
