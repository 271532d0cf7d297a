using System.Runtime.Intrinsics;

namespace Zubel.Desktop;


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
