namespace Zubel.Engine;

/// <summary>What a transform does to a rectangle's edges, which tells whether it can be filled or hidden as a rectangle.</summary>
public static class MatrixShape
{
    /// <summary>Whether the edges stay along the rows and columns: the rectangle is neither turned nor slanted.</summary>
    public static bool IsAxisAligned(this in Matrix3x2 transform) => transform is { M12: 0, M21: 0 };

    /// <summary>Whether it stays a rectangle the right way up and the right way round: along the axes and unmirrored.</summary>
    public static bool IsUpright(this in Matrix3x2 transform) => transform is { M11: > 0, M22: > 0 } && transform.IsAxisAligned();
}
