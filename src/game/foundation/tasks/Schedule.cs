namespace Zubel;

/// <summary>
/// One step of a <see cref="Scheduler"/>: work that is told whom to call when it is done, and how to cut it short.
/// </summary>
public sealed class Schedule(Action<Action>? work = null, Action? skip = null)
{
    public void Init(Action<Action> _work, Action? _skip) => (work, skip) = (_work, _skip);

    public void Play(Action _onEnd) => work?.Invoke(_onEnd);

    public void Skip() => skip?.Invoke();
}
