using System.Runtime.Intrinsics;

namespace Zubel.Desktop;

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
