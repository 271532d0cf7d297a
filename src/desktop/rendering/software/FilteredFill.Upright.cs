using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zubel.Desktop;

// The upright fill: a quad neither turned nor sheared finds its columns of texels and their weights once for all rows,
// and an enlarged one takes each row of texels across once for all rows of pixels that share it.
internal static unsafe partial class FilteredFill
{
    // Upright quads with fewer texels than this to a pixel down take their rows of texels across first. Nearer one to one
    // each row of pixels takes a row of its own, and the other way is quicker.
    private const float MostTexelsDownEnlarged = 0.75f;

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
}
