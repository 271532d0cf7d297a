using System.Globalization;
using Zubel;

namespace Tavro;

/// <summary>
/// Tests, roundings and text codes of vectors. As angles they are degrees about z, then x, then y. A direction index is 0 towards
/// −z, 1 towards −x, 2 towards +z and 3 towards +x.
/// </summary>
public static class Vector3Extension
{
    public static bool IsZero(this Vector3 v) => v.LengthSquared() <= 0.001f;

    public static bool SafeEquals(this Vector3 a, Vector3 b, float threshold = 0.001f) =>
        a.X.SafeEquals(b.X, threshold) && a.Y.SafeEquals(b.Y, threshold) && a.Z.SafeEquals(b.Z, threshold);

    public static bool RayIntersectionPoint(this Plane plane, Ray ray, out Vector3 intersectionPos)
    {
        var distance = -Plane.DotCoordinate(plane, ray.Origin) / Plane.DotNormal(plane, ray.Direction);
        var meets = distance > 0 && float.IsFinite(distance);
        intersectionPos = meets ? ray.Origin + ray.Direction * distance : Vector3.Zero;
        return meets;
    }

    public static Vector3 Flattened(this Vector3 v, Vector3 planeNormal) =>
        planeNormal == Vector3.Zero ? v : v - planeNormal * Vector3.Dot(v, planeNormal) / planeNormal.LengthSquared();

    public static Vector3 FlatX(this Vector3 v) => v with { X = 0 };

    public static Vector3 FlatY(this Vector3 v) => v with { Y = 0 };

    public static Vector3 FlatZ(this Vector3 v) => v.WithZ(0);

    public static Vector3 WithZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector2 XZ(this Vector3 v) => new(v.X, v.Z);

    public static int To90Y(this Vector3 v) => (int)v.ToRound().ToPositive().Y;

    /// <summary>The quarter turn about y that these angles are nearest.</summary>
    public static int ToDirIndex(this Vector3 v) => (int)MathF.Round(v.To90Y() / 90f) % 4;

    /// <summary>The way from one point to another along an axis; -1 when they share neither x nor z.</summary>
    public static int ToDirIndex(this Vector3 v, Vector3 towards) =>
        v.X == towards.X ? (v.Z > towards.Z ? 0 : 2) : v.Z == towards.Z ? (v.X > towards.X ? 1 : 3) : -1;

    public static Quaternion To90(this Vector3 v) => new Vector3(0, v.ToDirIndex() * 90, 0).ToQuaternion();

    public static Vector3 ToRound(this Vector3 v) => Vector3.Round(v);

    public static Vector3 ToIntVector3(this Vector3 v) => v.ToRound();

    public static Vector3 ToPositive(this Vector3 v) => new((v.X + 720) % 360, (v.Y + 720) % 360, (v.Z + 720) % 360);

    public static string ToStringCode(this Vector3 v, string separator = ",") => Join(v, separator, Write);

    public static string ToStringCode(this Vector3 v, int precision, string separator = ",") =>
        Join(v, separator, c => Write(StoredText.ToFloat(c.ToString($"F{precision}", CultureInfo.InvariantCulture))));

    public static string ToStringCodeRound(this Vector3 v, string separator = ",") => v.ToRound().ToStringCode(separator);

    public static string ToStringCodeRound(this Vector3 v, int x, int y, int z, string separator = ",") =>
        (v.ToRound() + new Vector3(x, y, z)).ToStringCode(separator);

    /// <summary>
    /// Three decimals. With <paramref name="zeroIsNull"/> a zero is left out, and the zero vector is nothing at all.
    /// </summary>
    public static string ToStringCodeCompact(this Vector3 v, string separator = ",", bool zeroIsNull = true)
    {
        var rounded = Vector3.Round(v * 1000) * 0.001f;
        return zeroIsNull && rounded == Vector3.Zero ? "" : Join(rounded, separator, c => zeroIsNull && c == 0 ? "" : Write(c));
    }

    /// <summary>
    /// The angles <paramref name="rot"/>, turned about y so that forward points away from <paramref name="lookPos"/>.
    /// </summary>
    public static Vector3 LookRotationY(this Vector3 pos, Vector3 rot, Vector3 lookPos) =>
        rot with { Y = QuaternionExtension.Looking(pos - lookPos, Vector3.UnitY).ToEulerAngles().Y };

    public static Quaternion ToQuaternion(this Vector3 v, COORDINATE_SYSTEM type = COORDINATE_SYSTEM.normal)
    {
        var radians = Vector3.DegreesToRadians(type switch
        {
            COORDINATE_SYSTEM.toTavro => new Vector3(-v.X, v.Y + 180, v.Z),
            COORDINATE_SYSTEM.toNormal => new Vector3(-v.X, v.Y - 180, v.Z),
            _ => v,
        });
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    private static string Join(Vector3 v, string separator, Func<float, string> write) =>
        string.Join(separator, write(v.X), write(v.Y), write(v.Z));

    private static string Write(float c) => c == 0 ? "0" : c.ToString("G7", CultureInfo.InvariantCulture);
}
