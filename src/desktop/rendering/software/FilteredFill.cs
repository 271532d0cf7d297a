using System.Reflection;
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
internal static unsafe class FilteredFill
{
    internal const int Lanes = 8;

    private static readonly Vector256<float> centres = Vector256.Create(0.5f, 1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f, 7.5f);
    private static readonly Vector256<int> columns = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);

    // Pixels 0, 1, 4 and 5 of a group, then 2, 3, 6 and 7: the order in which Across takes their pairs of texels.
    private static readonly Vector256<int> pairOrder = Vector256.Create(0, 1, 4, 5, 2, 3, 6, 7);

    // Upright quads with fewer texels than this to a pixel down take their rows of texels across first. Nearer one to one
    // each row of pixels takes a row of its own, and the other way is quicker.
    private const float MostTexelsDownEnlarged = 0.75f;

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
            foreach (var name in (string[])[nameof(Fill), nameof(FillUpright), nameof(FillEnlarged), nameof(BlendRows)])
            {
                var method = typeof(FilteredFill).GetMethod(name, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
                RuntimeHelpers.PrepareMethod(method!.MethodHandle);
            }
        }, null);
    }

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

    /// <summary>
    /// Fills the pixels within <paramref name="clip"/> of a quad that is neither turned nor sheared, each texel column
    /// and its weight found once for all rows, and each row of the texture blended with the next once for all columns. A
    /// quad that is enlarged, whose rows of pixels share rows of texels, has each row of texels taken across once instead.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void FillUpright(in Pixels frame, SKRectI clip, in Pixels texture, in Matrix3x2 toTexels, SKColor color,
        FillScratch scratch)
    {
        clip = SKRectI.Intersect(clip, new SKRectI(0, 0, frame.Width, frame.Height));
        if (clip.Width <= 0 || clip.Height <= 0)
            return;
        var multiplier = Multiplier(color);
        var tinted = multiplier != Vector256.Create((ushort)256);
        // The tables begin a group of pixels before the clip, for the last group of a row that starts before it.
        var (offset, count) = (Lanes - clip.Left, clip.Width + 2 * Lanes);
        scratch.Grow(count, texture.Width);
        var (least, most) = (int.MaxValue, int.MinValue);
        fixed (int* table = scratch.Columns)
        fixed (Vector128<ushort>* weights = scratch.Weights)
        fixed (uint* blendedRow = scratch.Row)
        {
            for (var i = 0; i < count; i++)
            {
                var x = i - offset;
                var within = x >= clip.Left && x < clip.Right;
                var (column, weight) = within ? Column(toTexels.M11 * (x + 0.5f) + toTexels.M31, texture.Width) : (0, 0);
                (table[i], weights[i]) = (column, Weights(weight));
                if (within)
                    (least, most) = (Math.Min(least, column), Math.Max(most, column));
            }
            for (var i = 0; i < count; i++)
                table[i] = Math.Clamp(table[i], least, most) - least;
            if (MathF.Abs(toTexels.M22) <= MostTexelsDownEnlarged)
            {
                fixed (uint* across = scratch.Across)
                {
                    var lookup = new ColumnTable(table, weights, offset, texture.Start + least);
                    FillEnlarged(frame, clip, texture, toTexels, multiplier, lookup, across, scratch.Across.Length / 2);
                }
                return;
            }
            var span = most + 2 - least;
            for (var y = clip.Top; y < clip.Bottom; y++)
            {
                var fine = (int)MathF.Floor((toTexels.M22 * (y + 0.5f) + toTexels.M32 - 0.5f) * 256f);
                var (above, below) = (Math.Clamp(fine >> 8, 0, texture.Height - 1), Math.Clamp((fine >> 8) + 1, 0, texture.Height - 1));
                var from = texture.Start + (long)above * texture.Stride + least;
                var blended = (fine & 255) == 0 || above == below
                    ? from
                    : BlendRows(from, texture.Start + (long)below * texture.Stride + least, span, (ushort)(fine & 255), blendedRow);
                var row = frame.Start + (long)y * frame.Stride;
                for (var x = clip.Left; x < clip.Right; x += Lanes)
                {
                    var at = Math.Min(x, frame.Width - Lanes);
                    var (low, high) = Across(blended, table, weights, at + offset);
                    if (tinted)
                        (low, high) = (Scale(low, multiplier), Scale(high, multiplier));
                    Put(low, high, row, at, x, clip.Right);
                }
            }
        }
    }

    /// <summary>
    /// Fills an enlarged upright quad: each row of texels that it shows is taken across once, into one of two rows of the
    /// clip's width, and each row of pixels blends the two that it lies between. The rows of texels are blended across and
    /// then down, where an upright quad otherwise blends them down and then across; either is within a unit of rounding.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void FillEnlarged(in Pixels frame, SKRectI clip, in Pixels texture, in Matrix3x2 toTexels,
        Vector256<ushort> multiplier, in ColumnTable lookup, uint* across, int length)
    {
        var tinted = multiplier != Vector256.Create((ushort)256);
        var taken = new RowsAcross(texture, lookup, clip, frame.Width, across, length);
        for (var y = clip.Top; y < clip.Bottom; y++)
        {
            var fine = (int)MathF.Floor((toTexels.M22 * (y + 0.5f) + toTexels.M32 - 0.5f) * 256f);
            var (above, below) = (Math.Clamp(fine >> 8, 0, texture.Height - 1), Math.Clamp((fine >> 8) + 1, 0, texture.Height - 1));
            var weight = above == below ? 0 : fine & 255;
            var top = taken.Of(above, keeping: below);
            var bottom = weight == 0 ? top : taken.Of(below, keeping: above);
            var down = Vector256.Create((ushort)weight);
            var row = frame.Start + (long)y * frame.Stride;
            for (var x = clip.Left; x < clip.Right; x += Lanes)
            {
                var at = Math.Min(x, frame.Width - Lanes);
                var index = at + lookup.Offset;
                var upper = Vector256.Load(top + index);
                var (low, high) = (Widen(upper, upper: false), Widen(upper, upper: true));
                if (weight != 0)
                {
                    var lower = Vector256.Load(bottom + index);
                    (low, high) = (Blend(low, Widen(lower, upper: false), down), Blend(high, Widen(lower, upper: true), down));
                }
                if (tinted)
                    (low, high) = (Scale(low, multiplier), Scale(high, multiplier));
                Put(low, high, row, at, x, clip.Right);
            }
        }
    }

    /// <summary>Eight pixels from a row of texels by the table of columns, from the given place in it on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static (Vector256<ushort> Low, Vector256<ushort> High) Across(uint* texels, int* table, Vector128<ushort>* weights, int index)
    {
        var pairs = Avx2.PermuteVar8x32(Vector256.Load(table + index), pairOrder);
        return (
            Across(Avx2.GatherVector256((long*)texels, pairs.GetLower(), 4).AsUInt32(), weights + index),
            Across(Avx2.GatherVector256((long*)texels, pairs.GetUpper(), 4).AsUInt32(), weights + index + 2));
    }

    /// <summary>
    /// Puts eight pixels over those of a row from <paramref name="at"/> on, leaving those before <paramref name="from"/>
    /// and from <paramref name="end"/> on as they are.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Put(Vector256<ushort> low, Vector256<ushort> high, uint* row, int at, int from, int end)
    {
        if (IsSettled(low, high, row + at, whole: at == from && from + Lanes <= end))
            return;
        var under = Vector256.Load(row + at);
        var drawn = Avx2.PackUnsignedSaturate(
            Over(low, Widen(under, upper: false)).AsInt16(), Over(high, Widen(under, upper: true)).AsInt16());
        var column = columns + Vector256.Create(at);
        var keep = Vector256.GreaterThanOrEqual(column, Vector256.Create(from)) & Vector256.LessThan(column, Vector256.Create(end));
        Vector256.ConditionalSelect(keep.AsUInt32(), drawn.AsUInt32(), under).Store(row + at);
    }

    /// <summary>
    /// Whether eight pixels need no blending: none where all are clear, which leave what is there as it is, and a plain
    /// store where all are opaque and all to be drawn, <paramref name="whole"/>. Either gives the very pixels of the blend.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsSettled(Vector256<ushort> low, Vector256<ushort> high, uint* at, bool whole)
    {
        var packed = Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32();
        if (packed == Vector256<uint>.Zero)
            return true;
        if (!whole || !Vector256.GreaterThanOrEqualAll(packed, Vector256.Create(0xFF00_0000u)))
            return false;
        packed.Store(at);
        return true;
    }

    /// <summary>The texel column left of a sample and the weight, in 256ths, of the one right of it, kept within the texture.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Column, int Weight) Column(float u, int width)
    {
        var fine = (int)MathF.Floor((u - 0.5f) * 256f);
        var (column, weight) = (fine >> 8, fine & 255);
        return column < 0 ? (0, 0) : column >= width - 1 ? (width - 2, 256) : (column, weight);
    }

    /// <summary>The weights of the left texel's four channels and then the right one's.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<ushort> Weights(int right) =>
        Vector128.Create((ulong)(256 - right) * 0x0001_0001_0001_0001UL, (ulong)right * 0x0001_0001_0001_0001UL).AsUInt16();

    /// <summary>Two rows of texels blended by the lower one's weight in 256ths, as <see cref="Blend"/> does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static uint* BlendRows(uint* above, uint* below, int count, ushort weight, uint* into)
    {
        var weights = Vector256.Create(weight);
        var i = 0;
        for (; i + Lanes <= count; i += Lanes)
        {
            var (a, b) = (Vector256.Load(above + i), Vector256.Load(below + i));
            Avx2.PackUnsignedSaturate(
                Blend(Widen(a, false), Widen(b, false), weights).AsInt16(),
                Blend(Widen(a, true), Widen(b, true), weights).AsInt16()).AsUInt32().Store(into + i);
        }
        for (; i < count; i++)
        {
            var (a, b) = (Vector128.CreateScalar(above[i]).AsByte(), Vector128.CreateScalar(below[i]).AsByte());
            var (wideA, wideB) = (Sse2.UnpackLow(a, Vector128<byte>.Zero).AsUInt16(), Sse2.UnpackLow(b, Vector128<byte>.Zero).AsUInt16());
            var mixed = Vector128.ShiftRightLogical(wideA * Vector128.Create((ushort)(256 - weight)) + wideB * Vector128.Create(weight)
                + Vector128.Create((ushort)128), 8);
            into[i] = Sse2.PackUnsignedSaturate(mixed.AsInt16(), mixed.AsInt16()).AsUInt32().ToScalar();
        }
        return into;
    }

    /// <summary>
    /// Four pixels, each from a pair of neighbouring texels: those of pixels 0 and 1 of a group in the lower half, 4 and 5 in
    /// the upper, with their weights at <paramref name="weights"/> (and 2, 3, 6 and 7, given from the third on).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Across(Vector256<uint> pairs, Vector128<ushort>* weights)
    {
        var first = Avx2.MultiplyLow(Widen(pairs, upper: false), Vector256.Create(weights[0], weights[4]));
        var second = Avx2.MultiplyLow(Widen(pairs, upper: true), Vector256.Create(weights[1], weights[5]));
        var (left, right) = (Avx2.UnpackLow(first.AsUInt64(), second.AsUInt64()), Avx2.UnpackHigh(first.AsUInt64(), second.AsUInt64()));
        return Vector256.ShiftRightLogical(left.AsUInt16() + right.AsUInt16() + Vector256.Create((ushort)128), 8);
    }

    private static Vector256<ushort> Multiplier(SKColor color)
    {
        var alpha = Unit(color.Alpha);
        return Vector256.Create(
            Unit(color.Blue) * alpha >> 8 | (ulong)(Unit(color.Green) * alpha >> 8) << 16
            | (ulong)(Unit(color.Red) * alpha >> 8) << 32 | (ulong)alpha << 48).AsUInt16();
    }

    /// <summary>0 to 255 as 0 to 256, so that a full one multiplies by one.</summary>
    private static uint Unit(byte value) => (uint)(value + (value >> 7));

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

    /// <summary>Four pixels' channels as 16-bit numbers: of each half of the register, its lower or upper two pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector256<ushort> Widen(Vector256<uint> pixels, bool upper) => upper
        ? Avx2.UnpackHigh(pixels.AsByte(), Vector256<byte>.Zero).AsUInt16()
        : Avx2.UnpackLow(pixels.AsByte(), Vector256<byte>.Zero).AsUInt16();

    /// <summary><c>a + (b − a) × weight ÷ 256</c>, rounded.</summary>
    private static Vector256<ushort> Blend(Vector256<ushort> a, Vector256<ushort> b, Vector256<ushort> weight) =>
        Vector256.ShiftRightLogical(
            Avx2.MultiplyLow(a, Vector256.Create((ushort)256) - weight) + Avx2.MultiplyLow(b, weight)
            + Vector256.Create((ushort)128), 8);

    private static Vector256<ushort> Scale(Vector256<ushort> channels, Vector256<ushort> by) =>
        Vector256.ShiftRightLogical(Avx2.MultiplyLow(channels, by) + Vector256.Create((ushort)128), 8);

    /// <summary>Premultiplied source over what lies under it: <c>under × (255 − alpha) ÷ 255</c>, rounded, and the source.</summary>
    private static Vector256<ushort> Over(Vector256<ushort> source, Vector256<ushort> under)
    {
        var alpha = Avx2.ShuffleHigh(Avx2.ShuffleLow(source, 0xFF), 0xFF);
        var kept = Avx2.MultiplyLow(under, Vector256.Create((ushort)255) - alpha) + Vector256.Create((ushort)128);
        return source + Vector256.ShiftRightLogical(kept + Vector256.ShiftRightLogical(kept, 8), 8);
    }
}

/// <summary>
/// An upright quad's table of texel columns and their weights, from <paramref name="offset"/> pixels left of the frame's
/// first on, and the first texel of its texture's first row that the table counts from.
/// </summary>
internal readonly unsafe struct ColumnTable(int* table, Vector128<ushort>* weights, int offset, uint* texels)
{
    public int* Table { get; } = table;

    public Vector128<ushort>* Weights { get; } = weights;

    public int Offset { get; } = offset;

    public uint* Texels { get; } = texels;
}

/// <summary>
/// Two rows of an enlarged upright quad's texture, each taken across by its table of columns for every group of pixels of
/// a row of the clip, in two rows of memory of the given length.
/// </summary>
internal unsafe struct RowsAcross(in Pixels texture, in ColumnTable lookup, SKRectI clip, int frameWidth, uint* rows, int length)
{
    private readonly Pixels texture = texture;
    private readonly ColumnTable lookup = lookup;
    private int first = -1, second = -1;

    /// <summary>
    /// A row of the texture taken across: one of the two kept, or taken now in place of the one that is not to be kept.
    /// Inlined, it is compiled with the fill, optimised from the first call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint* Of(int row, int keeping)
    {
        if (row == first || row == second)
            return row == first ? rows : rows + length;
        var into = keeping == second ? rows : rows + length;
        (first, second) = keeping == second ? (row, second) : (first, row);
        var texels = lookup.Texels + (long)row * texture.Stride;
        for (var x = clip.Left; x < clip.Right; x += FilteredFill.Lanes)
        {
            var index = Math.Min(x, frameWidth - FilteredFill.Lanes) + lookup.Offset;
            var (low, high) = FilteredFill.Across(texels, lookup.Table, lookup.Weights, index);
            Avx2.PackUnsignedSaturate(low.AsInt16(), high.AsInt16()).AsUInt32().Store(into + index);
        }
        return into;
    }
}

/// <summary>What a filling thread keeps from one quad to the next, so that filling allocates nothing.</summary>
internal sealed class FillScratch
{
    public int[] Columns { get; private set; } = [];

    public Vector128<ushort>[] Weights { get; private set; } = [];

    public uint[] Row { get; private set; } = [];

    /// <summary>Two rows of an enlarged quad's texels taken across, each as long as the table.</summary>
    public uint[] Across { get; private set; } = [];

    /// <summary>
    /// Makes room for a quad's table of so many columns and a blended row of a texture so many texels wide. A frame readies
    /// every thread for its widest texture before any fills, so which thread meets which quad first makes no difference.
    /// </summary>
    public void Grow(int columns, int textureWidth)
    {
        if (Columns.Length < columns)
            (Columns, Weights, Across) = (new int[columns], new Vector128<ushort>[columns], new uint[2 * columns]);
        if (Row.Length < textureWidth + FilteredFill.Lanes)
            Row = new uint[textureWidth + FilteredFill.Lanes];
    }

    /// <summary>Makes room for any quad of a frame this wide, from textures up to this width.</summary>
    public void Ready(int frameWidth, int textureWidth) => Grow(frameWidth + 2 * FilteredFill.Lanes, textureWidth);
}
