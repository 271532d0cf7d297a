namespace Zubel.Desktop;

/// <summary>What had to be done to open the saved values.</summary>
public enum PreferenceRecovery
{
    None,

    /// <summary>The file was damaged, and the last good copy took its place.</summary>
    Restored,

    /// <summary>The file was damaged, and there was no good copy.</summary>
    StartedAfresh,
}
