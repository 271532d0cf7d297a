namespace Zubel;

/// <summary>Where the time comes from.</summary>
public sealed class TimeSettings
{
    /// <summary>Tried in this order.</summary>
    public string[] Servers { get; init; } = [];

    public string[] ServersChina { get; init; } = [];

    public int Port { get; init; } = 123;

    /// <summary>Seconds that a server has to answer, and between one attempt and the next.</summary>
    public float Timeout { get; init; } = 3;

    /// <summary>
    /// Seconds between one round of the whole list and the next, once every server has failed; only without the fall-back,
    /// which serves for the rest of the run.
    /// </summary>
    public float RetryPause { get; init; } = 60;

    /// <summary>Whether the device's clock serves once no server has answered.</summary>
    public bool DeviceClockFallback { get; init; } = true;
}
