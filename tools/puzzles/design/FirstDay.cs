namespace Zubel.Puzzles;

/// <summary>The stages of day 1, set by hand: each teaches one thing.</summary>
public static class FirstDay
{
    public static IReadOnlyList<Grid> Boards { get; } =
    [
        // Push. Nothing can go wrong.
        Grid.FromRows(
            "  XXX",
            "@ $ .",
            "  XXX"),

        // Step round the crate to turn a corner.
        Grid.FromRows(
            "XXX.",
            "XXX ",
            "@ $ ",
            "XX  "),

        // Every plate wants a crate.
        Grid.FromRows(
            "X. .X",
            "     ",
            " $ $ ",
            "X @ X"),

        // Crates cannot be pulled: get behind them.
        Grid.FromRows(
            "X   X",
            ".@$ X",
            "X X X",
            "X $ ."),

        // Order matters: the easy push blocks the lane.
        Grid.FromRows(
            "XX.X",
            "XX X",
            "@$. ",
            "  $ ",
            "X   "),

        // A crate may have to leave its plate.
        Grid.FromRows(
            "XXX   ",
            ". * $ ",
            "XXX @ "),

        // Push away from the plate to make room to turn.
        Grid.FromRows(
            "X   X",
            "X   X",
            "X   X",
            "XX$XX",
            " @.  "),

        // A crate at the edge still slides along it.
        Grid.FromRows(
            "X  .X",
            ". $  ",
            " $@$ ",
            "    .",
            "XX  X"),

        // Holes shape the way round.
        Grid.FromRows(
            "XX   ",
            "   $ ",
            " X.X ",
            " $.  ",
            "X@  X"),

        // All of it together.
        Grid.FromRows(
            "X  @X",
            "  $  ",
            " $*.X",
            "X . X",
            "X   X"),
    ];

    public static IEnumerable<Puzzle> Puzzles => Boards.Select(grid =>
    {
        var (layout, start) = grid.Read();
        return new Puzzle(grid, Solver.Solve(layout, start) ?? throw new InvalidOperationException($"Unsolvable: {grid}"));
    });
}
