/*
 * Answers trigonometric calls by folding the angle into one turn, mirroring it into the first
 * quarter and reading a table built once at type initialisation. Cosine and tangent are derived
 * from Sin, and the radian forms convert to degrees first.
 */
using System.Collections.Immutable;

namespace Tavro;

/// <summary>Sine, cosine and tangent from a table of a quarter wave, in steps of a hundredth of a degree.</summary>
public static class SinLookup
{
    private const int StepsPerDegree = 100;
    private const double Precision = 1e6;

    /// <summary>
    /// The extra step stores 90 degrees itself, at index 9000. Values are cut, not rounded, to six
    /// decimals: the sine of 45 is kept as 0.707106.
    /// </summary>
    private static readonly ImmutableArray<float> SIN90 =
    [
        .. Enumerable.Range(0, 90 * StepsPerDegree + 1)
            .Select(step => Math.Sin(double.DegreesToRadians(step / (double)StepsPerDegree)))
            .Select(sine => (float)(Math.Truncate(sine * Precision) / Precision)),
    ];

    public static float Sin(float deg) => Fold(deg) switch
    {
        <= 90 and var a => Quarter(a),
        <= 180 and var a => Quarter(180 - a),
        <= 270 and var a => -Quarter(a - 180),
        var a => -Quarter(360 - a),
    };

    public static float Cos(float deg) => Sin(Fold(deg) + 90);

    public static float Tan(float deg)
    {
        var a = Fold(deg);
        // Quarter rounds to the nearest step, but just past a pole the angle is cut down instead:
        // 90.007 becomes 90, whose cosine is 0, and the float division gives infinity rather than
        // an exception.
        if (MathF.Floor(a) is 90 or 270)
            a = MathF.Floor(a * StepsPerDegree) / StepsPerDegree;
        return Sin(a) / Cos(a);
    }

    public static float SinWithRadian(float radian) => Sin(float.RadiansToDegrees(radian));

    public static float CosWithRadian(float radian) => Cos(float.RadiansToDegrees(radian));

    public static float TanWithRadian(float radian) => Tan(float.RadiansToDegrees(radian));

    /// <summary>
    /// The remainder keeps the sign of the angle, so a turn is added and folded again: -30 becomes
    /// 330.
    /// </summary>
    private static float Fold(float deg) => (deg % 360 + 360) % 360;

    private static float Quarter(float deg) => SIN90[(int)(deg * StepsPerDegree + 0.5f)];
}
