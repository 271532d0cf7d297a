using System.IO;

namespace Zubel.Puzzles;

/// <summary>Prints puzzles side by side, to be judged by eye.</summary>
public static class Spread
{
    private const int PerLine = 5;
    private const int Width = 24;

    public static void Print(IEnumerable<Level> levels, TextWriter output)
    {
        foreach (var cards in levels.Select(Card).Chunk(PerLine))
        {
            for (var line = 0; line <= cards.Max(card => card.Count); line++)
            {
                var columns = cards.Select(card => (card.ElementAtOrDefault(line) ?? "").PadRight(Width));
                output.WriteLine(string.Concat(columns).TrimEnd());
            }
        }
    }

    private static List<string> Card(Level level)
    {
        var (grid, solution) = level.Shown();
        var (layout, start) = grid.Read();
        var insight = Insight.Of(layout, start, solution);
        return
        [
            $"{level.Place}: {level.MinMove} moves",
            $"{insight.Lines} lines, {insight.Twists} twists",
            .. Enumerable.Range(0, grid.Rows).Select(y => string.Join(' ', grid.Row(y).Select(Picture))),
        ];
    }

    // The level text leaves the floor blank and marks the void; the eye wants it the other way round.
    private static char Picture(char cell) => cell switch
    {
        Grid.Void => ' ',
        ' ' => '·',
        '.' => 'o',
        _ => cell,
    };
}
