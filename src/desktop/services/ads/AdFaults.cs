namespace Zubel.Desktop;

/// <summary>What the <see cref="LocalAdNetwork"/> can be told to fail at.</summary>
[Flags]
public enum AdFaults
{
    None = 0,
    Load = 1,
    Show = 2,
}
