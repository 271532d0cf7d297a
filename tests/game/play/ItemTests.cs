/*
 * Uses the three items, add floor, move and solve, on one small board and checks the map, the move
 * count and the stock. Using an item takes it from the stock at once; the first two then wait for
 * a cell, and giving up before that returns what was paid. A solve needs no cell and plays until
 * the stage is clear. Each case starts from a fresh game with two of each item.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>On stage 2, whose chef stands at (0, 2) under a gap at (0, 1), and whose solution has six steps.</summary>
public sealed class ItemTests : IDisposable
{
    private const int Stock = 2;
    private static readonly Vec2 Gap = new(0, 1);
    private static readonly Vec2 FreeCell = new(3, 3);

    private readonly Rig game = Rig.Play(Save.AtStage(day: 1, stage: 2)
        .With(() => UserStorage.AddFloor = UserStorage.ItemMove = UserStorage.Solve = Stock));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Rows are joined by slashes. Adding floor opens the gap at (0, 1) and costs no move, carrying
    /// the chef to (3, 3) costs one, and the solve takes the full six.
    /// </summary>
    [Theory]
    [InlineData(SkillType.AddFloor, "XXX./ XX /@ $ /XX  ", 0)]
    [InlineData(SkillType.Move, "XXX./XXX /  $ /XX @", 1)]
    [InlineData(SkillType.Solve, "XXX*/XXX@/    /XX  ", 6)]
    public void EachItemDoesItsWorkAndIsCountedOff(SkillType item, string map, int moves)
    {
        Apply(item);
        Assert.Equal(map, string.Join('/', game.Stage.model.GetMapData()));
        Assert.Equal((moves, Stock - 1, 1), (game.Stage.TotalMove, ItemStock.Count(item), UserStorage.SkillUseTimes));
        Assert.Equal(game.Stage.view.ConvertToWorldPos(game.Stage.PlayerPos), game.Stage.Player.WorldPosition);
    }

    [Fact]
    public void TheSolveFindsItsWayBackFromAnAddedFloorAndACarry()
    {
        game.KeySteps("RL");
        Apply(SkillType.AddFloor);
        game.KeySteps("U");
        Apply(SkillType.Move);
        // From (3, 3) the chef goes up and pushes the crate left, away from the stored way. The
        // solve must still end with six moves, so none of the detour counts.
        game.KeySteps("UL");
        Apply(SkillType.Solve);
        Assert.Equal((6, 3), (game.Stage.TotalMove, TableStage.instance.GetStarNum(1, 2)));
    }

    [Fact]
    public void KeysAndDragsSteerTheMarkerAndLeaveTheChef()
    {
        game.UseItem(SkillType.AddFloor);
        game.Press(Key.Up);
        Assert.Equal(Gap, game.Stage.view.guidePos);
        game.Drag(Vector2.Zero, new Vector2(150, 0));
        Assert.Equal((new Vec2(1, 1), ""), (game.Stage.view.guidePos, game.Stage.model.historyChars));
    }

    [Theory]
    [InlineData("button")]
    [InlineData("replay")]
    [InlineData("leave")]
    [InlineData("quit")]
    public void AnItemThatWasNotPlacedGoesBack(string how)
    {
        game.UseItem(SkillType.Move);
        // The item is already gone from the stock here, which is what makes the return below worth
        // checking.
        Assert.Equal(Stock - 1, UserStorage.ItemMove);
        switch (how)
        {
            case "button":
                game.Tap(game.Find<ChangeLocationButton>());
                break;
            case "replay":
                game.Stage.Replay();
                break;
            case "leave":
                game.EnterStage(day: 1, stage: 1);
                break;
            default:
                // After a restart the item can only come back from what was stored.
                game.Restart();
                game.Boot();
                game.EnterStage(day: 1, stage: 2);
                break;
        }

        Assert.Equal(Stock, UserStorage.ItemMove);
        // The chef must answer to keys again, so the placing has really ended.
        game.KeySteps("R");
    }

    [Fact]
    public void AVideoPaysInPlaceOfTheStockAndIsGivenBackToo()
    {
        var videos = UserStorage.AddFloorAD;
        game.Tap(game.Find<AddFloorButton>());
        game.Tap(game.Find<SkillAdButton>());
        game.WatchVideo();
        game.WaitUntil(() => game.Stage.IsPlacing);
        Assert.Equal((Stock, videos - 1), (UserStorage.AddFloor, UserStorage.AddFloorAD));
        // A second tap on the button gives up the placing, and the refund goes to the video count
        // that paid, not to the stock.
        game.Tap(game.Find<AddFloorButton>());
        Assert.Equal((Stock, videos), (UserStorage.AddFloor, UserStorage.AddFloorAD));
    }

    [Fact]
    public void ASolveThatCannotStartCostsNothing()
    {
        // The same board as the stage's, but with the last two fields empty, so the solve has
        // nothing to start from.
        game.Stage.model.SetPuzzle(new TablePuzzle.PuzzleInfo("4|4|XXX.XXX @ $ XX  ||"));
        game.UseItem(SkillType.Solve);
        game.KeySteps("R");
        Assert.Equal((Stock, 0), (UserStorage.Solve, UserStorage.SkillUseTimes));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.2f)]
    public void ARestartEndsTheSolve(float after)
    {
        game.UseItem(SkillType.Solve);
        game.Wait(after);
        game.Stage.Replay();
        game.Wait(2);
        game.KeySteps("R");
        // A solve step still running after the restart would push this above one.
        Assert.Equal(1, game.Stage.TotalMove);
    }

    private void Apply(SkillType item)
    {
        game.UseItem(item);
        if (item == SkillType.Solve)
        {
            game.WaitUntil(() => game.Stage.gameState == GameControllerBase.GameState.clear);
            return;
        }

        // Each item needs its own kind of cell: a gap to fill, or free floor to stand on. Placing
        // takes two taps on that cell.
        var cell = item == SkillType.AddFloor ? Gap : FreeCell;
        game.TapCell(cell);
        game.TapCell(cell);
        game.WaitForChef();
    }
}
