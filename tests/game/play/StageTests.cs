/*
 * Plays whole stages and checks the rules behind them: stars, coins, pickups, undo, solving,
 * retrying and pausing. Keys, drags and bus events go in; the stage, the stored user data and the
 * board's history are read back. Several tests act in the middle of a step or before any frame has
 * passed, so adding a wait there would remove what they test. The last test runs a board outside
 * the scene and checks that it leaves no trace.
 */
using Tavro;
using Tavro.EventBusSystem;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class StageTests
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(5, 2)]
    [InlineData(4, 3)]
    public void TheStoredSolutionEarnsThreeStarsInEveryRotation(int stage, int rotation)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage));
        var puzzle = game.Stage.GetPuzzle();
        // Rebuilding the puzzle in the given rotation must yield the same solution, which shows
        // that the stage uses that rotation and that its steps are turned along with the board.
        Assert.Equal(new TablePuzzle.PuzzleInfo(puzzle.GetPuzzle(), rotation).Solution, puzzle.Solution);

        game.DragStoredSolution();
        game.WaitFor(PopupType.clear);
        game.Restart();
        // After the restart the stars can come only from what was saved.
        game.Boot();
        Assert.Equal(3, TableStage.instance.GetStarNum(1, stage));
    }

    /// <summary>
    /// Limit 0 is the three-star limit and 1 the two-star one. With a raise of 3, three moves over
    /// still earns the grade and a fourth loses it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, GameClearResult.wonderful)]
    [InlineData(0, 1, 0, GameClearResult.great)]
    [InlineData(1, 0, 0, GameClearResult.great)]
    [InlineData(1, 1, 0, GameClearResult.good)]
    [InlineData(0, 3, 3, GameClearResult.wonderful)]
    [InlineData(1, 3, 3, GameClearResult.great)]
    [InlineData(1, 4, 3, GameClearResult.good)]
    public void ARaisedTargetRaisesBothStarLimits(int limit, int movesOver, int raise, GameClearResult grade)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 5));
        var puzzle = TablePuzzle.instance.GetNormalPuzzle(1, 5);
        EventBus.Dispatch(GameEventType.ReqMoveLimitUp, raise);
        int[] limits = [puzzle.MoveStar3, puzzle.MoveStar2];
        Assert.Equal(grade, GameResultChecker.CalcGameResult(limits[limit] + movesOver, game.Stage.MinMove));
    }

    [Fact]
    public void CoinsAreLaidOnlyOnTheFirstVisitAndAreWorthTheLevel()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 3).With(() => UserStorage.UserLevel = 5));
        var coins = UserStorage.Coin;
        Assert.Equal(3, game.Stage.GetCoinList().Count);
        // The last step is left out, so the stage is not cleared and no clear pay mixes with the
        // coins.
        game.KeySteps(game.RestOfSolution[..^1]);
        // Three coins at level 5 are worth 5 each, 15 in all.
        Assert.Equal((coins + 15, 15), (UserStorage.Coin, GlobalData.InGameCoinGetCount));

        EventBus.Dispatch(GameEventType.Game_ClickRetry);
        game.Wait(1);
        Assert.Equal((0, 0), (game.Stage.TotalMove, game.Stage.GetCoinList().Count));
    }

    [Fact]
    public void APickupIsCreditedEvenWhenEveryLabelIsBusy()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 1));
        var gems = UserStorage.Dia;
        // The ten pickups come with no frame between them, so no label has time to finish.
        for (var i = 0; i < 10; i++)
            EventBus.Dispatch(GameEventType.TouchGemInGame, game.Stage.Player);
        Assert.Equal(gems + 10, UserStorage.Dia);
    }

    [Fact]
    public void AFoodCriesInACornerUntilThePushIsUndone()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 9));
        game.KeySteps("RURRUULLL");
        Assert.Single(Looks(), Crate.ANI_CRY);

        EventBus.Dispatch(GameEventType.Game_ClickUndo);
        game.Wait(0.2f);
        Assert.DoesNotContain(Crate.ANI_CRY, Looks());

        // A local function, so the clips are read afresh before and after the undo.
        List<string?> Looks() => [.. game.Stage.GetCrateList().Select(food => food.Node.GetComponent<Animation>()!.CurrentClip)];
    }

    [Fact]
    public void AStageCanBeClearedWithEverythingOnItReplaced()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 3));
        var (stage, gems) = (game.Stage, UserStorage.Dia);
        stage.GetCoinList().ForEach(coin => stage.ReplaceCoinToDia(coin));
        stage.GetCrateList().ForEach(crate => stage.ReplaceCrate(crate, crateID: 2));
        stage.ReplacePlayer(playerID: 2);

        // Two of the three lie beside the chef, and the third two cells away.
        EventBus.Dispatch(GameEventType.UseMagnet, 1);
        game.Wait(0.5f);
        Assert.Equal(gems + 2, UserStorage.Dia);

        game.KeyStoredSolution();
        game.WaitFor(PopupType.clear);
        // The gem out of the magnet's reach is picked up on the way of the solution.
        Assert.Equal(gems + 3, UserStorage.Dia);
    }

    /// <summary>
    /// With no steps made, the solve plays the first "R". After "RL" it takes back the "L", which
    /// leaves the same history and one move.
    /// </summary>
    [Theory]
    [InlineData("", "R")]
    [InlineData("RL", "R")]
    public void OneSolveStepGoesOnAlongTheSolutionOrBackTowardsIt(string before, string after)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 2));
        game.KeySteps(before);
        game.Stage.ReadySolve(() => EventBus.Dispatch(GameEventType.ReqSolveOneStep));
        game.Wait(2);
        game.Stage.EndSolve(() => { });
        game.WaitForChef();
        Assert.Equal((after, after.Length), (game.Stage.model.historyChars, game.Stage.TotalMove));
    }

    [Fact]
    public void ARetryInMidStepStartsClean()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 2));
        game.KeySteps("R");
        game.Press(Key.Right);
        EventBus.Dispatch(GameEventType.Game_ClickRetry);
        // Two frames are too few for the interrupted step to finish by itself; had it counted, the
        // total would not be six.
        game.Frames(2);
        game.KeyStoredSolution();
        Assert.Equal((GameControllerBase.GameState.clear, 6), (game.Stage.gameState, game.Stage.TotalMove));
    }

    [Fact]
    public void ComingBackPausesOnlyAStageThatIsInPlay()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 2));
        game.Minimise(TimeSpan.FromMinutes(1));
        game.WaitFor(PopupType.pause);
        game.Press(Key.Escape);

        game.KeyStoredSolution();
        // The stage is already cleared, so coming back must not open the pause.
        game.Minimise(TimeSpan.FromMinutes(1));
        Assert.False(game.IsOpen(PopupType.pause));
    }

    [Fact]
    public void ARehearsedBoardIsBuiltUnseenAndLeavesNothingBehind()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 10));
        game.Wait(2);
        // The counts are taken before the test adds its own listener, which is removed again
        // before they are compared.
        var (nodes, listeners) = (Nodes(), Listeners());
        List<GameEventType> heard = [];
        EventBus.Subscribe(heard.Add);
        var steps = BoardRehearsal.Play(TablePuzzle.instance.GetNormalPuzzle(1, 10));
        while (steps.MoveNext())
        {
            game.Frames(1);
            // Checked after every step, with inactive nodes included, so even a hidden node added
            // for a moment would show.
            Assert.Equal(nodes, Nodes());
        }
        EventBus.Unsubscribe(heard.Add);

        Assert.Equal((nodes, listeners), (Nodes(), Listeners()));
        Assert.Empty(heard);

        int Nodes() => game.World.Scenes.FindAll<Node>(includeInactive: true).Count();
        static int Listeners() => EventBusInternal.instance.Listeners.Count();
    }
}
