/*
 * Checks how chefs are earned, described, hired and chosen, through the manager's answers and by
 * tapping through its panels. xUnit makes a new instance for each test case, so every case has a
 * rig of its own, which Dispose ends. The tests write UserStorage first and then open the panel or
 * list that depends on it.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;
using static Zubel.PlayerInfos.SkillDescColorType;

namespace Zubel.Tests;

public sealed class RosterTests : IDisposable
{
    private readonly Rig game = Rig.Start(Save.AtStage(day: 1, stage: 3));

    public void Dispose() => game.Dispose();

    [Fact]
    public void EarnedChefsArePresentedInTurnAfterThoseLeftInTheQueue()
    {
        // Six owned and two found by their counters make the eight that chef 6 asks for.
        UserStorage.MyPlayers = [1, 22, 23, 24, 25, 29];
        (UserStorage.TotalPlayingGames, UserStorage.AdWatchCount, UserStorage.PlayerGetQueue) = (8, 6, [30]);
        int? presented = null;
        game.Manager.OpenPanel_NewPlayer(count => presented = count);
        // Chef 30 comes first, from the queue, then 10 and 6. The callback must not run until the
        // last of them is dismissed, and only Zest is chosen, which makes chef 10 current with 4
        // magnet uses.
        foreach (var (name, button) in new[] { ("Pip", "CHEF_LATER"), ("Zest", "CHEF_CHOOSE"), ("Sunny", "CHEF_LATER") })
        {
            game.WaitUntil(() => game.Shows(name));
            Assert.Null(presented);
            game.Tap(button);
        }
        Assert.Equal((3, 10, 4), (presented, UserStorage.CurPlayer, UserStorage.PSMagnet));
        Assert.Equal([30, 10, 6], UserStorage.MyPlayers[6..]);
        Assert.Empty(game.Manager.GetRewardPlayerIdList());
    }

    /// <summary>
    /// The bracket holds the gain over the best owned chef of the group, or over chef 14's figures
    /// if none is owned: 6 moves against 2 give +4, and 6 uses against 3 give +3. Owning 15 makes
    /// both gains 2. With 17 owned, chef 15 shows the better 10 and 8, and no gain.
    /// </summary>
    [Theory]
    [InlineData(14, new int[0], "2", "3")]
    [InlineData(16, new int[0], "6(+4)", "6([ffea00]+3[-])")]
    [InlineData(16, new[] { 15 }, "6(+2)", "6([ffea00]+2[-])")]
    [InlineData(15, new[] { 17 }, "10", "8")]
    public void AChefPlaysWithTheBestOfItsGroupAndTellsWhatItAdds(int id, int[] owned, string value, string uses)
    {
        UserStorage.MyPlayers = owned;
        Assert.Equal($"Allows {value} more moves for three stars.", game.Manager.GetPlayerSkillDesc(id, none, none, true, none));
        Assert.Equal($"[ffffff]Uses a day: {uses}[-]", game.Manager.GetPlayerSkillCountDesc(id));
    }

    /// <summary>
    /// Chef 10 costs 600 coins, so 599 are one short. Chef 11 is refused even at 9000, because chef
    /// 10 is not owned.
    /// </summary>
    [Theory]
    [InlineData(10, 600, true)]
    [InlineData(10, 599, false)]
    [InlineData(11, 9000, false)]
    public void HiringTakesTheCoinsAndTheRankBelow(int id, int coins, bool hired)
    {
        UserStorage.Coin = coins;
        game.Manager.OpenPopup(PopupType.inventoryChef);
        game.WaitFor(PopupType.inventoryChef);
        game.Tap(ButtonOf(id));
        game.WaitFor(PopupType.lockPlayerInfo);
        // The pattern needs exactly one buy button, and an enabled one, so a missing button and a
        // disabled one both count as refusal.
        Assert.Equal(hired, game.All<PlayerBuyButton>() is [{ btn.IsEnabled: true }]);
        if (!hired)
            return;

        game.Tap(game.Find<PlayerBuyButton>().btn);
        // The confirmation has a buy button of its own, so the search is limited to that popup's
        // node.
        game.Tap(game.WaitFor(PopupType.playerBuyConfirm).Node.FindAll<PlayerBuyButton>().Single().btn);
        game.Tap("CHEF_CHOOSE");
        Assert.True(game.Shows("2 / 33") && game.Shows("4/4") && game.Shows("Zest"), game.Describe());
        game.Press(Key.Escape);
        Assert.Equal((0, id), (UserStorage.Coin, UserStorage.CurPlayer));
    }

    [Theory]
    [InlineData(1, "1 / 33")]
    [InlineData(32, "32 / 33")]
    [InlineData(33, "33 / 33")]
    public void TheChefCountTellsWhatIsOwnedOfAllThatCanBe(int owned, string count)
    {
        UserStorage.MyPlayers = [.. game.Manager.GetPlayerIdListForSelectOrder()[..owned]];
        game.Manager.OpenPopup(PopupType.inventoryChef);
        game.WaitFor(PopupType.inventoryChef);
        Assert.True(game.Shows(count), game.Describe());
    }

    [Fact]
    public void AChoiceInTheListHoldsOnceItCloses()
    {
        UserStorage.MyPlayers = [.. game.Manager.GetAllPlayerID()];
        game.Manager.OpenPopup(PopupType.inventoryChef);
        game.WaitFor(PopupType.inventoryChef);
        Assert.True(game.Shows("33 / 33"));
        game.Tap(ButtonOf(12));
        // The tap alone leaves chef 1 current; closing the list is what stores the choice.
        Assert.Equal(1, UserStorage.CurPlayer);
        game.Press(Key.Escape);
        Assert.Equal((12, PlayerSkillType.magnet), (UserStorage.CurPlayer, game.Manager.GetCurPlayerSkillType()));
    }

    private Node ButtonOf(int id) => game.Find<PlayerSelectButton>(button => button.playerID == id);
}
