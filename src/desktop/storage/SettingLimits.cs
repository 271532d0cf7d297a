namespace Zubel.Desktop;

/// <summary>
/// What the settings' values may be beyond their kind, which the shipped file gives. Every number has a range, so that a
/// value which would pass as a number but break its user, such as a time-out of minus five seconds, is refused at the start.
/// </summary>
public static class SettingLimits
{
    /// <summary>The least and the most, by the settings' paths in the file.</summary>
    public static readonly IReadOnlyDictionary<string, (double Least, double Most)> Ranges =
        new Dictionary<string, (double, double)>(StringComparer.OrdinalIgnoreCase)
        {
            // Milliseconds, and 0 for no trace; a frame as long as ten seconds is already a hang.
            ["Log.SlowFrame"] = (0, 10_000),
            ["Time.Port"] = (1, 65_535),

            // Seconds. A time server that has not answered in a minute will not; a day is the longest pause that still lets
            // the day's gifts come.
            ["Time.Timeout"] = (1, 60),
            ["Time.RetryPause"] = (1, 86_400),
        };

    /// <summary>Texts that name a folder, absolute or relative to the data folder.</summary>
    public static readonly IReadOnlySet<string> Folders = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
    {
        "Cloud.Folder",
    };
}
