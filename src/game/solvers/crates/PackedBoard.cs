namespace Zubel.CrateSolver;

/// <summary>
/// What stays put on a board, read once from its cells, and the questions that the push search asks of it. Cells are numbered
/// row by row, as in the cell list, and a set of crates is the bits of a few words, one bit to a cell.
/// </summary>
internal sealed class PackedBoard
{
    public const int Sides = 4;

    // The order of the cell list, which decides every tie: up, left, right, down.
    public static readonly int[] InListOrder = [(int)DirectionType.U, (int)DirectionType.L, (int)DirectionType.R, (int)DirectionType.D];

    private readonly UnitType[] ground;
    private readonly int[] neighbours;
    private readonly ulong[] goals;
    private readonly ulong[] live;
    private readonly int[] queue;
    private readonly int[] cameFrom;

    private PackedBoard(List<SolverCell> allObjects)
    {
        var last = allObjects[^1].pos;
        cols = last.x + 1;
        cellCount = allObjects.Count;
        words = (cellCount + 63) >> 6;
        ground = new UnitType[cellCount];
        neighbours = new int[cellCount * Sides];
        goals = new ulong[words];
        live = new ulong[words];
        startCrates = new ulong[words];
        queue = new int[cellCount];
        cameFrom = new int[cellCount];
        startChef = -1;
        for (var cell = 0; cell < cellCount; cell++)
        {
            var type = allObjects[cell].type;
            ground[cell] = type switch
            {
                UnitType.Crate or UnitType.Player => UnitType.Floor,
                UnitType.CrateOnGoal or UnitType.PlayerOnGoal => UnitType.Goal,
                _ => type,
            };
            if (ground[cell] == UnitType.Goal)
                Add(goals, cell);
            if (type.IsCrate())
                Add(startCrates, cell);
            if (type.IsPlayer() && startChef < 0)
                startChef = cell;
            var (x, y) = (cell % cols, cell / cols);
            neighbours[cell * Sides + (int)DirectionType.U] = y > 0 ? cell - cols : -1;
            neighbours[cell * Sides + (int)DirectionType.R] = x < cols - 1 ? cell + 1 : -1;
            neighbours[cell * Sides + (int)DirectionType.D] = y < last.y ? cell + cols : -1;
            neighbours[cell * Sides + (int)DirectionType.L] = x > 0 ? cell - 1 : -1;
        }
        MarkLiveCells();
    }

    public int cols { get; }

    public int cellCount { get; }

    /// <summary>The words of one set of cells.</summary>
    public int words { get; }

    public ulong[] startCrates { get; }

    public int startChef { get; }

    /// <exception cref="InvalidOperationException">The board has no chef.</exception>
    public static PackedBoard Read(List<SolverCell> allObjects)
    {
        var board = new PackedBoard(allObjects);
        if (board.startChef < 0)
            throw new InvalidOperationException("Player was not found");
        return board;
    }

    public static bool Has(ReadOnlySpan<ulong> cells, int cell) => (cells[cell >> 6] & (1UL << cell)) != 0;

    public static void Add(Span<ulong> cells, int cell) => cells[cell >> 6] |= 1UL << cell;

    public static void Remove(Span<ulong> cells, int cell) => cells[cell >> 6] &= ~(1UL << cell);

    /// <summary>The cells of a set in the order of the cell list: the next one from <paramref name="after"/> on, or −1.</summary>
    public static int Next(ReadOnlySpan<ulong> cells, int after)
    {
        for (var word = after >> 6; word < cells.Length; word++)
        {
            var rest = word == after >> 6 ? cells[word] & (ulong.MaxValue << after) : cells[word];
            if (rest != 0)
                return (word << 6) + BitOperations.TrailingZeroCount(rest);
        }
        return -1;
    }

    /// <summary>The cell beside, or −1 off the board.</summary>
    public int Neighbour(int cell, int side) => neighbours[cell * Sides + side];

    /// <summary>Whether the chef could stand on the cell, or a crate be pushed onto it.</summary>
    public bool IsOpen(int cell, ReadOnlySpan<ulong> crates) =>
        ground[cell] is UnitType.Floor or UnitType.Goal && !Has(crates, cell);

    /// <summary>Every crate stands on a goal.</summary>
    public bool IsSolved(ReadOnlySpan<ulong> crates)
    {
        for (var word = 0; word < words; word++)
        {
            if ((crates[word] & ~goals[word]) != 0)
                return false;
        }
        return true;
    }

    /// <summary>Marks the cells that the chef can walk to, his own among them, and gives the first of them in list order.</summary>
    public int Reach(int chef, ReadOnlySpan<ulong> crates, Span<ulong> reach)
    {
        reach.Clear();
        Add(reach, chef);
        queue[0] = chef;
        var first = chef;
        for (int head = 0, tail = 1; head < tail; head++)
        {
            var cell = queue[head];
            for (var side = 0; side < Sides; side++)
            {
                var next = neighbours[cell * Sides + side];
                if (next < 0 || Has(reach, next) || !IsOpen(next, crates))
                    continue;
                Add(reach, next);
                queue[tail++] = next;
                first = Math.Min(first, next);
            }
        }
        return first;
    }

    /// <summary>
    /// Adds the chef's walk to a cell, the same shortest walk that <see cref="BaseSolver.CheckForValidPath"/> finds: searched from
    /// the cell back to the chef, with ties decided by the cell order.
    /// </summary>
    public void AddWalk(int chef, int to, ReadOnlySpan<ulong> crates, List<DirectionType> steps)
    {
        if (chef == to)
            return;
        Array.Fill(cameFrom, -1);
        cameFrom[to] = Sides;
        queue[0] = to;
        for (int head = 0, tail = 1; head < tail && cameFrom[chef] < 0; head++)
        {
            var cell = queue[head];
            foreach (var side in InListOrder)
            {
                var next = neighbours[cell * Sides + side];
                if (next < 0 || cameFrom[next] >= 0 || !IsOpen(next, crates))
                    continue;
                cameFrom[next] = side;
                queue[tail++] = next;
            }
        }
        for (var cell = chef; cell != to; cell = neighbours[cell * Sides + Opposite(cameFrom[cell])])
            steps.Add((DirectionType)Opposite(cameFrom[cell]));
    }

    public static int Opposite(int side) => (side + 2) % Sides;

    /// <summary>
    /// No crate off a goal can reach one any more: it stands where no push leads to a goal, or it is stuck by the rule of
    /// <see cref="BaseSolver.IsObjectStuck"/>.
    /// </summary>
    public bool IsHopeless(ReadOnlySpan<ulong> crates)
    {
        for (var crate = Next(crates, 0); crate >= 0; crate = Next(crates, crate + 1))
        {
            if (ground[crate] == UnitType.Floor && (!Has(live, crate) || IsStuck(crate, crates)))
                return true;
        }
        return false;
    }

    // A crate can be pulled back from a goal wherever the chef has a cell to step back onto.
    private void MarkLiveCells()
    {
        goals.CopyTo(live, 0);
        var tail = 0;
        for (var cell = Next(goals, 0); cell >= 0; cell = Next(goals, cell + 1))
            queue[tail++] = cell;
        for (var head = 0; head < tail; head++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var to = neighbours[queue[head] * Sides + side];
                var chef = to < 0 ? -1 : neighbours[to * Sides + side];
                if (chef < 0 || Has(live, to) || !IsGround(to) || !IsGround(chef))
                    continue;
                Add(live, to);
                queue[tail++] = to;
            }
        }
    }

    private bool IsGround(int cell) => ground[cell] is UnitType.Floor or UnitType.Goal;

    private bool IsStuck(int crate, ReadOnlySpan<ulong> crates)
    {
        if (IsMovable(crate, crates))
            return false;
        int first = -1, second = -1, fixedCount = 0;
        for (var side = 0; side < Sides; side++)
        {
            var next = neighbours[crate * Sides + side];
            if (next < 0 || IsOpen(next, crates) || IsMovable(next, crates))
                continue;
            fixedCount++;
            (first, second) = first < 0 ? (side, second) : (first, side);
        }
        if (fixedCount != 2)
            return fixedCount > 2;
        if (second == Opposite(first))
            return false;
        var (a, b) = (neighbours[crate * Sides + first], neighbours[crate * Sides + second]);
        return (ground[a] == UnitType.Wall && ground[b] == UnitType.Wall) || !IsOpen(neighbours[a * Sides + second], crates);
    }

    private bool IsMovable(int cell, ReadOnlySpan<ulong> crates)
    {
        if (!Has(crates, cell))
            return false;
        int blocked = 0, sides = 0;
        for (var side = 0; side < Sides; side++)
        {
            var next = neighbours[cell * Sides + side];
            if (next >= 0 && !IsOpen(next, crates))
                (blocked, sides) = (blocked + 1, sides | 1 << side);
        }
        return blocked switch
        {
            2 => sides is 0b0101 or 0b1010,
            3 => false,
            _ => true,
        };
    }
}
