namespace Zubel.Playtest;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private TimeSpan uptime;

    /// <summary>The device's calendar. Setting it is what a player does in the system's settings: no time passes.</summary>
    public DateTimeOffset Now { get; set; } = start;

    /// <summary>At first, the fixed offset of the starting time.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("Playtest", start.Offset, "Playtest", "Playtest");

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => uptime.Ticks;

    /// <summary>Lets time pass, without any frame.</summary>
    public void Advance(TimeSpan time)
    {
        Now += time;
        uptime += time;
    }
}
