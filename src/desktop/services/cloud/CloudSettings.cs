namespace Zubel.Desktop;

/// <summary>Where the cloud copy is kept.</summary>
public sealed class CloudSettings
{
    /// <summary>Absolute, or relative to the data folder. Name a synced folder, and progress moves between machines.</summary>
    public string Folder { get; set; } = "cloud";
}
