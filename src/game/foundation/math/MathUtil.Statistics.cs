/*
 * Computes summary statistics of float lists and quantiles of the normal distribution. The shorter
 * overloads build on the longer ones: a deviation is the root of a variance, which takes the mean
 * first if none is given. NormsInv deals with the limits 0 and 1 itself, then scales and shifts
 * what StandardQuantile reads off one of three fitted ratios of polynomials.
 */
namespace Tavro;

public static partial class MathUtil
{
    // The coefficients of Wichura's algorithm AS 241, from the constant term up: for the centre, the tails and the far tails.
    private static ReadOnlySpan<float> CentreTop =>
        [3.38713287f, 133.141668f, 1971.59095f, 13731.6938f, 45921.9539f, 67265.7709f, 33430.5756f, 2509.08093f];

    private static ReadOnlySpan<float> CentreBottom =>
        [1, 42.3133307f, 687.187007f, 5394.19602f, 21213.7943f, 39307.8958f, 28729.0857f, 5226.49528f];

    private static ReadOnlySpan<float> TailTop =>
        [1.42343711f, 4.63033785f, 5.76949722f, 3.64784832f, 1.27045825f, 0.241780725f, 0.022723845f, 7.74545014e-4f];

    private static ReadOnlySpan<float> TailBottom =>
        [1, 2.05319163f, 1.67638483f, 0.689767335f, 0.148103976f, 0.0151986666f, 5.47593808e-4f, 1.05075007e-9f];

    private static ReadOnlySpan<float> FarTailTop =>
        [6.65790464f, 5.46378491f, 1.78482654f, 0.296560572f, 0.0265321895f, 1.24266095e-3f, 2.71155557e-5f, 2.0103344e-7f];

    private static ReadOnlySpan<float> FarTailBottom =>
        [1, 0.599832207f, 0.136929881f, 0.0148753613f, 7.86869131e-4f, 1.84631832e-5f, 1.42151176e-7f, 2.0442631e-15f];

    /// <summary>
    /// An empty list gives NaN, from 0 / 0.
    /// </summary>
    public static float Mean(this IReadOnlyList<float> values) => values.Sum() / values.Count;

    /// <summary>The middle value; of an even count, the lower of the two.</summary>
    public static float Median(this IReadOnlyList<float> values) => values.Order().ElementAt((values.Count - 1) / 2);

    /// <summary>The sample variance.</summary>
    public static float Variance(this IReadOnlyList<float> values, float mean) =>
        values.Sum(value => (mean - value) * (mean - value)) / (values.Count - 1);

    /// <summary>
    /// Goes through the list twice, once for the mean; pass a known mean to save a pass. A single
    /// value gives NaN, as the divisor is Count - 1.
    /// </summary>
    public static float Variance(this IReadOnlyList<float> values) => values.Variance(values.Mean());

    public static float StdDev(float variance) => MathF.Sqrt(variance);

    public static float StdDev(this IReadOnlyList<float> values) => StdDev(values.Variance());

    public static float StdDev(this IReadOnlyList<float> values, float mean) => StdDev(values.Variance(mean));

    /// <summary>The p-quantile of the normal distribution.</summary>
    public static float NormsInv(float p, float mu, float sigma) => (p, sigma) switch
    {
        ( < 0 or > 1, _) => throw new ArgumentException("The probality p must be bigger than 0 and smaller than 1"),
        (_, < 0) => throw new ArgumentException("The standard deviation sigma must be positive"),
        (0, _) => float.NegativeInfinity,
        (1, _) => float.PositiveInfinity,
        _ => StandardQuantile(p) * sigma + mu,
    };

    /// <summary>
    /// Needs p strictly between 0 and 1, since the logarithm is infinite at the ends. Up to 0.425
    /// from the middle, so from 0.075 to 0.925, the centre ratio serves; it is multiplied by q,
    /// which gives exactly 0 at p = 0.5.
    /// </summary>
    private static float StandardQuantile(float p)
    {
        const float centreWidth = 0.425f, tailOrigin = 1.6f, farTailOrigin = 5;

        var q = p - 0.5f;
        if (MathF.Abs(q) <= centreWidth)
            return q * Ratio(CentreTop, CentreBottom, centreWidth * centreWidth - q * q);
        // Both tails share one fit by taking the smaller side. For p = 0.01, r is about 2.15 and
        // the tail ratio about 2.33, and the sign of q makes it -2.33. The far tail starts where
        // that side falls below e^-25, about 1.4e-11.
        var r = MathF.Sqrt(-MathF.Log(MathF.Min(p, 1 - p)));
        var z = r <= farTailOrigin
            ? Ratio(TailTop, TailBottom, r - tailOrigin)
            : Ratio(FarTailTop, FarTailBottom, r - farTailOrigin);
        return MathF.CopySign(z, q);
    }

    /// <summary>
    /// Evaluates both polynomials from the highest power down, so the spans must have equal
    /// lengths. With top [1, 2], bottom [1, 3] and x = 2, the pairs are (2, 3), then (5, 7), giving
    /// 5 / 7.
    /// </summary>
    private static float Ratio(ReadOnlySpan<float> top, ReadOnlySpan<float> bottom, float x)
    {
        var (above, below) = (0f, 0f);
        for (var power = top.Length - 1; power >= 0; power--)
            (above, below) = (above * x + top[power], below * x + bottom[power]);
        return above / below;
    }
}
