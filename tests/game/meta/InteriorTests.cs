/*
 * Covers the interior items: what they earn while the game is open, how they are bought and
 * placed, and how the panels show it. Purchases go through the inventory panel or the overview
 * list, and the manager then answers what is owned, equipped and earned per hour. A choice made in
 * a panel takes effect in the restaurant on closing, so several tests check the state both before
 * and after that. Each test disposes its own rig.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class InteriorTests
{
    private static readonly Save Start = Save.AtStage(day: 1, stage: 6);

    /// <summary>
    /// Looked up at every use, so that after a restart the tests do not hold on to an earlier
    /// manager.
    /// </summary>
    private static FactoryItemMgr Items => FactoryItemMgr.instance;

    [Fact]
    public void AnOpenGameEarnsItsRateOnceAndKeepsTheFractions()
    {
        // The stored 0.995 plus the 0.01 earned in 72 seconds passes 1, so one coin is paid. The
        // extra F99 entry must not add to the 18 items.
        using var game = Rig.Start(Start.With(() => UserStorage.FactoryItemDatas = ["F01|0.995", "F99|0.5"]));
        // A repeated Init must not leave a second set of earning items, which would double the
        // rate.
        Items.Init();
        // Setting the clock back must not disturb earnings, which follow the time played.
        game.Clock.Now -= TimeSpan.FromDays(2);
        game.Wait(72);

        // 72 seconds at half a coin an hour are 0.01; the timers run a little slow, never fast.
        Assert.InRange(Items.GetCurAccumeCoin("F02"), 0.008f, 0.0101f);
        Assert.Equal(1, UserStorage.Coin);
        Assert.Equal(18, game.All<FactoryItemDoc>().Count);

        // The part below one coin must survive the restart, with at most a sliver earned while
        // booting.
        var fraction = Items.GetCurAccumeCoin("F02");
        game.Restart();
        game.Boot();
        Assert.InRange(Items.GetCurAccumeCoin("F02"), fraction, fraction + 0.002f);
    }

    /// <summary>
    /// The numbers fit a tick of a tenth of a second: 360 an hour adds 0.01, and 72,000 adds 2.
    /// From 0.25 the latter reaches 2.25, pays 2 and keeps 0.25.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)] // Exactly one coin waits for the next tick.
    [InlineData(360, 0.5f, 0, 0.51f)]
    [InlineData(72_000, 0.25f, 2, 0.25f)]
    public void ATickPaysWholeCoinsWithOneActAtMost(float rate, float before, int paid, float after)
    {
        using var game = Rig.Empty();
        var doc = game.Add(new Node()).AddComponent<FactoryItemDoc>();
        List<GameEventType> heard = [];
        EventBus.Subscribe((GameEventType e) => heard.Add(e));
        doc.Init([new TableFactoryItem.Data { Type = "F01", Coin = rate }], before);
        // Calling the alarm by hand gives exactly one tick, without waiting on the timers.
        doc.OnAlarm();

        Assert.Equal(paid, UserStorage.Coin);
        Assert.Equal(after, doc.GetCurAccumeCoin(), 0.0001f);
        Assert.Equal(paid > 0, heard.Contains(GameEventType.OverCoinForGoldAct));
        // The silver act stands for earning without a payment, so a rate of 0 raises neither act.
        Assert.Equal(paid == 0 && rate > 0, heard.Contains(GameEventType.OverCoinForSilverAct));
    }

    [Fact]
    public void ItemsAreBoughtInOrderAndOnlyWithEnoughCoins()
    {
        // One coin short of the price of 60.
        using var game = Rig.Start(Start.With(() => UserStorage.Coin = 59));
        List<object> placed = [];
        // Gathers the names of the items asked to act out their placing, to show when that
        // happens.
        EventBus.Subscribe((GameEventType e, object name) =>
            placed.AddRange(e == GameEventType.ReqActEquipFactoryItem ? [name] : []));
        game.Manager.OpenPopup<PanelInventoryInterior>(PopupType.inventoryInterior)!.Set();

        game.Tap("60");
        Assert.Equal((59, false), (UserStorage.Coin, Items.HasFactoryItemByName("F01_02")));

        UserStorage.Coin = 61;
        game.Tap(game.Find<FactoryItemBuyButton>());
        game.Tap("UI_OK");
        Assert.Equal((1, 1, "F01_02"), (UserStorage.Coin, UserStorage.InteriorBuyCount, Items.GetEquippedFactoryItemName("F01")));
        // The type now earns 0.5 + 2 an hour. The next item's price appears, but not yet that of
        // the one after it.
        Assert.True(game.Shows("2.5 / h") && game.Shows("1,350") && !game.Shows("4,800"));

        // Both stoves earn, whichever is in use, so the type's rate stays.
        game.Tap("INTERIOR_PLACE");
        Assert.Equal(("F01_01", 11), (Items.GetEquippedFactoryItemName("F01"), Items.GetTotalCoinPerOneHour()));
        Assert.True(game.Shows("2.5 / h") && !game.Texts().Exists(text => text.Contains('+') && text.Contains("/ h")), game.Describe());
        // Puts the bought stove back in use, so the choice standing at closing is F01_02.
        game.Tap("INTERIOR_PLACE");
        game.Tap(game.Find<InteriorTypeListItem>(tab => tab.realData!.interiorType == "F03").Node.Children[0]);
        Assert.True(game.Shows("ITEM_NAME_F03_02"));

        // Three changes of stove have asked for nothing so far; closing asks once, for the last
        // choice.
        Assert.Empty(placed);
        game.Press(Key.Escape);
        Assert.Equal(["F01_02"], placed);
    }

    [Fact]
    public void TheOverviewSellsAndItsChooserPlacesOnClosing()
    {
        using var game = Rig.Start(Start.With(() => UserStorage.Coin = 60));
        var list = new FactoryItemScrollView(860, 1200).Built();
        game.Add(new Panel("Overview", PopupControl.DEPTH_BASE + 5).Add(list));
        list.Init();
        list.SetDatas();
        game.Frames(2);
        game.Tap(list.itemList[0].Node.FindAll<FactoryItemBuyButton>().Single());
        game.Tap("UI_OK");
        Assert.True(game.Shows("+2.5/H") && game.Shows("+6/H") && game.Shows("1,350"));

        game.Tap(list.itemList[0].Node.FindAll<KitButton>().First());
        game.WaitFor(PopupType.factoryItemSelect);
        var items = game.All<FactoryItemSelectElement>();
        game.Tap(items[0].Node.ScreenPosition);
        // The third stove is not owned, so this tap must not displace the first one as the choice.
        game.Tap(items[2].Node.ScreenPosition);
        Assert.Equal("F01_02", Items.GetEquippedFactoryItemName("F01"));
        game.Press(Key.Escape);
        Assert.Equal("F01_01", Items.GetEquippedFactoryItemName("F01"));
    }

    [Fact]
    public void AFullTypeSellsNothingAndTheFloorFollowsWhatIsPlaced()
    {
        using var game = Rig.Start(Start);
        // Adding through the manager skips price and order, which leaves the type with all its
        // items owned.
        foreach (var name in new[] { "F15_02", "F15_03", "F15_04" })
            Items.AddFactoryItem(name);
        var inventory = game.Manager.OpenPopup<PanelInventoryInterior>(PopupType.inventoryInterior)!;
        inventory.Set("F15");
        game.Frames(2);
        // A hidden button may still exist as a node, so visibility is what counts.
        Assert.DoesNotContain(game.All<FactoryItemBuyButton>(), button => game.IsVisible(button.Node));
        Assert.True(Floor("F15_01"));

        game.Tap(game.Find<InteriorItemListItem>(cell => cell.realData!.tableData.Name == "F15_03")
            .Node.FindAll<KitButton>().Single());
        Assert.True(Floor("F15_03") && !Floor("F15_01"));
        // Closed first, so that texts found later come from the overview and not from this panel.
        game.Manager.ClosePopupWithoutTween(PopupType.inventoryInterior);

        var list = new FactoryItemScrollView(860, 1200).Built();
        game.Add(new Panel("Overview", PopupControl.DEPTH_BASE + 5).Add(list));
        list.Init();
        list.SetDatas();
        game.Frames(2);
        // The row for F15 has index 14, counted from 0, and must be scrolled into view before its
        // cell can be checked.
        list.SortToShowPerfectly(14);
        game.Frames(2);
        var floors = list.itemList.Single(cell => ((FactoryItemScrollViewItem.Data)cell.data!).itemData.Type == "F15").Node;
        Assert.DoesNotContain(floors.FindAll<FactoryItemBuyButton>(), button => game.IsVisible(button.Node));
        Assert.True(game.IsVisible(floors) && game.Shows("INTERIOR_COMPLETE"));
        Assert.Null(FactoryItemThumbMgr.instance.GetThumbnail_Next("F15"));

        // True when the preview visibly draws the item's picture; a hidden sprite with that
        // picture does not count.
        bool Floor(string name) => game.Find<InteriorPreview>().Node.FindAll<Sprite>()
            .Any(sprite => sprite.PictureName == FactoryItemThumbMgr.PictureOf(name) && game.IsVisible(sprite));
    }

    /// <summary>
    /// Both values are exact in binary, so they are true ties: 12.5 hundredths go down to 12, and
    /// 37.5 up to 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "+0.12/H")]
    [InlineData(0.375f, "+0.38/H")]
    public void HalvesRoundToTheEvenHundredth(float coins, string text)
    {
        using var rig = Rig.Empty();
        Assert.Equal(text, InteriorText.Gain(coins));
    }
}
