/*
 * Follows a set of five daily puzzles from its opening through play and prizes to the next set at
 * midnight. CurDailyDay numbers the set and CurDailyIndex the puzzle in it, counted from 1, so
 * tests that need only the last puzzle start at 5. Most tests enter from the lobby, key the stored
 * solution and then read UserStorage. Time moves by advancing the rig's clock, and a due set
 * replaces the current one only in the lobby.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class DailyPuzzleTests
{
    private static readonly Save Regular = Save.AtStage(day: 2, stage: 13);

    [Fact]
    public void ASetIsPlayedThroughPaysItsPrizesAndIsFollowedAtMidnight()
    {
        using var game = Rig.Start(Regular.With(() => (UserStorage.DailyPuzzleEnter, UserStorage.NoAds) = (false, true)));
        game.WaitFor(PopupType.dailyPuzzleEnter);
        var (gems, floors) = (UserStorage.Dia, UserStorage.AddFloor);
        game.EnterDailyPuzzle();
        for (var index = 0; index < 5; index++)
        {
            // The first puzzle is entered from the lobby, the other four by the clear screen's
            // next button.
            if (index > 0)
                game.LeaveClearByNext();
            // The index here counts from 0, unlike CurDailyIndex.
            var puzzle = TablePuzzle.instance.GetDailyPuzzle(1, index);
            Assert.Equal((puzzle.MinMove, puzzle.GetCrateStyles()[0]), (game.Stage.MinMove, game.Stage.CrateID));
            game.KeyStoredSolution();
        }
        game.WaitForClearButtons();
        Assert.True(game.Find<DailyPuzzleProgress>().IsAllClear());
        Assert.Equal((gems + 12, floors + 1, false), (UserStorage.Dia, UserStorage.AddFloor, UserStorage.DailyPuzzleOpen));

        game.Tap("CLEAR_LOBBY");
        game.WaitForCustomers();
        // The clock stops 5.5 seconds short of midnight, so the countdown reads 00:05 at once and
        // the new set, shown as 1/5, is due within the 6 seconds allowed.
        game.Clock.Advance(TimeUtil.GetTomorrowBegin(TimeManager.Now).AddSeconds(-5.5) - TimeManager.Now);
        game.WaitUntil(() => game.Shows("00:05"), timeout: 0.5f);
        game.WaitUntil(() => game.Shows("1/5"), timeout: 6);
        Assert.Equal(2, UserStorage.CurDailyDay);
    }

    [Fact]
    public void APrizeIsNotOfferedAgainAfterACrash()
    {
        using var game = Rig.Start(Regular.With(() => UserStorage.CurDailyIndex = 5));
        game.EnterDailyPuzzle();
        game.KeyStoredSolution();
        // The game is killed while the prize is still on show, so the set must have been closed
        // before the popup opened.
        game.WaitUntil(() => game.IsOpen(PopupType.hintStageReward));
        game.Kill();
        game.Restart();
        game.Boot();
        Assert.False(UserStorage.DailyPuzzleOpen);
    }

    [Fact]
    public void APrizeDueWhileAGiftIsOnShowIsStillPaid()
    {
        using var game = Rig.Start(Regular.With(() => UserStorage.CurDailyIndex = 5));
        game.EnterDailyPuzzle();
        game.Manager.GiveReward(PuzzleRewardType.Dia, 1);
        var prize = game.Stage.GetPuzzle();
        var before = UserStorage.GetRewardCount(prize.RewardType);

        var goneOn = false;
        // The handler is called directly and checked without a wait, so it must pay and go on at
        // once instead of waiting for the open gift to close.
        game.Stage.HandleRewardStageClearAct(() => goneOn = true);

        Assert.Equal((true, before + prize.RewardNum), (goneOn, UserStorage.GetRewardCount(prize.RewardType)));
    }

    [Fact]
    public void MidnightWaitsForTheLobbyAndCoinsAreLaidOnlyOnce()
    {
        using var game = Rig.Start(Regular);
        game.EnterDailyPuzzle();
        game.KeyStoredSolution();
        game.LeaveClearByNext();
        Assert.True(TablePuzzle.instance.IsPlayed_Daily(1));
        LeaveByPause(game);
        game.EnterDailyPuzzle();
        // Puzzle 2 was already entered once by the next button, so coming back to it lays no
        // coins.
        Assert.Empty(game.Stage.GetCoinList());

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Wait(1);
        // A whole day has passed inside the puzzle, yet set 1 stays in place until the player
        // leaves.
        Assert.Equal((1, 2), (UserStorage.CurDailyDay, UserStorage.CurDailyIndex));
        LeaveByPause(game);
        Assert.Equal((2, 1), (UserStorage.CurDailyDay, UserStorage.CurDailyIndex));
    }

    [Fact]
    public void AFoodThatLevelledUpLongAgoIsNotAnnounced()
    {
        using var game = Rig.Start(Regular);
        // Every food is pushed far up before play, so the clear has old level-ups it could wrongly
        // announce.
        CrateManager.instance.GetMyCrateDatas().ForEach(food => CrateManager.instance.AddCrateCount(food.ID, 100_000));
        game.EnterDailyPuzzle();
        // Checking at each step also catches a popup that opens and closes again before the end.
        game.Stepped += () => Assert.False(game.IsOpen(PopupType.crateUpgradeResult));
        game.KeyStoredSolution();
        game.WaitForClearButtons();
    }

    [Fact]
    public void AnUnreadableOpeningDateCountsAsDue()
    {
        // There is no month 13, so the date cannot be parsed; the start then moves on to set 2 and
        // stores a readable date.
        using var game = Rig.Start(Regular.With(() => UserStorage.NextDailyPuzzleOpenDate = "31.13.2030"));
        Assert.Equal((2, "03/13/2030"), (UserStorage.CurDailyDay, UserStorage.NextDailyPuzzleOpenDate));
    }

    /// <summary>
    /// The limit is one and a half times the target, and a fraction does not round up: 10 allows 15
    /// moves, while 7 gives 10.5, so 10 are perfect and 11 are not.
    /// </summary>
    [Theory]
    [InlineData(15, 10, GameClearResult.perfect)]
    [InlineData(16, 10, GameClearResult.good)]
    [InlineData(10, 7, GameClearResult.perfect)]
    [InlineData(11, 7, GameClearResult.good)]
    public void HalfAsManyMovesAgainAreStillPerfect(int moves, int target, GameClearResult grade)
    {
        using var rig = Rig.Empty();
        Assert.Equal(grade, new DailyPuzzleController().CalcClearResult(moves, target));
    }

    private static void LeaveByPause(Rig game)
    {
        game.WaitForChef();
        game.Press(Key.Escape);
        game.Tap("CLEAR_LOBBY");
        // Callers read the set's state right after this, so it returns only once the lobby scene
        // is reached.
        game.WaitFor(SceneType.title);
    }
}
