namespace Zubel;

/// <summary>Where cells lie. Rows count downwards and y upwards; the front edge under the last row is at y = 0.</summary>
public static class BoardSpace
{
    /// <summary>Cells to a world unit.</summary>
    public const float Scale = 1.5625f;

    public const float CellSize = 1 / Scale;

    /// <summary>World units to a unit of board art, which is drawn 128 to a cell.</summary>
    public const float ArtZoom = CellSize / 128;

    /// <summary>The middle of a cell, under the board's root.</summary>
    public static Vector2 PointOf(Vec2 cell, int rows, float scale = Scale) => new Vector2(cell.x, rows - cell.y) / scale;

    /// <summary>The cell that is drawn at a point under the board's root.</summary>
    public static Vec2 CellAt(Vector2 point, int rows) => new(new Vector2(point.X * Scale, rows - point.Y * Scale));

    public static Vector2 RootPosition(int rows, int cols) => -new Vector2(cols / 2 - CellSize, rows / 2 + CellSize) / Scale;

    /// <summary>The smallest world rectangle that holds the middle of every tile.</summary>
    public static Rect BoundsOf(Node?[,] tiles)
    {
        var points = tiles.Nodes().Select(tile => tile.WorldPosition).ToList();
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
