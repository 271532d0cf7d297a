/*
 * Turns a grid of level letters into tile codes. A floor cell gets its code from which of its four
 * neighbours are floor, and a cell without floor gets a front edge if there is floor right above
 * it. Every second cell is then moved to the shaded set.
 */
namespace Zubel;

/// <summary>Chooses the tile of each cell, so that the floor has round corners, a front edge and a chequered shade.</summary>
internal static class FloorCodes
{
    private const int None = 0;
    private const int TopLeft = 1;
    private const int Inner = 2;
    private const int TopRight = 3;
    private const int BottomLeft = 4;
    private const int Bottom = 5;
    private const int BottomRight = 6;
    private const int TopEnd = 7;
    private const int BottomEnd = 8;
    private const int LeftEnd = 9;
    private const int RightEnd = 10;
    private const int Island = 11;
    private const int EdgeLeft = 12;
    private const int EdgeMiddle = 13;
    private const int EdgeRight = 14;
    private const int EdgeAlone = 15;
    /// <summary>
    /// Added to a code for the darker squares. It equals the highest plain code, so 1 to 15 become
    /// 16 to 30 and the two sets never overlap.
    /// </summary>
    private const int Shaded = 15;

    /// <summary>The tile codes of a grid, 0 where there is no tile, with one more row for the front edge.</summary>
    public static int[,] Of(char[,] grid)
    {
        // The extra row has room for the front edge of floor in the last grid row.
        var codes = new int[grid.GetLength(0) + 1, grid.GetLength(1)];
        foreach (var cell in codes.Cells())
        {
            var code = IsFloor(grid, cell) ? Shape(grid, cell) : FrontEdge(grid, cell + DirectionType.U.ToVector());
            // Inner at (1, 2) has the odd sum 3 and becomes 17, while at (2, 2) it stays 2. None
            // must stay 0, or empty cells would get a tile.
            codes.At(cell) = code != None && int.IsOddInteger(cell.x + cell.y) ? code + Shaded : code;
        }

        return codes;
    }

    /// <summary>
    /// Cells outside the grid count as having no floor, so callers may ask beyond its borders.
    /// </summary>
    private static bool IsFloor(char[,] grid, Vec2 cell) => grid.Holds(cell) && grid.At(cell) != UnitTypeChar.NONE;

    private static int Shape(char[,] grid, Vec2 cell)
    {
        // With floor above and below, the sides no longer matter, so a column one cell wide is
        // Inner all along. A row one cell high gets Bottom between its ends.
        return (Has(DirectionType.U), Has(DirectionType.D), Has(DirectionType.L), Has(DirectionType.R)) switch
        {
            (true, true, _, _) or (_, true, true, true) => Inner,
            (false, true, true, false) => TopRight,
            (false, true, false, true) => TopLeft,
            (false, true, false, false) => TopEnd,
            (_, false, true, true) => Bottom,
            (true, false, true, false) => BottomRight,
            (true, false, false, true) => BottomLeft,
            (true, false, false, false) => BottomEnd,
            (false, false, true, false) => RightEnd,
            (false, false, false, true) => LeftEnd,
            (false, false, false, false) => Island,
        };

        bool Has(DirectionType side) => IsFloor(grid, cell + side.ToVector());
    }

    /// <summary>
    /// Reached only for a cell without floor, so a floor cell above has nothing below it, and its
    /// shape is one of the seven listed.
    /// </summary>
    private static int FrontEdge(char[,] grid, Vec2 above) => (IsFloor(grid, above) ? Shape(grid, above) : None) switch
    {
        BottomLeft or LeftEnd => EdgeLeft,
        Bottom => EdgeMiddle,
        BottomRight or RightEnd => EdgeRight,
        BottomEnd or Island => EdgeAlone,
        _ => None,
    };
}
