namespace Zubel;

/// <summary>Plays steps one after another, each when the last has reported its end. It can be played again.</summary>
public sealed class Scheduler
{
    private readonly List<Schedule> schedules = [];
    private Queue<Schedule>? copySchedules;
    private Schedule? curSchedule;
    private Action? onEnd;

    public void AddSchedule(Schedule _schedule) => schedules.Add(_schedule);

    public void Ready() => copySchedules = new Queue<Schedule>(schedules);

    public void Play(Action? _onEnd)
    {
        onEnd = _onEnd;
        Ready();
        PlayNext(copySchedules!);
    }

    /// <summary>
    /// Cuts every remaining step short and reports the end. The chain itself goes on, so the end may be reported again.
    /// </summary>
    public void Skip()
    {
        curSchedule?.Skip();
        if (copySchedules is null)
            return;
        foreach (var waiting in copySchedules.ToArray())
            waiting.Skip();
        onEnd?.Invoke();
    }

    private void PlayNext(Queue<Schedule> waiting)
    {
        if (waiting.TryDequeue(out curSchedule))
            curSchedule.Play(() => PlayNext(waiting));
        else
            onEnd?.Invoke();
    }
}
