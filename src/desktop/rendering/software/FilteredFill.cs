using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using System.Threading;
using SkiaSharp;
using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>
/// Fills a picture eight pixels at a time in whole numbers: each pixel samples its texture between the four nearest texels,
/// takes the tint and the fade, and goes over what is there.
/// </summary>
/// <remarks>
/// Skia fills a turned or tinted picture in floating point, at four to six times the cost of an upright one (a popup's
/// turning rays, the glow behind them, every tinted letter of a list), and places the samples of an upright one in coarse
/// steps. This is quicker than either, and within a unit of the exact value. Each pixel is worked out from its own place
/// alone, never from where its row or rectangle begins, so that a rectangle drawn anew in part gives the very pixels of
/// one drawn whole.
/// </remarks>
internal static unsafe partial class FilteredFill
{
    internal const int Lanes = 8;

    private static readonly Vector256<float> centres = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
    private static readonly Vector256<int> columns = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

    // Pixels 0, 1, 4 and 5 of a group, then 2, 3, 6 and 7: the order in which Across takes their pairs of texels.
    private static readonly Vector256<int> pairOrder = Vector256.Create(0, 1, 4, 5, 2, 3, 6, 7);


    /// <summary>Bounds that hold every texel.</summary>
    public static readonly Rect Everywhere = new(float.NegativeInfinity, float.NegativeInfinity, float.PositiveInfinity, float.PositiveInfinity);

    /// <summary>Whether this processor can, and the frame is wide enough for eight pixels.</summary>
    public static bool Takes(in Pixels frame) => Avx2.IsSupported && frame.Width >= Lanes;

    /// <summary>
    /// Compiles the fill on a worker. Its methods are compiled optimised, never ahead of time, and the first frame that
    /// filled a picture waited for the compiler on every thread that filled it.
    /// </summary>
    public static void CompileAhead()
    {
        if (!Avx2.IsSupported)
            return;
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            foreach (var kernel in Kernels())
                RuntimeHelpers.PrepareMethod(kernel.Method.MethodHandle);
        }, null);
    }

    /// <summary>
    /// The methods compiled ahead: every one marked to be compiled optimised. Named as method groups, so that the compiler
    /// refuses one that is not there or has an overload, either of which a search by name found only on the worker, where
    /// a throw ends the game.
    /// </summary>
    internal static Delegate[] Kernels() => [Fill, FillUpright, FillEnlarged, BlendRows];

    /// <summary>
    /// Fills the pixels within <paramref name="clip"/> whose centres, taken by <paramref name="toTexels"/> into the
    /// texture, fall within <paramref name="source"/>.
    /// </summary>
    /// <param name="color">Multiplies each sample, its alpha fading it.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Fill(in Pixels frame, SKRectI clip, in Pixels texture, in Matrix3x2 toTexels, Rect source, SKColor color)
    {
        clip = SKRectI.Intersect(clip, new SKRectI(0, 0, frame.Width, frame.Height));
        var multiplier = Multiplier(color);
        var tinted = multiplier != Vector256.Create((ushort)256);
        var (left, top, right, bottom) = (Vector256.Create(source.Min.X), Vector256.Create(source.Min.Y),
            Vector256.Create(source.Max.X), Vector256.Create(source.Max.Y));
        var (lastColumn, lastRow) = (Vector256.Create(texture.Width - 1), Vector256.Create(texture.Height - 1));
        var (alongX, alongY) = (Vector256.Create(toTexels.M11), Vector256.Create(toTexels.M12));
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var (startX, startY) = (toTexels.M21 * (y + 0.5f) + toTexels.M31, toTexels.M22 * (y + 0.5f) + toTexels.M32);
            var (from, to) = ((float)clip.Left, (float)clip.Right);
            Narrow(ref from, ref to, toTexels.M11, startX, source.Min.X, source.Max.X);
            Narrow(ref from, ref to, toTexels.M12, startY, source.Min.Y, source.Max.Y);
            var (first, end) = (Math.Max(clip.Left, (int)MathF.Floor(from)), Math.Min(clip.Right, (int)MathF.Ceiling(to)));
            var row = frame.Start + (long)y * frame.Stride;
            var (rowX, rowY) = (Vector256.Create(startX), Vector256.Create(startY));
            for (var x = first; x < end; x += Lanes)
            {
                // The last pixels of a row are taken with some before them, which the mask leaves as they are.
                var at = Math.Min(x, frame.Width - Lanes);
                var centre = Vector256.Create((float)at) + centres;
                var (u, v) = (alongX * centre + rowX, alongY * centre + rowY);
                var column = columns + Vector256.Create(at);
                var inside = Vector256.GreaterThanOrEqual(u, left) & Vector256.LessThan(u, right)
                    & Vector256.GreaterThanOrEqual(v, top) & Vector256.LessThan(v, bottom)
                    & (Vector256.GreaterThanOrEqual(column, Vector256.Create(x))
                        & Vector256.LessThan(column, Vector256.Create(end))).AsSingle();
                if (inside == Vector256<float>.Zero)
                    continue;
                var (low, high) = Sample(texture, u, v, lastColumn, lastRow);
                if (tinted)
                    (low, high) = (Scale(low, multiplier), Scale(high, multiplier));
                if (IsSettled(low, high, row + at, whole: Vector256.EqualsAll(inside.AsUInt32(), Vector256<uint>.AllBitsSet)))
                    continue;
                var under = Vector256.Load(row + at);
                var drawn = Avx2.PackUnsignedSaturate(
                    Over(low, Widen(under, upper: false)).AsInt16(), Over(high, Widen(under, upper: true)).AsInt16());
                Vector256.ConditionalSelect(inside.AsUInt32(), drawn.AsUInt32(), under).Store(row + at);
            }
        }
    }

    /// <summary>Narrows the pixels of a row to those where <c>start + slope × x</c> may lie within the bounds.</summary>
    private static void Narrow(ref float from, ref float to, float slope, float start, float min, float max)
    {
        if (slope == 0)
        {
            if (start < min || start >= max)
                (from, to) = (0, 0);
            return;
        }
        var (a, b) = ((min - start) / slope, (max - start) / slope);
        if (a > b)
            (a, b) = (b, a);
        // A pixel's centre is half a pixel from its edge; the mask then takes each pixel exactly.
        (from, to) = (MathF.Max(from, a - 1), MathF.Min(to, b + 1));
    }

    /// <summary>Eight samples, each weighing the four texels around it by 256ths, in the order of <see cref="Widen"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<ushort> Low, Vector256<ushort> High) Sample(in Pixels texture, Vector256<float> u, Vector256<float> v,
        Vector256<int> lastColumn, Vector256<int> lastRow)
    {
        var fineU = Vector256.ConvertToInt32(Vector256.Floor((u - Vector256.Create(0.5f)) * Vector256.Create(256f)));
        var fineV = Vector256.ConvertToInt32(Vector256.Floor((v - Vector256.Create(0.5f)) * Vector256.Create(256f)));
        var (x0, y0) = (Vector256.ShiftRightArithmetic(fineU, 8), Vector256.ShiftRightArithmetic(fineV, 8));
        var (x1, y1) = (Clamp(x0 + Vector256<int>.One, lastColumn), Clamp(y0 + Vector256<int>.One, lastRow));
        (x0, y0) = (Clamp(x0, lastColumn), Clamp(y0, lastRow));
        var stride = Vector256.Create(texture.Stride);
        var (above, below) = (y0 * stride, y1 * stride);
        var start = (int*)texture.Start;
        var (weightX, weightY) = (Spread(fineU & Vector256.Create(255)), Spread(fineV & Vector256.Create(255)));
        var topLeft = Avx2.GatherVector256(start, above + x0, 4).AsUInt32();
        var topRight = Avx2.GatherVector256(start, above + x1, 4).AsUInt32();
        var bottomLeft = Avx2.GatherVector256(start, below + x0, 4).AsUInt32();
        var bottomRight = Avx2.GatherVector256(start, below + x1, 4).AsUInt32();
        var low = Blend(
            Blend(Widen(topLeft, false), Widen(topRight, false), weightX.Low),
            Blend(Widen(bottomLeft, false), Widen(bottomRight, false), weightX.Low), weightY.Low);
        var high = Blend(
            Blend(Widen(topLeft, true), Widen(topRight, true), weightX.High),
            Blend(Widen(bottomLeft, true), Widen(bottomRight, true), weightX.High), weightY.High);
        return (low, high);
    }

    private static Vector256<int> Clamp(Vector256<int> value, Vector256<int> last) =>
        Vector256.Min(Vector256.Max(value, Vector256<int>.Zero), last);

    /// <summary>
    /// A weight of each pixel on all four channels, in the order that <see cref="Widen"/> gives them: each half of the
    /// register holds its pixels 0 and 1 in the lower half, 2 and 3 in the upper.
    /// </summary>
    private static (Vector256<ushort> Low, Vector256<ushort> High) Spread(Vector256<int> weight)
    {
        var twice = (weight | Vector256.ShiftLeft(weight, 16)).AsUInt32();
        return (Avx2.UnpackLow(twice, twice).AsUInt16(), Avx2.UnpackHigh(twice, twice).AsUInt16());
    }
}
