namespace Zubel;

/// <summary>A text to be shown once, at a local time. The other members are for the systems that ask for them.</summary>
public sealed record LocalNotification(string Body, DateTime FireDate)
{
    public string? ActionText { get; init; }

    public string? Title { get; init; }

    public string? Ticker { get; init; }

    public string? LargeIcon { get; init; }
}
