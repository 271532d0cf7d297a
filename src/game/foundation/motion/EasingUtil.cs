/*
 * Computes eased values, curve points and spring steps from the arguments alone. An easing turns
 * elapsed time into the share t / d, sends a curve through a shaper (In, Out, InOut or OutIn),
 * scales the result by c and adds b. As c is the change and not the end value, a move from 10 to
 * 30 takes b = 10 and c = 20. The spring helpers instead step a current value towards a goal frame
 * by frame, and Punch returns a factor around 1 that leaves b out.
 */
using System.Diagnostics.CodeAnalysis;
namespace Tavro;

/// <summary>Easing equations of the time elapsed t, the start value b, the change c and the duration d.</summary>
public static partial class EasingUtil
{
    public const float PI_HALF = MathF.PI / 2;

    /// <summary>
    /// The share is not clamped, so time past d runs on beyond the end: with b = 10, c = 20 and d =
    /// 2, t = 1 gives 20 and t = 3 gives 40.
    /// </summary>
    public static float Linear(float t, float b, float c, float d) => c * t / d + b;

    public static float SineIn(float t, float b, float c, float d) => c * In(Sine, t / d) + b;
    public static float SineOut(float t, float b, float c, float d) => c * Out(Sine, t / d) + b;
    public static float SineInOut(float t, float b, float c, float d) => c * InOut(Sine, t / d) + b;
    public static float SineOutIn(float t, float b, float c, float d) => c * OutIn(Sine, t / d) + b;

    public static float QuadIn(float t, float b, float c, float d) => c * In(Quad, t / d) + b;
    public static float QuadOut(float t, float b, float c, float d) => c * Out(Quad, t / d) + b;
    public static float QuadInOut(float t, float b, float c, float d) => c * InOut(Quad, t / d) + b;
    public static float QuadOutIn(float t, float b, float c, float d) => c * OutIn(Quad, t / d) + b;

    public static float CubicIn(float t, float b, float c, float d) => c * In(Cubic, t / d) + b;
    public static float CubicOut(float t, float b, float c, float d) => c * Out(Cubic, t / d) + b;
    public static float CubicInOut(float t, float b, float c, float d) => c * InOut(Cubic, t / d) + b;
    public static float CubicOutIn(float t, float b, float c, float d) => c * OutIn(Cubic, t / d) + b;

    public static float QuartIn(float t, float b, float c, float d) => c * In(Quart, t / d) + b;
    public static float QuartOut(float t, float b, float c, float d) => c * Out(Quart, t / d) + b;
    public static float QuartInOut(float t, float b, float c, float d) => c * InOut(Quart, t / d) + b;
    public static float QuartOutIn(float t, float b, float c, float d) => c * OutIn(Quart, t / d) + b;

    public static float QuintIn(float t, float b, float c, float d) => c * In(Quint, t / d) + b;
    public static float QuintOut(float t, float b, float c, float d) => c * Out(Quint, t / d) + b;
    public static float QuintInOut(float t, float b, float c, float d) => c * InOut(Quint, t / d) + b;
    public static float QuintOutIn(float t, float b, float c, float d) => c * OutIn(Quint, t / d) + b;

    public static float ExpoIn(float t, float b, float c, float d) => c * In(Expo, t / d) + b;
    public static float ExpoOut(float t, float b, float c, float d) => c * Out(Expo, t / d) + b;
    public static float ExpoInOut(float t, float b, float c, float d) => c * InOut(Expo, t / d) + b;
    public static float ExpoOutIn(float t, float b, float c, float d) => c * OutIn(Expo, t / d) + b;

    public static float CircIn(float t, float b, float c, float d) => c * In(Circ, t / d) + b;
    public static float CircOut(float t, float b, float c, float d) => c * Out(Circ, t / d) + b;
    public static float CircInOut(float t, float b, float c, float d) => c * InOut(Circ, t / d) + b;
    public static float CircOutIn(float t, float b, float c, float d) => c * OutIn(Circ, t / d) + b;

    public static float BackIn(float t, float b, float c, float d) => c * In(Back, t / d) + b;
    public static float BackOut(float t, float b, float c, float d) => c * Out(Back, t / d) + b;
    /// <summary>
    /// Alone of the four Back variants this one runs on WideBack, so tuning the family means
    /// looking at two curves.
    /// </summary>
    public static float BackInOut(float t, float b, float c, float d) => c * InOut(WideBack, t / d) + b;
    public static float BackOutIn(float t, float b, float c, float d) => c * OutIn(Back, t / d) + b;

    public static float BounceIn(float t, float b, float c, float d) => c * In(Bounce, t / d) + b;
    public static float BounceOut(float t, float b, float c, float d) => c * Out(Bounce, t / d) + b;
    public static float BounceInOut(float t, float b, float c, float d) => c * InOut(Bounce, t / d) + b;
    public static float BounceOutIn(float t, float b, float c, float d) => c * OutIn(Bounce, t / d) + b;

    public static float ElasticIn(float t, float b, float c, float d) => c * In(Elastic, t / d) + b;
    /// <summary>
    /// At the exact end the curve is bypassed and its share taken as 1, so the value lands on c + b
    /// without a remainder of the swing. The floats are compared for equality, so the last t must
    /// be d itself.
    /// </summary>
    public static float ElasticOut(float t, float b, float c, float d) => c * (t == d ? 1 : Out(Elastic, t / d)) + b;
    public static float ElasticInOut(float t, float b, float c, float d) => c * (t == d ? 1 : InOut(SlowElastic, t / d)) + b;
    public static float ElasticOutIn(float t, float b, float c, float d) => c * OutIn(Elastic, t / d) + b;

    /// <summary>
    /// The weights sum to 1: at t = 0.5 they are 0.25 for p1, 0.5 for c1 and 0.25 for p2. The curve
    /// touches p1 and p2 but is only pulled towards c1.
    /// </summary>
    public static Vector3 Bezier2(Vector3 p1, Vector3 p2, Vector3 c1, float t) =>
        (1 - t) * (1 - t) * p1 + 2 * t * (1 - t) * c1 + t * t * p2;

    /// <summary>
    /// The polynomial is grouped by powers of t. On one axis with p1 = 0, c1 = 0, c2 = 1, p2 = 1
    /// and t = 0.5 the factors are -2, 3 and 0, giving ((-2 * 0.5 + 3) * 0.5 + 0) * 0.5 = 0.5.
    /// </summary>
    public static Vector3 Bezier3(Vector3 p1, Vector3 p2, Vector3 c1, Vector3 c2, float t) =>
        (((p2 - p1 + 3 * (c1 - c2)) * t + 3 * (p1 + c2) - 6 * c1) * t + 3 * (c1 - p1)) * t + p1;

    /// <summary>How much of the way a spring closes in that time, however the time is split into frames.</summary>
    public static float SpringLerp(float strength, float deltaTime) =>
        1 - MathF.Pow(1 - Math.Clamp(strength / 1000, 0, 1), MathF.Max(0, MathF.Round(deltaTime * 1000)));

    /// <summary>
    /// Strength counts the thousandths of the gap closed per millisecond: 10 over 0.016 s closes 1
    /// - 0.99^16, about 0.1485, so 0 moves to about 14.85 on its way to 100. The share stays within
    /// 0 and 1, so the value does not overshoot.
    /// </summary>
    public static float SpringLerp(float from, float to, float strength, float deltaTime) =>
        float.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        Vector3.Lerp(from, to, SpringLerp(strength, deltaTime));

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>A swing of size c around 1 that dies away.</summary>
    [SuppressMessage("Style", "IDE0060", Justification = "Shaped like the other easings, which take a start value.")]
    public static float Punch(float t, float b, float c, float d) => t == 0 || t == d
        ? 1
        : 1 + c * MathF.Pow(2, -10 * t / d) * SinLookup.SinWithRadian(t / d * MathF.Tau / ElasticPeriod);
}
