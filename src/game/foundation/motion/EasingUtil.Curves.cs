/*
 * Supplies the base curves of the easing families and the four ways to shape them. Each shape
 * takes a curve and a progress u from 0 to 1, so a new family needs only its slow-starting form.
 */
namespace Tavro;

// Each family is one slow-starting curve from 0 to 1; its other three shapes are that curve mirrored and joined.
public static partial class EasingUtil
{
    private const float Overshoot = 1.70158f;
    private const float WideOvershoot = 2.5949094f;
    private const float ElasticPeriod = 0.3f;
    private const float SlowElasticPeriod = 0.45f;

    private static float In(Func<float, float> curve, float u) => curve(u);

    private static float Out(Func<float, float> curve, float u) => 1 - curve(1 - u);

    /// <summary>
    /// Each half runs a whole curve at half height. For Quad at 0.75, Out at 0.5 is 0.75, giving (1
    /// + 0.75) / 2 = 0.875.
    /// </summary>
    private static float InOut(Func<float, float> curve, float u) => (u < 0.5f ? curve(2 * u) : 1 + Out(curve, 2 * u - 1)) / 2;

    private static float OutIn(Func<float, float> curve, float u) => (u < 0.5f ? Out(curve, 2 * u) : 1 + curve(2 * u - 1)) / 2;

    private static float Sine(float u) => 1 - SinLookup.CosWithRadian(u * PI_HALF);
    private static float Quad(float u) => u * u;
    private static float Cubic(float u) => u * u * u;
    private static float Quart(float u) => u * u * u * u;
    private static float Quint(float u) => u * u * u * u * u;
    private static float Expo(float u) => MathF.Pow(2, 10 * (u - 1));
    private static float Circ(float u) => 1 - MathF.Sqrt(1 - u * u);
    private static float Back(float u) => Recoil(u, Overshoot);
    private static float WideBack(float u) => Recoil(u, WideOvershoot);
    /// <summary>
    /// Turns the ready-made fast-starting bounce round; Out turns it back.
    /// </summary>
    private static float Bounce(float u) => 1 - Ease.OutBounce.At(1 - u);
    private static float Elastic(float u) => Swing(u, ElasticPeriod);
    private static float SlowElastic(float u) => Swing(u, SlowElasticPeriod);

    /// <summary>
    /// Negative until u reaches overshoot / (overshoot + 1), about 0.63 for Back, and 1 at the end.
    /// </summary>
    private static float Recoil(float u, float overshoot) => u * u * ((overshoot + 1) * u - overshoot);

    /// <summary>
    /// Counting the phase from u = 1 makes the cosine 1 there, so the swing ends exactly on 1 for
    /// any period.
    /// </summary>
    private static float Swing(float u, float period) => Expo(u) * MathF.Cos((u - 1) * MathF.Tau / period);
}
