/*
 * Checks the shipped sliding-block boards, the order in which legal moves are listed and the shape
 * of a solution. Boards are written as text that Board.Parse reads, and the breadth-first solver
 * supplies the move counts.
 */
using Zubel.SlidingBlocks;

namespace Zubel.Tests;

public sealed class SlidingBlockTests : EngineTest
{
    [Fact]
    public void TheShippedBoardsAreSoundAndRiseInDifficulty()
    {
        var levels = LevelDB.instance;
        levels.Init(Assert.True);
        Board[] builtIn = [.. Puzzle.EasyPuzzles(), .. Puzzle.MediumPuzzles(), .. Puzzle.HardPuzzles()];
        Board[] listed = [.. Enumerable.Range(0, levels.GetLevelCount()).Select(id => Board.Parse(levels.GetLevelData(id)))];
        foreach (var boards in new[] { builtIn, listed })
        {
            // Each block is checked against the board without it, since it would otherwise collide
            // with itself.
            Assert.All(boards, board => Assert.All(board._blocks.Index(), each =>
                Assert.True(Board.Check(board._blocks.ExceptElement(each.Index), each.Item))));
            var moves = boards.Select(board => Puzzle.FindSolutionBFS(board)!.MoveCount).ToList();
            // Equal neighbours are allowed here, but the last board must need more than four times
            // the moves of the first: with 3 at the start, at least 13.
            Assert.Equal(moves.Order(), moves);
            Assert.True(moves[^1] > 4 * moves[0]);
        }
    }

    /// <summary>
    /// The second string is no position to play: it lists, in order, where the moved block lands in
    /// each legal move.
    /// </summary>
    [Theory]
    [InlineData("0232", "0252 0242 0202 0212 0222")]
    [InlineData("0242", "0202 0212 0222 0232")]
    [InlineData("0212 1132", "0202 1032 1432 1332 1232")]
    public void SlidesComeFarthestFirstAndStopAtBlocksAndEdges(string board, string movedBlocks) => Assert.Equal(
        Board.Parse(movedBlocks)._blocks,
        Board.Parse(board).GetLegalMoves().Select(move => move._blocks[move._highlightIndex]));

    [Fact]
    public void ASolutionLeadsFromTheStartToTheExit()
    {
        var start = Board.Parse("0212 1132");
        var solution = Puzzle.FindSolutionBFS(start)!;
        // Two moves make three boards, because the start is included and lies on top.
        Assert.Equal((2, 3, start), (solution.MoveCount, solution.Moves.Count, solution.Moves.Peek()));
        Assert.Equal(Board.GetClearCol(), solution.Moves.Last()._blocks[0]._col);
        Assert.Null(Puzzle.FindSolutionBFS(Board.Parse("0202 1033 1333")));
    }
}
