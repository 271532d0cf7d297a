/*
 * Checks the lobby through taps and keys in a running game: the menu and its screens, the records,
 * the furnishings, the earnings and the popups that are due on arrival. Each test starts a Rig
 * from a save whose UserStorage values create the situation, acts, and then looks at the open
 * popups, the views or the texts. Waiting for the customers doubles as proof that the lobby is
 * free again.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class LobbyTests
{
    [Theory]
    [InlineData("LOBBY_SHOP", PopupType.shop)]
    [InlineData("LOBBY_INTERIOR", PopupType.inventoryInterior)]
    [InlineData("LOBBY_CHEFS", PopupType.inventoryChef)]
    [InlineData("LOBBY_FOODS", PopupType.inventoryZubel)]
    [InlineData("LOBBY_STAGES", PopupType.pastStage)]
    [InlineData("LOBBY_OPTIONS", PopupType.option)]
    public void TheMenuLeadsEverywhereAndTheBackKeyLeadsBack(string button, PopupType screen)
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 13));
        game.Tap("LOBBY_MENU");
        // Gives the menu time to open before a button on it is tapped.
        game.Wait(0.5f);
        game.Tap(button);
        // The order is that of the way back: the first Escape closes the screen and must uncover
        // the menu, the second closes the menu and lets the guests be reached.
        foreach (var popup in new[] { screen, PopupType.lobbyMenu })
        {
            game.WaitFor(popup);
            game.Press(Key.Escape);
        }
        game.WaitForCustomers();
    }

    [Fact]
    public void TheMenusRecordsShowTheStarsOnTheLeaderboard()
    {
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 13));
        new Autoplayer(game) { Shops = false, PlaysDaily = false }.ClearStages(1);
        // ClearStages leaves the clear popup open, so it has to be left before the lobby can be
        // used.
        game.LeaveClearByNext();
        game.WaitForCustomers();
        game.Tap("LOBBY_MENU");
        game.Tap("LOBBY_RECORDS");
        var board = game.WaitFor<Desktop.LeaderboardScreen>();
        // Compares with the total after the clear, so a board still showing the older sum would
        // fail.
        Assert.Contains($"{UserStorage.TotalStar}", board.Node.FindAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void ANewRestaurantIsFurnishedAfterItsFirstGuest()
    {
        using var game = Rig.Start(Save.Fresh);
        // Only F01_01 stands at first, and the menu is not shown either. The same three values are
        // compared again after the first clear.
        Assert.Equal((true, false, false), (Stands(game, "F01_01"), Stands(game, "F02_01"), game.Shows("LOBBY_MENU")));
        var player = new Autoplayer(game);
        player.ClearStages(1);
        player.PlayUntil(() => player.IsInQuietLobby);
        Assert.Equal((true, true, true), (Stands(game, "F01_01"), Stands(game, "F02_01"), game.Shows("LOBBY_MENU")));
    }

    [Fact]
    public void AFurnishingOpensItsCatalogueAndWhatIsBoughtTakesItsPlace()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.Coin = 2500));
        game.Tap(game.Find<FactoryItemViewItemBasic>(item => item.ItemName == "F02_01"));
        game.Tap(game.WaitFor<FactoryItemBuyButton>());
        game.Wait(1);
        // One F02 name must remain: F02_02 has to appear and F02_01 has to be gone, not merely
        // covered.
        Assert.Equal(["F02_02"],
            game.All<FactoryItemViewItemBase>().Select(item => item.ItemName).Where(name => name.StartsWith("F02")));
        // The coins are read after the purchase, so the title must already show the reduced
        // amount.
        Assert.Contains(game.Popup<PanelTitle>().Node.FindAll<Label>(), label => label.Text == Kit.Number(UserStorage.Coin));
    }

    [Fact]
    public void EarningsHopOutOfTheFurnishingsAndAreClearedAway()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6));
        EventBus.Dispatch(GameEventType.OverCoinForGoldAct, "F16");
        EventBus.Dispatch(GameEventType.OverCoinForSilverAct, "F16");
        // Nothing is waited for after the two events, so each must create its actor during the
        // dispatch.
        Assert.Equal(2, game.All<GrowActor>().Count);
        game.Wait(1.2f);
        Assert.Empty(game.All<GrowActor>());
    }

    [Fact]
    public void WhatIsDueComesOnePopupAtATime()
    {
        // Makes four popups due at once: attendance, the reward for the queued player, earnings
        // for five hours away and the daily puzzle.
        using var game = Rig.Start(Save.AtStage(day: 2, stage: 13).With(() =>
        {
            (UserStorage.FirstAttendance, UserStorage.DailyPuzzleEnter, UserStorage.InteriorBuyCount) = (true, false, 1);
            UserStorage.GameEndDate = StoredText.Of(TimeManager.Now.AddHours(-5));
            UserStorage.PushPlayerQueue(2);
        }));
        var seen = new List<PopupType>();
        var player = new Autoplayer(game) { Shops = false, PlaysDaily = false };
        player.PlayUntil(() =>
        {
            // Takes the popup directly above the bottom one and notes it at its first sight. The
            // condition is evaluated again and again during play, so the list ends up in order of
            // appearance.
            if (game.Manager.popupControl.OpenPopups is [_, var popup, ..] && !seen.Contains(popup))
                seen.Add(popup);
            return player.IsInQuietLobby;
        });
        // This popup may or may not turn up, and Remove does nothing when it is missing.
        seen.Remove(PopupType.Review);
        Assert.Equal([PopupType.attendance, PopupType.playerReward, PopupType.offlineEarning, PopupType.dailyPuzzleEnter], seen);
    }

    [Fact]
    public void APopupThatIsRefusedDoesNotKeepTheGuestsOut()
    {
        var attendanceDue = Save.AtStage(day: 1, stage: 6).With(() => UserStorage.FirstAttendance = true);
        // Launch is used here so that the test can step in as soon as the title panel exists.
        using var game = Rig.Launch(new() { Save = _ => attendanceDue.Write() });
        game.WaitFor<PanelTitle>();
        game.Manager.OpenPopup(PopupType.attendance);
        // The test never collects the attendance, so the guest has to come without that.
        Assert.Equal(6, game.WaitFor<Customer>().GetData().StageID);
    }

    private static bool Stands(Rig game, string item) =>
        game.Visible<Sprite>().Exists(sprite => sprite.PictureName == $"Interior/{item}");
}
