namespace Zubel.Puzzles;

/// <summary>The four steps, in clockwise order.</summary>
public enum Direction
{
    Up,
    Right,
    Down,
    Left,
}
