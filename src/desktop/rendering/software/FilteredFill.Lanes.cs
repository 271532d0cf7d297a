using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zubel.Desktop;

// The arithmetic of eight pixels at once that both fills share: widening, blending, tinting and putting them over what
// is there.
internal static unsafe partial class FilteredFill
{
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

    private static Vector256<ushort> Multiplier(SKColor color)
    {
        var alpha = Unit(color.Alpha);
        return Vector256.Create(
            Unit(color.Blue) * alpha >> 8 | (ulong)(Unit(color.Green) * alpha >> 8) << 16
            | (ulong)(Unit(color.Red) * alpha >> 8) << 32 | (ulong)alpha << 48).AsUInt16();
    }

    /// <summary>0 to 255 as 0 to 256, so that a full one multiplies by one.</summary>
    private static uint Unit(byte value) => (uint)(value + (value >> 7));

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
