using static Zubel.UnitTypeChar;

namespace Zubel;

/// <summary>
/// Finds out whether a crate can never move again, because of walls or of crates that are held fast themselves.
/// </summary>
internal sealed class FreezeCheck(char[,] grid)
{
    private static readonly Vec2 Vertical = new(0, 1);
    private static readonly Vec2 Horizontal = new(1, 0);

    private readonly HashSet<(Vec2 Cell, Vec2 Axis)> visited = [];

    /// <summary>A crate on a goal never counts as frozen: it has no need to move.</summary>
    public static bool IsFrozen(char[,] grid, Vec2 crate)
    {
        var check = new FreezeCheck(grid);
        return grid.At(crate) == CRATE && !check.CanSlide(crate, Vertical) && !check.CanSlide(crate, Horizontal);
    }

    // A crate met a second time on the same axis is waiting for itself, and so is blocked.
    private bool CanSlide(Vec2 crate, Vec2 axis)
    {
        if (!visited.Add((crate, axis)) || IsWall(crate - axis) || IsWall(crate + axis))
            return false;

        return axis == Vertical
            ? GivesWay(crate + axis, Horizontal) && GivesWay(crate - axis, Horizontal)
            : GivesWay(crate - axis, Vertical) && GivesWay(crate + axis, Vertical);
    }

    private bool GivesWay(Vec2 cell, Vec2 axis) => grid.At(cell) is not (CRATE or CRATE_ON_GOAL) || CanSlide(cell, axis);

    private bool IsWall(Vec2 cell) => !grid.Holds(cell) || grid.At(cell) is WALL or NONE;
}
