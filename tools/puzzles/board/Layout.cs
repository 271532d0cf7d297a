namespace Zubel.Puzzles;

/// <summary>What stays put on a board, floor and plates, and the rules of moving on it.</summary>
public readonly record struct Layout(ulong Floor, ulong Plates)
{
    public bool IsCleared(Position position) => position.Crates == Plates;

    /// <summary>The position after one walk or push; null when the step is refused.</summary>
    public Position? Move(Position position, Direction direction)
    {
        var chef = position.Chef.Step(direction) & Floor;
        if ((chef & position.Crates) == 0)
        {
            return chef == 0 ? null : position with { Chef = chef };
        }
        var beyond = chef.Step(direction) & Floor & ~position.Crates;
        return beyond == 0 ? null : new Position(position.Crates ^ chef ^ beyond, chef);
    }

    /// <summary>The cells from which a lone crate can still be brought to a plate.</summary>
    public ulong LiveCells()
    {
        var live = Plates;
        for (ulong before = 0; live != before;)
        {
            before = live;
            foreach (var pull in Directions.All)
                live |= live.Step(pull) & Floor & Floor.Step(pull.Opposite());
        }
        return live;
    }

    /// <summary>The crates off a plate that edges and other crates hold fast for good.</summary>
    public ulong Frozen(ulong crates)
    {
        while (true)
        {
            var open = Floor & ~crates;
            var loose = crates & (open.Step(Direction.Left) & open.Step(Direction.Right)
                | open.Step(Direction.Up) & open.Step(Direction.Down));
            if (loose == 0)
                return crates & ~Plates;
            crates ^= loose;
        }
    }
}
