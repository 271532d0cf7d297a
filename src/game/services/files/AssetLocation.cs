namespace Tavro;

/// <summary>Where a file is found.</summary>
[Flags]
public enum AssetLocation
{
    None = 0,
    PersistentData = 1,
    ReadOnlyAssets = 2,
}
