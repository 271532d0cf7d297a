/*
 * Pairs a board with its moves, converts both to and from one line of text, and turns them
 * together so they still match.
 */
using System.Globalization;

namespace Zubel.Puzzles;

/// <summary>A board with its solution.</summary>
public sealed record Puzzle(Grid Grid, string Solution)
{
    /// <summary>Reads the stored form, "cols|rows|cells|solution|description".</summary>
    public static Puzzle Parse(string map)
    {
        if (map.Split('|') is not [var cols, var rows, var cells, var solution, _])
            throw new FormatException("the map does not have five fields");
        var grid = new Grid(int.Parse(cols, CultureInfo.InvariantCulture), int.Parse(rows, CultureInfo.InvariantCulture), cells);
        // The signs are checked because -2 by -3 would also match six cells.
        return grid.Cols > 0 && grid.Rows > 0 && cells.Length == grid.Cols * grid.Rows
            ? new Puzzle(grid, solution)
            : throw new FormatException("the cells do not fill the map");
    }

    /// <summary>
    /// Parse drops the description, so the fifth field is written empty.
    /// </summary>
    public string ToMap() => $"{Grid.Cols}|{Grid.Rows}|{Grid.Text}|{Solution}|";

    public Puzzle Turned(int quarters) => new(Grid.Turned(quarters), Directions.Turned(Solution, quarters));
}
