namespace Zubel.Puzzles;

/// <summary>How much of a solution is thinking, and how much is only walking.</summary>
public record struct Insight
{
    private const int ShortWalk = 6;
    private const int ShortOpening = 3;

    /// <summary>Straight runs of pushes: a new one begins with each change of crate or direction.</summary>
    public int Lines { get; private set; }

    /// <summary>Times the chef comes back to a crate that was parked.</summary>
    public int Returns { get; private set; }

    /// <summary>Pushes that take a crate further from the plate it ends on.</summary>
    public int Detours { get; private set; }

    /// <summary>Steps by which walks, and the way to the first push, are longer than short.</summary>
    public int Trudge { get; private set; }

    /// <summary>Floor that neither the chef nor a crate ever stands on.</summary>
    public int IdleCells { get; private set; }

    /// <summary>Crates that are never pushed.</summary>
    public int IdleCrates { get; private set; }

    /// <summary>What a player has to see rather than just do.</summary>
    public readonly int Twists => Returns + Detours;

    /// <summary>Measures a solution, which must be playable.</summary>
    public static Insight Of(Layout layout, Position position, string solution)
    {
        var insight = new Insight();
        Span<ulong> originOf = stackalloc ulong[Cells.Capacity];
        var used = position.Crates | position.Chef;
        var untouched = position.Crates;
        ulong lastCrate = 0;
        var lastPush = Direction.Up;
        var stepsInHand = ShortOpening;

        foreach (var letter in solution)
        {
            var direction = Directions.Parse(letter);
            var crate = position.Chef.Step(direction) & position.Crates;
            position = layout.Move(position, direction)!.Value;
            used |= position.Crates | position.Chef;
            if (crate == 0)
            {
                insight.Trudge += --stepsInHand < 0 ? 1 : 0;
                continue;
            }

            var isFirstPush = (crate & untouched) != 0;
            var origin = isFirstPush ? crate : originOf[crate.Index()];
            var target = crate.Step(direction);
            insight.Lines += crate != lastCrate || direction != lastPush ? 1 : 0;
            insight.Returns += crate != lastCrate && !isFirstPush ? 1 : 0;

            // The crate's plate is not known yet, but each push back towards its origin undoes one that went astray.
            insight.Detours += Cells.Distance(origin, target) < Cells.Distance(origin, crate) ? 1 : 0;

            originOf[target.Index()] = origin;
            untouched &= ~crate;
            (lastCrate, lastPush, stepsInHand) = (target, direction, ShortWalk);
        }

        insight.IdleCells = (layout.Floor & ~used).Count();
        insight.IdleCrates = untouched.Count();
        return insight;
    }
}
