using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace Zubel.Desktop;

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
