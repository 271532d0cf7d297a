/*
 * Runs the whole game from a prepared save and checks which guests stand in the lobby, when the
 * day turns and which saved places survive a start. An Autoplayer does the playing, with shops and
 * the daily puzzle off where they would get in the way. The room is then read through Orders,
 * which sorts the stage numbers of the guests that Guests collects from the Customer widgets.
 * UserStorage is static state shared with the running game, so the tests set it through the save
 * and read it back directly.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class CustomerTests
{
    /// <summary>
    /// The arrays give the guests expected after each clear. Day 2 starts at stage 11 with counts
    /// 2, 3, 3, so the room must hold 12 and 13, then 13 to 15, then 14 to 16.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 2, new[] { 1, 1, 2 })]
    [InlineData(2, 11, 3, new[] { 2, 3, 3 })]
    [InlineData(4, 41, 5, new[] { 2, 3, 4, 5, 5 })]
    public void TheRoomFillsAsStagesAreCleared(int day, int stage, int places, int[] guestsAfterEachClear)
    {
        using var game = Rig.Start(Save.AtStage(day, stage));
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        foreach (var guests in guestsAfterEachClear)
        {
            player.ClearStages(1);
            player.PlayUntil(() => player.IsInQuietLobby);
            // The increment comes before the range is built, so the expected orders start at the
            // stage after the one just cleared.
            Assert.Equal(Enumerable.Range(++stage, guests), Orders(game));
            // Counting distinct IDs fails the test if two guests in the room are the same
            // customer.
            Assert.Equal(guests, Guests(game).DistinctBy(guest => guest.CustomerID).Count());
            // The array keeps the day's full length even while fewer guests stand, as on day 1
            // with one guest and two places.
            Assert.Equal(places, UserStorage.CustomerDatas.Length);
        }
    }

    [Theory]
    [InlineData("next")]
    [InlineData("Home")]
    [InlineData("Retry")]
    [InlineData("quit")]
    public void HoweverADaysLastClearIsLeftTheDayTurns(string way)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 10));
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        // Stops as soon as the Home button can be tapped, while the clear popup is still open, so
        // that each way of leaving starts from the same point.
        player.PlayUntil(() => game.Visible<KitButton>().Any(button => button.Name == "Home" && game.CanTap(button)));
        // For "next" nothing is done here, because the autoplayer leaves the popup itself in the
        // PlayUntil that follows.
        if (way == "quit")
            game.Restart(away: TimeSpan.FromHours(3));
        else if (way != "next")
            game.Tap(game.Popup<PanelClear>().Node.FindAll<KitButton>().Single(button => button.Name == way));

        player.PlayUntil(() => game.IsOpen(PopupType.dayFlow));
        // The comparison is exact: dayFlow must lie straight on the title, with no other popup
        // under or over it.
        Assert.Equal([PopupType.title, PopupType.dayFlow], game.Manager.popupControl.OpenPopups);
        game.WaitForCustomers();
        Assert.Equal([11], Orders(game));
        Assert.True(game.Shows("Day 2"));
    }

    [Fact]
    public void APlayerWhoQuitBeforeTheMastersSpeechCanStillSkipAMeal()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.LobbyDescTutorial = false));
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        player.ClearStages(1);
        player.PlayUntil(() => game.Manager.GetCurSceneType() == SceneType.title);
        // No assertion follows, so this wait is the check itself.
        game.WaitUntil(() => game.Visible<Widget>().Exists(widget => widget.Name == CustomerMgr.SkipButtonName));
    }

    [Fact]
    public void TheNewDayIsNotAnnouncedOverAnotherPopup()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 10));
        // Waits for the moment when day 2 is stored and the lobby is free, so that the shop can be
        // opened before the new day is announced.
        new Autoplayer(game) { Shops = false, PlaysDaily = false }
            .PlayUntil(() => UserStorage.FactoryDay == 2 && game.Manager.IsLobbyFree);
        game.Tap("LOBBY_SHOP");
        // The whole timeout has to pass without dayFlow. Once Escape has closed the shop it must
        // still come, so it is put off and not dropped.
        Assert.False(game.TryWaitUntil(() => game.IsOpen(PopupType.dayFlow), timeout: 10));

        game.Press(Engine.Key.Escape);
        game.WaitFor(PopupType.dayFlow);
    }

    [Fact]
    public void TheLastStageEndsWithAnEmptyRoom()
    {
        using var game = Rig.Start(Save.AtStage(day: 33, stage: 490));
        new Autoplayer(game) { Shops = false, PlaysDaily = false }.PlayUntil(() => game.IsOpen(PopupType.noMoreStage));
        // Starting again makes the empty room come from the stored state and not from what the
        // last clear left on the screen.
        game.Restart();
        game.Boot();
        game.Wait(3);
        Assert.Empty(Guests(game));
        // The day stays at 33 after its last stage, since no day follows to turn to.
        Assert.Equal((33, PopupType.title), (UserStorage.FactoryDay, game.Manager.GetTopPopupType()));
        Assert.Contains(game.Visible<Sprite>(), sprite => sprite.PictureName == "UI/Icon/Crown");
    }

    /// <summary>
    /// Places are parted by "|", and the third number of a place is its guest's stage. Refused rows
    /// include a word for a number, one stage given twice, stage 2 when the save has reached 6, and
    /// three or eight places where day 1 has two.
    /// </summary>
    [Theory]
    [InlineData("3,1,6|11,1,7", true)]
    [InlineData("|11,1,6", true)]
    [InlineData("3,1,six|11,1,7", false)]
    [InlineData("99,1,6|", false)]
    [InlineData("3,1,6|4,1,6", false)]
    [InlineData("3,1,400|", false)]
    [InlineData("3,1,2|", false)]
    [InlineData("3,2,12||", false)]
    [InlineData("|||||||", false)]
    public void SavedPlacesAreKeptUnlessTheyMakeNoSense(string saved, bool kept)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.CustomerDatas = saved.Split('|')));
        // Holds for the refused rows too: a room that is filled anew must also have the guest of
        // the current stage at the front.
        Assert.Equal(6, game.WaitForCustomers().GetData().StageID);
        Assert.Equal(kept, string.Join('|', UserStorage.CustomerDatas) == saved);
        // Both sides are sorted because the widgets need not come in the order of the places.
        // Empty places have no widget and are left out.
        Assert.Equal(UserStorage.CustomerDatas.Where(text => text != "").Order(), Guests(game).Select(g => g.ToString()).Order());
    }

    [Fact]
    public void ActsThatWereLeftHalfWayAreMadeUpAtTheNextVisit()
    {
        using var game = ServingAGuest();
        // Leaves for a past stage while the guest of stage 13 is still in the room, which cuts the
        // acts short.
        game.EnterStage(day: 1, stage: 1);
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        player.PlayUntil(() => player.IsInQuietLobby);
        Assert.Equal([14, 15, 16], Orders(game));
    }

    [Fact]
    public void ALobbyButtonHurriesTheActs()
    {
        using var game = ServingAGuest();
        game.Tap("LOBBY_SHOP");
        // Half a second is all the acts get after the tap, so left to their normal pace they could
        // fail the next line.
        game.Wait(0.5f);
        Assert.Equal([14, 15, 16], Orders(game));
    }

    [Fact]
    public void AfterAPastStageTheLobbyShowsTheDayReachedAndTheListTheDayPlayed()
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 13));
        game.EnterStage(day: 1, stage: 2);
        new Autoplayer(game).PlayUntil(() => game.IsOpen(PopupType.pastStage));
        game.WaitFor(PopupType.pastStage);
        // The two texts differ on purpose: the lobby stays at day 2, the day reached, while the
        // list shows day 1, the day of the stage just played.
        Assert.True(game.Shows("Day 2") && game.Shows(Localization.Format("QD_0040", 1)));
        Assert.Equal([13, 14], Orders(game));
    }

    private static Rig ServingAGuest()
    {
        var game = Rig.Start(Save.AtStage(day: 2, stage: 13));
        // Stage 13 must already count as cleared, with the title on top and the screen open to
        // taps. The check for order 13 then proves that its guest has not left yet, which the
        // callers depend on. They also take over the Rig and must dispose it.
        new Autoplayer(game) { Shops = false, PlaysDaily = false }.PlayUntil(() =>
            TableStage.instance.IsCleared(2, 13)
            && game.Manager.GetTopPopupType() == PopupType.title && !game.Manager.IsScreenBlocked());
        Assert.Contains(13, Orders(game));
        return game;
    }

    private static List<Customer.Data> Guests(Rig game) => [.. game.All<Customer>().Select(customer => customer.GetData())];

    /// <summary>
    /// Sorting makes the comparisons independent of where each guest stands.
    /// </summary>
    private static List<int> Orders(Rig game) => [.. Guests(game).Select(guest => guest.StageID).Order()];
}
