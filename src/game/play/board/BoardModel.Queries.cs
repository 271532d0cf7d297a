using static Zubel.UnitTypeChar;

namespace Zubel;

// What stands where. A delta is a drag on the screen, y upwards, and asks about the cell next to the chef that way.
public sealed partial class BoardModel
{
    private static readonly DirectionType[] Cross = [DirectionType.U, DirectionType.D, DirectionType.L, DirectionType.R];

    public bool IsInside(Vec2 cell) => grid.Holds(cell);

    public bool IsEmpty(Vec2 cell) => IsInside(cell) && grid.At(cell) is FLOOR or GOAL;

    public bool IsNone(Vec2 cell) => IsInside(cell) && grid.At(cell) == NONE;

    public bool IsCrate(Vec2 cell) => IsInside(cell) && grid.At(cell) is CRATE or CRATE_ON_GOAL;

    public bool CanPushWithCrate(DirectionType direction, Vec2 crate) => IsEmpty(crate + direction.ToVector());

    public Vec2 GetPlayerNextPos(Vector2 delta) => player + new Vec2(delta).ConvertToDirType().ToVector();

    public bool IsNextToOutSide(Vector2 delta) => GetPlayerNextPos(delta) is var next && (!IsInside(next) || IsNone(next));

    public bool IsNextToEmpty(Vector2 delta) => IsEmpty(GetPlayerNextPos(delta));

    public bool IsNextToCrate(Vector2 delta) => IsCrate(GetPlayerNextPos(delta));

    public bool CanPushCrate(Vector2 delta) =>
        IsNextToCrate(delta) && CanPushWithCrate(new Vec2(delta).ConvertToDirType(), GetPlayerNextPos(delta));

    /// <summary>The crates above, below, left and right of the cell, in that order.</summary>
    public List<Vec2> FindCratePosListAboutCross(Vec2 cell) => [.. Cross.Select(way => cell + way.ToVector()).Where(IsCrate)];
}
