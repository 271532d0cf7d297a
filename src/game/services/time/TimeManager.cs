namespace Zubel;

/// <summary>The game's clock, which daily rewards, cool-downs and offline earnings go by.</summary>
public static class TimeManager
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => World.Current.Host.Clock.GetLocalNow().DateTime;
}
