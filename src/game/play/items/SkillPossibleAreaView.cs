/*
 * Puts a mark on each cell that the board allows for the given mode, and remembers the marks so
 * that TurnOff can hand them back. Set has to supply the board first: without one, nothing is
 * marked and IsSkillPossible answers false.
 */
namespace Zubel;

/// <summary>Marks every cell on which the item in use may be placed.</summary>
public sealed class SkillPossibleAreaView : SingletonMB<SkillPossibleAreaView>
{
    private const int MARK_INIT_COUNT = 5;

    private readonly Dictionary<TouchMode, NodePool> marks = [];
    /// <summary>
    /// The pool is stored with its mark, since each mode has its own and a mark must return to the
    /// one it came from.
    /// </summary>
    private readonly List<(NodePool Pool, Node Mark)> shown = [];
    private BoardView? boardView;

    public void Set(BoardView boardView) => this.boardView = boardView;

    public bool IsSkillPossible(TouchMode touchMode) => boardView?.IsSkillPossible(touchMode) ?? false;

    public void TurnOn(int rows, int cols, TouchMode touchMode)
    {
        // Only AddFloor and ChangeLocation have a pool; another mode throws KeyNotFoundException
        // here.
        var pool = marks[touchMode];
        Vec2.RectLoop(Vec2.zero, new Vec2(cols, rows), cell =>
        {
            if (boardView?.IsSkillPossibleArea(cell.x, cell.y, touchMode) != true)
                return;
            var mark = pool.Spawn(boardView.board);
            // AttachToBoard takes the row first, while IsSkillPossibleArea takes the column first.
            boardView.AttachToBoard(mark, cell.y, cell.x);
            shown.Add((pool, mark));
        });
    }

    public void TurnOff()
    {
        foreach (var (pool, mark) in shown)
            pool.Recycle(mark);
        shown.Clear();
    }

    protected override void OnCreate()
    {
        marks[TouchMode.AddFloor] = new NodePool(BoardTemplates.Load(BoardTemplates.AddFloorMark), MARK_INIT_COUNT);
        marks[TouchMode.ChangeLocation] = new NodePool(BoardTemplates.Load(BoardTemplates.ChangeLocationMark), MARK_INIT_COUNT);
    }
}
