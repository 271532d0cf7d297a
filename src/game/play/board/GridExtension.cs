namespace Zubel;

/// <summary>Addresses a [row, column] array by cell.</summary>
public static class GridExtension
{
    public static ref T At<T>(this T[,] grid, Vec2 cell) => ref grid[cell.y, cell.x];

    public static bool Holds<T>(this T[,] grid, Vec2 cell) =>
        cell.IsWithinBounds(Vec2.zero, new Vec2(grid.GetLength(1), grid.GetLength(0)));

    /// <summary>Every cell, row by row from the top.</summary>
    public static IEnumerable<Vec2> Cells<T>(this T[,] grid)
    {
        for (var y = 0; y < grid.GetLength(0); y++)
        {
            for (var x = 0; x < grid.GetLength(1); x++)
                yield return new Vec2(x, y);
        }
    }

    /// <summary>What stands on the grid, row by row from the top.</summary>
    public static IEnumerable<Node> Nodes(this Node?[,] grid) => grid.OfType<Node>();
}
