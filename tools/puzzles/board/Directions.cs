/*
 * Does quarter-turn arithmetic on the numeric values of Direction; Letters and All repeat the
 * enum's order, so the three must change together.
 */
namespace Zubel.Puzzles;

/// <summary>Turning directions, and their letters in a solution.</summary>
public static class Directions
{
    public const string Letters = "URDL";

    public static ReadOnlySpan<Direction> All => [Direction.Up, Direction.Right, Direction.Down, Direction.Left];

    /// <summary>
    /// The mask also wraps negative turns: Up by -1 gives -1 &amp; 3 = 3, which is Left.
    /// </summary>
    public static Direction Turned(this Direction direction, int quarters) => (Direction)(((int)direction + quarters) & 3);

    public static Direction Opposite(this Direction direction) => direction.Turned(2);

    public static char Letter(this Direction direction) => Letters[(int)direction];

    public static Direction Parse(char letter) => Letters.IndexOf(letter) is >= 0 and var index
        ? (Direction)index
        : throw new FormatException($"'{letter}' is not a move");

    public static string Turned(string moves, int quarters) =>
        string.Concat(moves.Select(letter => Parse(letter).Turned(quarters).Letter()));
}
