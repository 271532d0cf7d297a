namespace Zubel.SlidingBlocks;

/// <summary>
/// A position of the sliding-block puzzle. The first block is the player's, and must leave by the right of its row.
/// </summary>
public record struct Board
{
    public const int Width = 6;
    public const int Height = 6;
    public const int HoleRow = 2;

    public Board(params Block[] blocks)
        : this(-1, blocks)
    {
    }

    public Board(int highlightIndex, Block[] blocks)
    {
        _highlightIndex = highlightIndex;
        _blocks = blocks;
        SetID();
    }

    /// <summary>The same for boards with the same blocks in any order.</summary>
    public string ID { get; private set; } = "";

    public Block[] _blocks { get; }

    /// <summary>The block that was moved to reach this board; -1 on a starting board.</summary>
    public int _highlightIndex { get; }

    public static int GetClearCol() => Width - 1;

    /// <summary>Reads a level line: for each block four digits (orientation, row, column, length), with spaces between.</summary>
    public static Board Parse(string line) => new(Array.ConvertAll(line.Split(' '), digits =>
        new Block((BlockOrientation.Orientation)(digits[0] - '0'), digits[1] - '0', digits[2] - '0', digits[3] - '0')));

    public static bool Check(Block[] _targetBlocks, Block _block) => !Array.Exists(_targetBlocks, _block.Intersects);

    /// <summary>Every board one slide away: block by block, up before down and right before left, the farthest first.</summary>
    public readonly List<Board> GetLegalMoves()
    {
        var moves = new List<Board>();
        foreach (var (index, block) in _blocks.Index())
        {
            var (back, forward) = FreeSteps(index);

            // The way out is taken in one slide: a block that rests against the edge stays there.
            if (block.Place + block._length == Width)
                forward = 0;
            var backs = ListUtil.Range(block.Place - back, back);
            var forwards = ListUtil.ReverseRange(block.Place + forward, forward);
            foreach (var place in block.IsVertical ? backs.Concat(forwards) : forwards.Concat(backs))
                moves.Add(new Board(index, _blocks.ReplaceElement(index, block.MovedTo(place))));
        }
        return moves;
    }

    public readonly Movement CalculateMovement(int index)
    {
        var (back, forward) = FreeSteps(index);
        return _blocks[index].IsVertical ? new Movement(0, 0, back, forward) : new Movement(back, forward, 0, 0);
    }

    /// <summary>Whether nothing stands between the player's block and the exit.</summary>
    public readonly bool IsCleared() => IsCleared(_blocks[0]._col);

    public readonly bool IsCleared(int _playerPow) =>
        !Array.Exists(_blocks, block => block._col > _playerPow && block.IsOnPlayerLine());

    public void AddNewValue(int index, int val)
    {
        _blocks[index] = _blocks[index].MovedTo(val);
        SetID();
    }

    /// <summary>Puts the player's block in the exit.</summary>
    public void SetExitValue() => AddNewValue(0, GetClearCol());

    public readonly bool Equals(Board other) => _blocks.AsSpan().SequenceEqual(other._blocks);

    // The blocks can be moved in place, so nothing about them is safe to hash.
    public override readonly int GetHashCode() => 0;

    private void SetID() => ID = string.Concat(_blocks.Select(block => block.ID).Order());

    private readonly (int Back, int Forward) FreeSteps(int index)
    {
        var (block, others) = (_blocks[index], _blocks.ExceptElement(index));
        var lastPlace = (block.IsVertical ? Height : Width) - block._length + (index == 0 ? 1 : 0);
        return (Free(ListUtil.ReverseRange(block.Place - 1, block.Place)),
            Free(ListUtil.Range(block.Place + 1, lastPlace - block.Place)));

        int Free(IEnumerable<int> places) => places.TakeWhile(place => Check(others, block.MovedTo(place))).Count();
    }

    /// <summary>How many cells a block is free to slide each way.</summary>
    public readonly record struct Movement(int Left, int Right, int Up, int Down);
}
