namespace Zubel.SlidingBlocks;

/// <summary>Holds the way a block lies, which is also the way it slides.</summary>
public static class BlockOrientation
{
    public enum Orientation
    {
        Horizontal,
        Vertical,
    }
}
