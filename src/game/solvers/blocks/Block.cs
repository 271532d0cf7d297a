using static Zubel.SlidingBlocks.BlockOrientation;

namespace Zubel.SlidingBlocks;

/// <summary>A straight block, placed by its top left cell.</summary>
public readonly record struct Block(Orientation _orientation, int _row, int _col, int _length)
{
    public int ID => _row * 1000 + _col * 100 + _length * 10 + (int)_orientation + 1101;

    public bool IsVertical => _orientation == Orientation.Vertical;

    /// <summary>Where it starts along its own axis.</summary>
    public int Place => IsVertical ? _row : _col;

    private int LastRow => IsVertical ? _row + _length - 1 : _row;

    private int LastCol => IsVertical ? _col : _col + _length - 1;

    public static bool IsInRange(int x, int start, int end) => start <= x && x <= end;

    public Block MovedTo(int place) => IsVertical ? this with { _row = place } : this with { _col = place };

    public bool Intersects(Block other) =>
        _row <= other.LastRow && other._row <= LastRow && _col <= other.LastCol && other._col <= LastCol;

    /// <summary>Whether it stands across the row of the exit.</summary>
    public bool IsOnPlayerLine() => IsVertical && IsInRange(Board.HoleRow, _row, LastRow);
}
