/*
 * Parses its level lines anew on each call, so a caller may move blocks in place without changing
 * another caller's boards. The solver expands boards through GetLegalMoves, links each to the one
 * before it, and follows those links back once the player's block is out.
 */
namespace Zubel.SlidingBlocks;

/// <summary>The built-in sliding-block boards, each set rising in difficulty, and their breadth-first solver.</summary>
public static class Puzzle
{
    /// <summary>
    /// Only the starting capacity; the queue grows past it when a search needs more.
    /// </summary>
    private const int QueueRoom = 1024;

    public static Board[] EasyPuzzles() => Boards(
        "0202 1412 1243 0313 1132",
        "0202 0002 0513 0112 1332 0402 0042 0542 0302 1352 1152 1222 0132",
        "0202 1032 1232 0512 0342 0413 0532 1222 1152",
        "0202 0502 1332 0032 1422 0012 1122 1243 0102 0132 0542",
        "0202 1042 1152 1412 1422 1133 0542 1243",
        "0222 0032 1302 0113 0142 1452 0502 1252 1442 1422 1432 1213 1102",
        "0202 0023 1422 1252 1222 1332 1052",
        "0202 0032 1002 1402 0322 1412 0012 0302 1432 1053 0542 1342",
        "0222 0142 0412 0442 1102 1432 0032 0322 1022 1212 1242 1302",
        "0202 0012 1222 1243 1002 0032 0403 1152",
        "0202 1232 0032 1023 1012 0522 0423 1242",
        "0202 1242 0033 0322 1152 0012 1132 1422 1313 1303 1352 0542");

    public static Board[] MediumPuzzles() => Boards(
        "0232 0003 1053 1122 0303 1333 1422 0542",
        "0202 0302 0423 0503 0133 1352 0112 1222 1242 1002 1232",
        "0202 0033 1452 1422 0312 1152 0012 1232 1243 0113 1412 0532 1303");

    public static Board[] HardPuzzles() => Boards(
        "0212 0502 1422 0313 1203 0112 1053 1143 0032 0002 0542 1132 0432",
        "0212 0502 1422 0313 1043 0003 1203 0532 1452 1252 1032",
        "0212 0502 1422 0313 0112 1143 0032 0002 0542 1153 1432 1103");

    /// <summary>A solution of the fewest slides; none when the block cannot get out.</summary>
    public static BoardSolution? FindSolutionBFS(Board initial)
    {
        var seen = new HashSet<string>();
        var queue = new Queue<BoardMove>(QueueRoom);
        queue.Enqueue(new BoardMove(initial, 0, null));
        while (queue.TryDequeue(out var move))
        {
            // Boards leave the queue in order of slides, so the first one that is out is a
            // shortest solution. Out means column 5: a block of length 2 then reaches one cell
            // past the edge, while at column 4 it is still inside.
            if (move.Board._blocks[0]._col >= Board.GetClearCol())
                return new BoardSolution(move.MoveCount, Retrace(move));
            // A board is marked as seen when it is queued, not when it is taken out, so two boards
            // of the same depth cannot both queue the same successor.
            foreach (var next in move.Board.GetLegalMoves().Where(board => seen.Add(board.ID)))
                queue.Enqueue(new BoardMove(next, move.MoveCount + 1, move));
        }
        return null;
    }

    private static Board[] Boards(params string[] lines) => Array.ConvertAll(lines, Board.Parse);

    private static Stack<Board> Retrace(BoardMove last)
    {
        var boards = new Stack<Board>();
        // Pushes from the end back to the start, so the starting board lands on top and the stack
        // holds one board more than MoveCount.
        for (var move = last; move is not null; move = move.PreviousMove)
            boards.Push(move.Board);
        return boards;
    }
}
