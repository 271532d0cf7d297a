/*
 * Works the controls around the board: undo, pause, the star display, the idle tip and the stage
 * list. Tests find a widget by type, name or label key, tap or hold it, let game time pass and
 * then read the stage or the open popups. Waiting matters, because undos and popups take time to
 * play out. Some tests dispatch an event or place the chef directly to reach a situation without
 * playing up to it.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class GameScreenTests
{
    [Fact]
    public void ATapUndoesOneStepAndAHoldUndoesThemAll()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6));
        game.KeySteps(game.RestOfSolution[..5]);
        var undo = game.Find<KitButton>("Undo");

        game.Tap(undo);
        game.Wait(1);
        Assert.True(game.Shows("MOVES 4"));

        // Half a second still counts as a tap and takes back one step, from 4 to 3. Only the
        // longer hold below runs through the rest, which leaves the button disabled at zero moves.
        game.Hold(undo, seconds: 0.5f);
        game.Wait(1);
        Assert.True(game.Shows("MOVES 3"));

        game.Hold(undo, seconds: 1.5f);
        game.WaitForChef();
        Assert.Equal((0, false), (game.Stage.TotalMove, undo.IsEnabled));
    }

    [Theory]
    [InlineData("Pause")]
    [InlineData("ItemAddFloor")]
    public void WhatIsOpenedDuringTheWinningPushMakesWayForTheClear(string button)
    {
        using var game = Rig.Play(Save.AtStage(day: 2, stage: 13));
        game.KeySteps(game.RestOfSolution[..^1]);
        game.WaitForChef();
        // The rest of the solution is read again after the steps above, so its first letter is now
        // the last, winning push.
        game.Press(Rig.KeyFor(game.RestOfSolution[0]));
        game.TryTap(game.Find<KitButton>(button));
        // Makes sure something did open over the game; otherwise the check at the end would prove
        // nothing.
        Assert.NotEqual(PopupType.game, game.Manager.GetTopPopupType());

        game.WaitFor(PopupType.clear);
        Assert.Equal([PopupType.game, PopupType.clear], game.Manager.popupControl.OpenPopups);
    }

    [Fact]
    public void StarsAreLostOneMovePastEachLimit()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6));
        var puzzle = TablePuzzle.instance.GetNormalPuzzle(1, 6);
        var (three, two) = (puzzle.MoveStar3, puzzle.MoveStar2);
        // Both limits are inclusive: exactly the limit keeps the stars and one move more loses
        // one. The closing zero shows that stars come back when the count falls.
        foreach (var (moves, stars) in new[] { (three, 3), (three + 1, 2), (two + 1, 1), (0, 3) })
        {
            EventBus.Dispatch(GameEventType.ChangeTotalMove, moves);
            Assert.Equal(stars, game.Find<MoveStarResult>().StarNum);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void TheBackKeyPausesEveryStageButTheFirst(int stage, bool pauses)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage));
        game.Press(Key.Escape);
        Assert.Equal(pauses, game.IsOpen(PopupType.pause));
    }

    [Fact]
    public void ThePauseStoresItsSwitchesAndResumesStartsAgainOrLeaves()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6));
        game.KeySteps(game.RestOfSolution[..2]);

        game.Tap(game.Find<KitButton>("Pause"));
        game.Tap(game.All<CustomToggle>()[0]);
        game.Tap("PAUSE_RESUME");
        game.WaitForChef();
        // Only the first switch, the music, went off, and resuming keeps the two moves made.
        Assert.Equal((false, true, 2), (UserStorage.Bgm, UserStorage.SFX, game.Stage.TotalMove));

        game.Tap(game.Find<KitButton>("Pause"));
        game.Tap("CLEAR_REPLAY");
        game.WaitForChef();
        Assert.Equal(0, game.Stage.TotalMove);

        game.Tap(game.Find<KitButton>("Pause"));
        game.Tap("CLEAR_LOBBY");
        game.DismissInterstitial();
        game.WaitFor(SceneType.title);
        Assert.False(game.IsOpen(PopupType.pause));
    }

    [Fact]
    public void TheIdleTipComesAfterFiveSecondsWithoutADrag()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6));
        game.Popup<PanelGame>().itemSkillDesc.Listen();
        game.DragSteps(game.RestOfSolution[..1]);
        // The waits add up: no tip at 4.5 seconds, a tip at 5.5, and none again at 6.5.
        foreach (var (wait, shown) in new[] { (4.5f, false), (1f, true), (1f, false) })
        {
            game.Wait(wait);
            Assert.Equal(shown, game.Shows("GAME_ITEM_TIP"));
        }
    }

    [Theory]
    [InlineData(-200f)]
    [InlineData(560f)]
    public void TheIdleTipLeavesTheStarsInSightWhereverTheChefStands(float chefY)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 6));
        var chef = game.Manager.Player;
        chef.ScreenPosition = chef.ScreenPosition with { Y = chefY };
        game.Popup<PanelGame>().itemSkillDesc.Show();
        game.Frames(1);

        var display = game.World.Display();
        var placed = Enumerable.Range(0, display.Count).Select(i => display[i]).ToList();
        // Single also fails when the tip is missing or shown twice.
        var tip = placed.Single(shown => shown.Widget is Label label && label.Text == Localization.Get("GAME_ITEM_TIP"));
        var header = placed.Where(shown => shown.Widget.FindAbove<MoveStarResult>() is not null && !shown.ScreenBounds.IsEmpty);
        // A check over an empty list passes, so the header must be proved to be there first.
        Assert.NotEmpty(header);
        Assert.All(header, shown => Assert.True(shown.ScreenBounds.Intersect(tip.ScreenBounds).IsEmpty, Rig.PathOf(shown.Widget)));
    }

    [Fact]
    public void TheStageListShowsADayInRowsAndIgnoresLockedStages()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6));
        game.WaitForCustomers();
        // The list is built by hand and laid over the scene on its own panel; it is initialised
        // before it is filled.
        var list = new StageScrollView(height: 900).Built();
        game.World.Scenes.Root.Add(new Panel(depth: 500).Add(list));
        list.Init();
        list.SetDatas();
        game.Frames(2);
        var buttons = game.All<StageButton>();
        Assert.Equal(10, buttons.Count);

        // The last of the ten stages is locked, so the tap must start nothing, while the sixth, at
        // index 5, is the current stage and opens.
        game.Tap(buttons[^1]);
        Assert.False(game.Manager.IsScreenBlocked());
        game.Tap(buttons[5]);
        game.WaitFor(SceneType.Game);
    }
}
