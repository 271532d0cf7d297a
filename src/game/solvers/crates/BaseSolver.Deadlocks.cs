/*
 * Finds positions that are lost because a crate is wedged. IsSolutionStuck asks about each crate
 * off its goal, and IsObjectStuck looks one step further, at whether the crate's blockers can move
 * themselves.
 */
namespace Zubel.CrateSolver;

public abstract partial class BaseSolver
{
    public static bool IsSolutionStuck(Solution solution) =>
        solution.derivedObjects.Exists(cell => cell.type == UnitType.Crate && IsObjectStuck(solution.derivedObjects, cell));

    public static bool IsObjectStuck(List<SolverCell> allObjects, SolverCell crate)
    {
        if (IsObjectMovable(allObjects, crate))
            return false;
        var fixedBlockers = BlockersOf(allObjects, crate).FindAll(cell => !IsObjectMovable(allObjects, cell));
        // Fewer than two fixed blockers leave hope, and more than two leave none; exactly two need
        // the checks below.
        if (fixedBlockers is not [var first, var second])
            return fixedBlockers.Count > 2;
        if (AreOnOneLine(first, second))
            return false;
        // The cell that completes the square: for a crate at (3,3) with blockers at (3,2) and
        // (2,3) it is (2,2). Two walls wedge the crate whatever stands there; otherwise it must be
        // blocked too.
        var fourth = new Position(first.pos.x + second.pos.x - crate.pos.x, first.pos.y + second.pos.y - crate.pos.y);
        return (first.type == UnitType.Wall && second.type == UnitType.Wall) || !GetObject(allObjects, fourth).type.IsWalkable();
    }

    public static bool IsObjectMovable(List<SolverCell> allObjects, SolverCell crate) =>
        crate.type.IsCrate() && BlockersOf(allObjects, crate) switch
        {
            [var first, var second] => AreOnOneLine(first, second),
            var blockers => blockers.Count != 3,
        };

    private static List<SolverCell> BlockersOf(List<SolverCell> allObjects, SolverCell crate) =>
        GetSurroundingObjects(allObjects, crate.pos).FindAll(cell => !cell.type.IsWalkable());

    private static bool AreOnOneLine(SolverCell a, SolverCell b) => a.pos.x == b.pos.x || a.pos.y == b.pos.y;
}
