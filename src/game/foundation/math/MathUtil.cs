namespace Tavro;

/// <summary>Angles, tolerances, throws, and steps on the x-z plane by direction index: 0 is -z, 1 -x, 2 +z and 3 +x.</summary>
public static partial class MathUtil
{
    private const int Directions = 4;
    private const float Tolerance = 0.01f;

    public static int AddDirectionIndex(int currDir, int offset) => (currDir + offset + 2 * Directions) % Directions;

    public static Vector3 MoveByDirectionIndex(int currDir, float dist) => dist * currDir switch
    {
        0 => -Vector3.UnitZ,
        1 => -Vector3.UnitX,
        2 => Vector3.UnitZ,
        3 => Vector3.UnitX,
        _ => Vector3.Zero,
    };

    public static Vector3 MoveByDirectionIndex(int currDir, Vector3 from, float dist) =>
        from + MoveByDirectionIndex(currDir, dist);

    public static bool IsPast(int dirIndex, Vector3 pos, Vector3 target) =>
        Vector3.Dot(pos - target, MoveByDirectionIndex(dirIndex, 1)) > 0;

    public static Vector3 CalcPostionOnCircle(float radius, float deg, float cx = 0, float cy = 0)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(deg));
        return new Vector3(cx + radius * cos, cy + radius * sin, 0);
    }

    /// <summary>The same angle from 0 to 360. Whole turns forwards give 360, not 0.</summary>
    public static float ToPositiveAngle(float angle) => (angle % 360) switch
    {
        0 when angle > 0 => 360,
        < 0 and var rest => rest + 360,
        var rest => rest,
    };

    /// <summary>Degrees between v1 and v1 raised to the height of v2.</summary>
    public static float AngleY(Vector3 v1, Vector3 v2)
    {
        var raised = v1 with { Y = v2.Y };
        return float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(v1, raised).Length(), Vector3.Dot(v1, raised)));
    }

    public static float BetweeenAngle(float a, float b) => MathF.Min(MathF.Abs(a - b), 360 - MathF.Abs(a - b));

    /// <summary>Whether x lies strictly inside the shorter arc from a to b.</summary>
    public static bool IsAngleBetween(float x, float a, float b)
    {
        var (toA, toB) = (ToSignedAngle(a - x), ToSignedAngle(b - x));
        return toA * toB < 0 && MathF.Abs(toA - toB) < 180;
    }

    public static float RoundToNearest(float v, float roundToNearest) => MathF.Round(v / roundToNearest) * roundToNearest;

    public static bool IsSame(float a, float b, float threshold = Tolerance) => MathF.Abs(a - b) <= threshold;

    public static bool IsSame(Vector3 a, Vector3 b, float threshold = Tolerance) =>
        IsSame(a.X, b.X, threshold) && IsSame(a.Y, b.Y, threshold) && IsSame(a.Z, b.Z, threshold);

    /// <summary>How far a throw goes before it is back at its starting height.</summary>
    public static float CalcJumpDistance(float velocityX, float velocityY, float gravity)
    {
        var rise = velocityY / gravity;
        return (rise + MathF.Abs(rise)) * velocityX;
    }

    /// <summary>Evenly timed points of a throw's first second.</summary>
    public static Vector3[] GetJumpTrajectory(
        float velocityX, float velocityY, float gravity, int length = 12, Vector3 initialPos = default) =>
    [
        .. Enumerable.Range(0, length)
            .Select(i => i / MathF.Max(1, length - 1))
            .Select(t => initialPos + new Vector3(velocityX * t, velocityY * t - gravity * t * t / 2, 0)),
    ];

    private static float ToSignedAngle(float angle) => ((angle + 180) % 360 + 360) % 360 - 180;
}
