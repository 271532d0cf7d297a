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

    /// <summary>Whether the host answers from the device's clock when a server does not.</summary>
    public bool DeviceClockFallback { get; init; } = true;
}
