namespace Zubel.Engine;

/// <summary>Applies a <see cref="Wrap"/>.</summary>
public static class WrapExtensions
{
    /// <summary>The moment, from 0 to <paramref name="length"/>, that is shown after <paramref name="time"/> has run.</summary>
    public static float Fold(this Wrap wrap, float time, float length) => length <= 0 ? 0 : wrap switch
    {
        Wrap.Loop => Repeat(time, length),
        Wrap.PingPong => length - MathF.Abs(Repeat(time, 2 * length) - length),
        _ => Math.Clamp(time, 0, length),
    };

    private static float Repeat(float time, float length) => time - MathF.Floor(time / length) * length;
}
