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
        while (true)
        {
            if (clock.GetElapsedTime(start) > interval)
            {
                play = repeat;
                onAlarm();
                if (!repeat)
                    yield break;
                start = clock.GetTimestamp();
            }
            yield return Poll;
        }
    }
}
