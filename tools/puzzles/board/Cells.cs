namespace Zubel.Puzzles;

/// <summary>
/// Sets of board cells as the bits of one word, a byte to a row.
/// The eighth column is never floor, so a step off one side cannot come back in on the other.
/// </summary>
public static class Cells
{
    public const int MaxCols = 7;
    public const int MaxRows = 8;
    public const int Capacity = 64;
    private const int Stride = 8;

    public static ulong At(int x, int y) => 1UL << (y * Stride + x);

    public static ulong Rectangle(int cols, int rows) =>
        ((1UL << cols) - 1) * (0x0101_0101_0101_0101UL >> (Stride * (MaxRows - rows)));

    public static int Count(this ulong cells) => BitOperations.PopCount(cells);

    public static ulong First(this ulong cells) => cells & (~cells + 1);

    public static int Index(this ulong cell) => BitOperations.TrailingZeroCount(cell);

    public static (int X, int Y) Place(this ulong cell) => (cell.Index() % Stride, cell.Index() / Stride);

    public static int Distance(ulong from, ulong to) =>
        Math.Abs(from.Place().X - to.Place().X) + Math.Abs(from.Place().Y - to.Place().Y);

    public static ulong Step(this ulong cells, Direction direction) => direction switch
    {
        Direction.Up => cells >> Stride,
        Direction.Right => cells << 1,
        Direction.Down => cells << Stride,
        _ => cells >> 1,
    };

    public static ulong Neighbours(this ulong cells) => cells >> Stride | cells << 1 | cells << Stride | cells >> 1;

    /// <summary>The cells of <paramref name="area"/> that can be walked to from <paramref name="seeds"/>.</summary>
    public static ulong Flood(this ulong area, ulong seeds)
    {
        ulong reached = 0;
        for (var edge = seeds & area; edge != 0; edge = edge.Neighbours() & area & ~reached)
            reached |= edge;
        return reached;
    }

    /// <summary>How many separate groups the cells form.</summary>
    public static int Groups(this ulong cells)
    {
        var groups = 0;
        for (; cells != 0; cells &= ~cells.Flood(cells.First()))
            groups++;
        return groups;
    }

    /// <summary>One of the cells, which must not be none.</summary>
    public static ulong Pick(this ulong cells, Random random)
    {
        for (var skip = random.Next(cells.Count()); skip > 0; skip--)
            cells ^= cells.First();
        return cells.First();
    }
}
