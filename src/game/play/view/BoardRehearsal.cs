namespace Zubel;

/// <summary>
/// Builds a board that nobody sees, a part to a frame, and takes it down again, so that the first stage finds the code of its
/// board compiled. That code is mostly generic code run for the board's own types (its grids of cells, nodes and letters, and
/// the lookups of its letters), which is compiled only when it first runs; on its first board it took half the frame that
/// builds one.
/// </summary>
/// <remarks>
/// The board hangs under no scene, so none of its objects starts, and it announces nothing: the game does not hear of it. It
/// has no food and no coins, for those draw from the game's random numbers as they are made.
/// </remarks>
public static class BoardRehearsal
{
    public static IEnumerator Play(TablePuzzle.PuzzleInfoBase puzzle)
    {
        const float scale = BoardSpace.Scale;
        var factory = BoardObjectMgr.instance;
        var model = new BoardModel();
        model.SetPuzzle(puzzle);
        var board = new Node("Rehearsal");
        try
        {
            yield return null;
            var tiles = factory.CreateFloors(board, model.rows, model.cols, model.floorGrid, scale);
            _ = BoardSpace.BoundsOf(tiles);
            yield return null;
            factory.CreateGoals(board, model.grid, model.rows, model.cols, scale);

            // No food is made, but its cells are looked up as the board's are.
            _ = model.grid.Cells().Count(cell => model.grid.At(cell).ToUnitType().IsCrate());
            yield return null;
            factory.CreatePlayer(board, model.rows, model.player.y, model.player.x, scale);
        }
        finally
        {
            board.Destroy();
        }
    }
}
