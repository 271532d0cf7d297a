using Tavro;
using Zubel.Playtest;
using static Tavro.GameEventType;
using static Zubel.Puzzles.Cells;

namespace Zubel.Tests;

/// <summary>
/// The food that cries because it can never move again, as the board judges it on the stored puzzles, beside the rule by which
/// the puzzle tool refuses a frozen start. The two share no code.
/// </summary>
public sealed class FrozenFoodTests : IDisposable
{
    private readonly Rig rig = Rig.Empty();
    private readonly List<Vec2> crying = [];

    public FrozenFoodTests() => EventBus.Subscribe((e, param) => crying.AddRange(e == CrateStucked ? [(Vec2)param] : []));

    public static TheoryData<int> Days => StoredPuzzles.EachDay;

    public void Dispose() => rig.Dispose();

    /// <summary>Each board on the way can still be cleared, so nothing on it is frozen; a crate on a plate never cries.</summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void NoFoodCriesOnTheWayOfAStoredSolution(int day)
    {
        foreach (var puzzle in StoredPuzzles.Of(day))
        {
            var (model, layout, at) = Load(puzzle);
            foreach (var letter in puzzle.Solution)
            {
                Assert.True(model.MoveUnit(letter, 0));
                at = layout.Move(at, Puzzles.Directions.Parse(letter))!.Value;
                if (layout.Frozen(at.Crates) != 0)
                    Assert.Fail($"{Board(model)}: the tool freezes a crate");
            }

            // Taking a push back judges the board before it, so undoing them all judges the start as well.
            while (model.UndoMoveUnit(0))
                ;
            if (crying.Count > 0)
                Assert.Fail($"{Board(model)}: food cries on the way of {puzzle.Solution}");
        }
    }

    /// <summary>One push off the way of a stage's solution, from wherever the chef can get to.</summary>
    [Theory]
    [MemberData(nameof(Days))]
    public void OneWrongPushAwayTheBoardAndThePuzzleToolFreezeTheSameFood(int day)
    {
        var (compared, frozen) = (0, 0);
        foreach (var puzzle in StoredPuzzles.StagesOf(day))
        {
            var (model, layout, at) = Load(puzzle);
            foreach (var letter in " " + puzzle.Solution)
            {
                if (letter != ' ')
                {
                    model.MoveUnit(letter, 0);
                    at = layout.Move(at, Puzzles.Directions.Parse(letter))!.Value;
                }
                var room = (layout.Floor & ~at.Crates).Flood(at.Chef);
                foreach (var way in Puzzles.Directions.All)
                {
                    for (var crates = at.Crates & room.Step(way); crates != 0; crates &= crates - 1)
                    {
                        var chef = crates.First().Step(Puzzles.Directions.Opposite(way));
                        if (layout.Move(at with { Chef = chef }, way) is not { } pushed)
                            continue;
                        var (x, y) = chef.Place();
                        model.ChangeLocation(new Vec2(x, y), 0);
                        crying.Clear();
                        Assert.True(model.MoveUnit((DirectionType)(int)way, 0));
                        var judged = crying.Aggregate(0UL, (cells, cell) => cells | At(cell.x, cell.y));
                        if (judged != layout.Frozen(pushed.Crates))
                            Assert.Fail($"{Board(model)}: {judged:x} cry, and the tool freezes {layout.Frozen(pushed.Crates):x}");
                        (compared, frozen) = (compared + 1, frozen + (judged != 0 ? 1 : 0));
                        model.UndoMoveUnit(0);
                        model.UndoMoveUnit(0);
                    }
                }
            }
        }

        // Enough of the pushes freeze something that the agreement means something.
        Assert.InRange(frozen, compared / 10, compared);
    }

    private static string Board(BoardModel model) => string.Join('|', model.GetMapData());

    private static (BoardModel Model, Puzzles.Layout Layout, Puzzles.Position Start) Load(TablePuzzle.PuzzleInfoBase puzzle)
    {
        var model = new BoardModel();
        model.SetPuzzle(puzzle);
        var (layout, start) = Puzzles.Grid.FromRows(Board(model).Split('|')).Read();
        return (model, layout, start);
    }
}
