namespace Zubel.Engine;

/// <summary>The way a list runs: downwards, or to the right.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}
