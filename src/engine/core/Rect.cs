/*
 * Combines and measures rectangles as plain values; corners are never put in order, so a result
 * may have Min past Max, which IsEmpty detects.
 */
namespace Zubel.Engine;

/// <summary>An upright rectangle, from its least corner to its greatest.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float minX, float minY, float maxX, float maxY)
        : this(new Vector2(minX, minY), new Vector2(maxX, maxY))
    {
    }

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Rectangles that lie apart give crossed corners: 0 to 2 with 5 to 9 becomes 5 to 2, of width
    /// -3.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// A negative margin shrinks it, and past half a side crosses the corners.
    /// </summary>
    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright rectangle that holds this one after <paramref name="transform"/>.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        // Dropping the signs keeps turned or mirrored sides from cancelling: 4 by 2 after a
        // quarter turn gives 2 by 4.
        var size = Vector2.Abs(new Vector2(transform.M11, transform.M12) * Width)
            + Vector2.Abs(new Vector2(transform.M21, transform.M22) * Height);
        return Around(Vector2.Transform(Center, transform), size);
    }
}
