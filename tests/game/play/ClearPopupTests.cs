/*
 * Plays stages to their end and checks what the clear popup pays, shows and leads to. Each test
 * owns its game through a using declaration and usually runs the same course: key the solution,
 * wait for the popup, then compare the coin view's total with the change in the stored coins.
 * Coins picked up on the board are credited during play, apart from the pay for the clear, so
 * tests read the balance at a chosen moment.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class ClearPopupTests
{
    private const int Stage = 6;

    /// <summary>
    /// The new stars are the topmost ones, and the first star pays no bonus. Three stars with two
    /// new means the second and third are new, so two bonuses; three with one new means only the
    /// third, so one.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 2)]
    [InlineData(3, 2, 2)]
    [InlineData(3, 1, 1)]
    [InlineData(3, 0, 0)]
    public void OnlyNewSecondAndThirdStarsPayABonus(int stars, int newStars, int bonuses)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, Stage));
        Assert.Equal(bonuses * 4 * CrateManager.GetCoin(1, 0), ClearRewardCoinView.CalcRewardStarBonus(1, 4, stars, newStars));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1.8f)]
    [InlineData(5f)]
    public void AClearPaysOnceAndTheChainGoesOnOnceWheneverItIsTapped(float tapAfter)
    {
        using var game = Rig.Play(Save.AtStage(day: 1, Stage).With(() => UserStorage.Coin = 500));
        // Read before the solution is played, since the expected pay is worked out from them.
        var (crates, food) = (GlobalData.CrateCount, game.Stage.CrateID);
        var results = 0;
        EventBus.Subscribe((GameEventType e) => results += e == GameEventType.SetResultUI ? 1 : 0);
        game.KeyStoredSolution();
        game.WaitFor(PopupType.clear);
        // The food's price is paid three times per crate: once for the clear and once each for the
        // second and third star.
        var expected = 500 + GlobalData.InGameCoinGetCount + 3 * crates * CrateManager.GetCoin(food, 0);

        game.Wait(tapAfter);
        game.Tap(Vector2.Zero);
        game.Wait(3);

        // The single result event and the crate count show that a tap at any of the three moments
        // repeats neither the chain nor the delivery.
        Assert.Equal((1, expected, crates), (results, UserStorage.Coin, CrateManager.instance.LoadData(food).Count));
        Assert.True(game.Shows(Kit.Number(expected)), game.Describe());
        Assert.Equal(3, game.All<ClearStar>().Count(star => star.IsWon));
    }

    [Fact]
    public void QuittingDuringTheCeremonyLosesNoPay()
    {
        // The coins are read after a restart, so the pay must already be stored when the ceremony
        // opens.
        Assert.Equal(CoinsAfter(quit: false), CoinsAfter(quit: true));

        static int CoinsAfter(bool quit)
        {
            using var game = Rig.Play(Save.AtStage(day: 1, stage: 6));
            game.KeyStoredSolution();
            game.WaitFor(quit ? PopupType.clearCeremony : PopupType.clear);
            game.Restart();
            return UserStorage.Coin;
        }
    }

    [Fact]
    public void TheVideoPaysThreeTimesTheTotalOnce()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, Stage));
        game.KeyStoredSolution();
        game.WaitForClearButtons();
        // The first pay is already in this balance, so the video adds three totals on top of it.
        var (coins, total) = (UserStorage.Coin, game.Find<ClearRewardCoinView>().GetTotalCoin());

        game.Tap("CLEAR_VIDEO");
        game.WatchVideo();
        game.WaitForClearButtons();

        Assert.Equal(coins + 3 * total, UserStorage.Coin);
        Assert.False(game.Shows("CLEAR_VIDEO"));
        game.LeaveClearByNext();
        game.WaitFor(SceneType.title);
    }

    [Fact]
    public void AReplayBillsOnlyWhatItPays()
    {
        using var game = Rig.Play(Save.AtStage(day: 1, stage: 3));
        game.KeyStoredSolution();
        // Without pickups in the first run, the replay could not show that they are left out of
        // its bill.
        Assert.True(GlobalData.InGameCoinGetCount > 0);
        game.LeaveClearByReplay();
        var coins = UserStorage.Coin;

        game.KeyStoredSolution();
        game.WaitFor(PopupType.clear);

        Assert.Equal(UserStorage.Coin - coins, game.Find<ClearRewardCoinView>().GetTotalCoin());
    }

    [Fact]
    public void APastStageWithNoNewStarPaysNothingAndLeadsBackToTheList()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, Stage).With(() => TableStage.instance.SetCrateIDs(1, 4, [1])));
        game.WaitForCustomers();
        TableStage.instance.SetPlayed(1, 4);
        game.Manager.OpenPopup(PopupType.pastStage);
        // Stage 10 lies beyond the current stage 6, so its button must not open the ready popup.
        game.Tap(game.Find<PastStageButton>(button => button.StageID == 10));
        Assert.False(game.IsOpen(PopupType.stageReady));
        game.Tap(game.Find<PastStageButton>(button => button.StageID == 4));
        game.Tap("READY_PLAY");
        Assert.False(game.IsOpen(PopupType.pastStage));

        game.KeySteps(TablePuzzle.instance.GetNormalPuzzle(1, 4).Solution);
        game.WaitForClearButtons(skip: false);

        Assert.Equal((0, 0), (game.Find<ClearRewardCoinView>().GetTotalCoin(), CrateManager.instance.GetMyCrateTotalCount()));
        Assert.False(game.Shows("CLEAR_VIDEO"));
        game.Press(Key.Escape);
        game.WaitFor(PopupType.pastStage);
    }
}
