/*
 * Runs the templates of a BoardStyle and places the nodes they make. Single objects go through
 * CreateObject, which finds the cell's point with BoardSpace and sets the parent. The grid methods
 * go through Fill, which asks a maker for each cell and keeps null where nothing belongs. Init
 * must run before anything that reads boardStyle, and callers such as BoardView initialise the
 * objects afterwards.
 */
namespace Zubel;

/// <summary>Makes the objects of a board and stands them on their cells. It initialises none of them.</summary>
public sealed class BoardObjectMgr : SingletonMB<BoardObjectMgr>
{
    public BoardStyle boardStyle { get; private set; } = null!;

    public void Init() => boardStyle = new BoardStyle();

    public Template? GetTemplate(char code) => boardStyle.GetTemplate(code);

    public Template GetCrateTemplate(int crateID) => boardStyle.GetCrate(crateID);

    public Node CreateObject(Template template, Node parent, float scale, int rows, int row, int col)
    {
        // A Vec2 takes the column as x and the row as y, the reverse of the order of this method's
        // parameters.
        var made = template().At(BoardSpace.PointOf(new Vec2(col, row), rows, scale));
        made.SetParent(parent);
        return made;
    }

    /// <summary>The tiles, with one more row than the board for its front edge.</summary>
    public Node?[,] CreateFloors(Node parent, int rows, int cols, int[,] floorGrid, float scale) => Fill(rows + 1, cols, cell =>
        floorGrid.At(cell) == 0 ? null : CreateFloor(floorGrid.At(cell), parent, rows, cell.y, cell.x, scale).Node);

    public TileFloor CreateFloor(int type, Node parent, int rows, int row, int col, float scale)
    {
        var tile = CreateObject(boardStyle.floor, parent, scale, rows, row, col).GetComponent<TileFloor>()!;
        tile.SetType(type, row, col);
        return tile;
    }

    public Node?[,] CreateGoals(Node parent, char[,] grid, int rows, int cols, float scale) => Fill(rows, cols, cell =>
        grid.At(cell).ToUnitType().IsGoal() ? CreateObject(boardStyle.GetGoal(), parent, scale, rows, cell.y, cell.x) : null);

    public Node?[,] CreateCrates(int crateID, Node parent, TablePuzzle.PuzzleInfoBase puzzle, float scale)
    {
        var grid = puzzle.Grid;
        // A side effect beyond the board: the global count is overwritten on each call, so making
        // crates for a board that is not played would change it too.
        GlobalData.CrateCount = puzzle.GetAllCrateCount();
        return Fill(puzzle.Rows, puzzle.Cols, cell =>
            grid.At(cell).ToUnitType().IsCrate() ? CreateCrate(crateID, parent, puzzle.Rows, cell.y, cell.x, scale) : null);
    }

    /// <summary>
    /// Makes one crate and, unlike CreateCrates, leaves GlobalData.CrateCount alone.
    /// </summary>
    public Node CreateCrate(int crateID, Node parent, int rows, int row, int col, float scale) =>
        CreateObject(boardStyle.GetCrate(crateID), parent, scale, rows, row, col);

    /// <summary>The chef of the current character.</summary>
    public Node CreatePlayer(Node parent, int rows, int row, int col, float scale) =>
        CreatePlayer(UserStorage.CurPlayer, parent, rows, row, col, scale);

    /// <summary>
    /// The template is loaded by its path, so a number without a template throws and is not clamped
    /// as crate numbers are.
    /// </summary>
    public Node CreatePlayer(int playerID, Node parent, int rows, int row, int col, float scale) =>
        CreateObject(BoardStyle.GetPlayer(playerID), parent, scale, rows, row, col);

    private static Node?[,] Fill(int rows, int cols, Func<Vec2, Node?> make)
    {
        // The array is indexed by row and then column, like the other grids; At takes the cell and
        // returns a reference, so the loop can assign through it.
        var made = new Node?[rows, cols];
        foreach (var cell in made.Cells())
            made.At(cell) = make(cell);
        return made;
    }
}
