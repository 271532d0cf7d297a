namespace Zubel;

/// <summary>Rings when an interval has really passed, whatever is done to the calendar. It looks ten times a second.</summary>
public sealed class AlarmTimer : Component
{
    private static readonly Wait Poll = Wait.Seconds(0.1f);

    private Routine? routine;

    public bool play { get; private set; }

    public void Play(float time, Action onAlarm, bool repeat = false)
    {
        Stop();
        play = true;
        routine = StartRoutine(UpdateTime(TimeSpan.FromMilliseconds(MathF.Round(time * 1000)), onAlarm, repeat));
    }

    public void Stop()
    {
        routine?.Stop();
        play = false;
    }

    private IEnumerator UpdateTime(TimeSpan interval, Action onAlarm, bool repeat)
    {
        var clock = World.Host.Clock;
        var start = clock.GetTimestamp();
        var due = interval;
        while (true)
        {
            var elapsed = clock.GetElapsedTime(start);
            if (elapsed > due)
            {
                play = repeat;
                onAlarm();
                if (!repeat)
                    yield break;

                // On the beat rather than from now: a poll that comes a hair early would otherwise skip every other ring.
                due = due + interval > elapsed ? due + interval : elapsed;
            }
            yield return Poll;
        }
    }
}
