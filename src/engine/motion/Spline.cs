namespace Zubel.Engine;

/// <summary>A smooth curve that passes through all its points.</summary>
public static class Spline
{
    /// <summary>The point at <paramref name="t"/>, from 0 at the first point to 1 at the last.</summary>
    public static Vector2 PointAt(ReadOnlySpan<Vector2> points, float t)
    {
        var last = points.Length - 1;
        if (last == 0 || t >= 1)
            return points[last];
        var span = Math.Clamp((int)(t * last), 0, last - 1);
        var u = t * last - span;
        var (b, c) = (points[span], points[span + 1]);
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 1 < last ? points[span + 2] : 2 * c - b;
        return b + u / 2 * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }
}
