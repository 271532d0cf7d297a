/*
 * Gets coins and items through the shop's own cards and buttons, for gems or for a watched video.
 * Both tests start from the same save of 40 gems and open the shop in the mode that holds the
 * item. UserStorage then tells what was paid and given, and the buttons whether more can be had.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class ShopTests
{
    private static readonly Save With40Gems = Save.AtStage(day: 1, stage: 6).With(() => UserStorage.Dia = 40);

    [Theory]
    [InlineData(0, PuzzleRewardType.Coin, 648, 35)] // 9 coins an hour for 3 days
    [InlineData(3, PuzzleRewardType.Hint, 1, 10)]
    [InlineData(7, PuzzleRewardType.Move, 5, 24)]
    [InlineData(10, PuzzleRewardType.AddFloor, 5, 24)]
    public void APackIsPaidForOnlyOnceConfirmed(int index, PuzzleRewardType type, int amount, int price)
    {
        using var game = Rig.Start(With40Gems);
        game.Manager.OpenShop(type == PuzzleRewardType.Coin ? PanelShop.Mode.coin : PanelShop.Mode.skillItem);
        var cards = game.All<ShopItemByGem>();
        game.WaitFor(PopupType.shop);
        // The row for AddFloor taps card 10, so the list is scrolled before that tap.
        if (type == PuzzleRewardType.AddFloor)
            game.Wheel(Vector2.Zero, -10);
        game.Wait(1);

        game.Tap(cards[index].btn);
        game.WaitFor(PopupType.shopBuyConfirm);
        game.Press(Key.Escape);
        Assert.Equal((40, 0), (UserStorage.Dia, UserStorage.GetRewardCount(type)));

        game.Tap(cards[index].btn);
        game.Tap($"-{price}");
        Assert.Equal((40 - price, price, amount), (UserStorage.Dia, UserStorage.DiaUseCount, UserStorage.GetRewardCount(type)));
        // After the pack of 35 gems only 5 are left, so a card that costs more than 5 must be
        // disabled.
        Assert.All(cards, card => Assert.Equal(card.Price <= 40 - price, card.btn.IsEnabled));
    }

    [Fact]
    public void TheLastVideoOfTheDayPaysAnHoursIncome()
    {
        // One video is left, so watching it must also take its button away.
        using var game = Rig.Start(With40Gems.With(() => UserStorage.ShopCoinAd = 1));
        game.Manager.OpenShop(PanelShop.Mode.gem);
        var video = game.Find<ShopAdCoinRewardButton>();
        game.Tap(video.btnAd);
        game.WatchVideo();
        game.WaitFor(PopupType.hintStageReward);
        game.WaitUntil(() => !game.IsOpen(PopupType.hintStageReward));
        Assert.Equal((9, false), (UserStorage.Coin, video.btnAd.Active));
    }
}
