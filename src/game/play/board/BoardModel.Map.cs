using static Zubel.UnitTypeChar;

namespace Zubel;

// The board as a whole: turned, mirrored, or written out as level text. Turning and mirroring forget the steps taken.
public sealed partial class BoardModel
{
    /// <summary>Turns the board and its solution a quarter clockwise.</summary>
    public void RotateBoard_90() => Rearrange(new char[cols, rows], cell => new Vec2(rows - 1 - cell.y, cell.x), "RDLU");

    /// <summary>Swaps the rows from top to bottom, and mirrors the solution with them.</summary>
    public void FlipHorizontally() => Rearrange(new char[rows, cols], cell => new Vec2(cell.x, rows - 1 - cell.y), "DRUL");

    /// <summary>The cells with the chef put back.</summary>
    public char[,] GetMapGrid()
    {
        var map = (char[,])grid.Clone();
        map.At(player) = grid.At(player) == GOAL ? PLAYER_ON_GOAL : PLAYER;
        return map;
    }

    public string[] GetMapData()
    {
        var map = GetMapGrid();
        return [.. map.Cast<char>().Chunk(cols).Select(row => new string(row))];
    }

    public void PrintMap() => Log.Info($"{player}\n{string.Join('\n', GetMapData())}\n");

    /// <param name="letters">What becomes of U, R, D and L.</param>
    private void Rearrange(char[,] cells, Func<Vec2, Vec2> place, string letters)
    {
        foreach (var cell in grid.Cells())
            cells.At(place(cell)) = grid.At(cell);
        Lay(cells, place(player),
            string.Concat(solution.Select(letter => ToDirection(letter) is { } way ? letters[(int)way] : ' ')));
    }
}
