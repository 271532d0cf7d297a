namespace Zubel.Puzzles;

/// <summary>A board as level text: the form that is stored, turned, compared and printed.</summary>
/// <param name="Text">The cells, row after row.</param>
public sealed record Grid(int Cols, int Rows, string Text)
{
    public const char Void = 'X';

    // Floor, crate and chef, then the same three on a plate.
    private const string Symbols = " $@.*+";
    private const int Crate = 1;
    private const int Chef = 2;
    private const int OnPlate = 3;

    public char this[int x, int y] => Text[y * Cols + x];

    public static Grid FromRows(params string[] rows) => new(rows[0].Length, rows.Length, string.Concat(rows));

    /// <summary>Draws a board, without the empty rows and columns around it.</summary>
    public static Grid Draw(Layout layout, Position position)
    {
        var floor = Enumerable.Range(0, Cells.Capacity)
            .Select(index => 1UL << index)
            .Where(cell => (cell & layout.Floor) != 0)
            .Select(cell => cell.Place())
            .ToList();
        var left = floor.Min(place => place.X);
        var top = floor[0].Y;
        return Build(floor.Max(place => place.X) - left + 1, floor[^1].Y - top + 1, (x, y) =>
        {
            var cell = Cells.At(left + x, top + y);
            var piece = (cell & position.Crates) != 0 ? Crate : cell == position.Chef ? Chef : 0;
            return (cell & layout.Floor) == 0 ? Void : Symbols[piece + ((cell & layout.Plates) != 0 ? OnPlate : 0)];
        });
    }

    /// <exception cref="FormatException">The board is too large or holds a character that the game does not draw.</exception>
    public (Layout Layout, Position Start) Read()
    {
        if (Cols > Cells.MaxCols || Rows > Cells.MaxRows)
        {
            throw new FormatException($"{Cols} by {Rows} cells do not fit the screen");
        }
        if (Text.Any(symbol => symbol != Void && !Symbols.Contains(symbol)))
            throw new FormatException("the board holds a cell that is not drawn");
        return (new Layout(Find(Symbols), Find(".*+")), new Position(Find("$*"), Find("@+")));
    }

    public string Row(int y) => Text.Substring(y * Cols, Cols);

    /// <summary>The board after clockwise quarter turns; a negative number turns it back.</summary>
    public Grid Turned(int quarters) =>
        (quarters & 3) == 0 ? this : Build(Rows, Cols, (x, y) => this[y, Rows - 1 - x]).Turned(quarters - 1);

    public Grid Mirrored() => Build(Cols, Rows, (x, y) => this[Cols - 1 - x, y]);

    public Grid WithoutChef() => this with { Text = Text.Replace('@', ' ').Replace('+', '.') };

    public Grid WithoutPieces() => this with { Text = WithoutChef().Text.Replace('$', ' ').Replace('*', '.') };

    /// <summary>A text that two boards share exactly when one is the other turned or mirrored.</summary>
    public string Fingerprint() => Enumerable.Range(0, 4)
        .SelectMany(quarters => new[] { Turned(quarters), Turned(quarters).Mirrored() })
        .Select(grid => $"{grid.Cols}|{grid.Text}")
        .Min(StringComparer.Ordinal)!;

    private static Grid Build(int cols, int rows, Func<int, int, char> cell) =>
        new(cols, rows, string.Concat(Enumerable.Range(0, cols * rows).Select(i => cell(i % cols, i / cols))));

    private ulong Find(string symbols) => Enumerable.Range(0, Text.Length)
        .Where(i => symbols.Contains(Text[i]))
        .Aggregate(0UL, (cells, i) => cells | Cells.At(i % Cols, i / Cols));
}
