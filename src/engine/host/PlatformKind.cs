namespace Zubel.Engine;

/// <summary>The family of system that the game runs on.</summary>
public enum PlatformKind
{
    Desktop,
    Android,
    IPhone,
}
