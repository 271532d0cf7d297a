/*
 * Checks that numbers on screen take the separators of the game's language. The device's locale
 * decides at the start, and a language set in UserStorage overrides it while the game runs.
 */
using Tavro;
using Zubel.Playtest;

namespace Zubel.Tests;

public sealed class NumberStyleTests
{
    [Theory]
    [InlineData("en-US", "3,960", "2.5 / h")]
    [InlineData("de-DE", "3,960", "2.5 / h")] // A device whose language the game lacks writes as English does.
    [InlineData("ja-JP", "3,960", "2.5 / 時")]
    [InlineData("ko-KR", "3,960", "2.5 / 시간")]
    [InlineData("ru-RU", "3\u00A0960", "2,5 / ч")]
    [InlineData("th-TH", "3,960", "2.5 / ชม.")]
    [InlineData("vi-VN", "3.960", "2,5 / giờ")]
    [InlineData("zh-CN", "3,960", "2.5 / 小时")]
    [InlineData("zh-TW", "3,960", "2.5 / 小時")]
    public void NumbersAreWrittenAsTheLanguageOfTheGameWritesThem(string locale, string coins, string rate)
    {
        // 3960 is long enough to need a thousands separator, and the rate of 2.5 needs a decimal
        // one, so each locale shows both of its signs.
        var save = Save.AtStage(day: 1, stage: 6).With(() =>
            (UserStorage.Coin, UserStorage.MyFactoryItems, UserStorage.EquipedFactoryItems) = (3960, ["F01_01", "F01_02"], ["F01_02"]));
        using var game = Rig.Start(save, new() { Locale = locale });
        game.WaitUntil(() => game.Shows(coins));

        game.Manager.OpenPopup<PanelInventoryInterior>(PopupType.inventoryInterior)!.Set("F01");
        game.Frames(2);
        Assert.True(game.Shows(rate), game.Describe());
    }

    [Fact]
    public void TheLanguageChosenInTheGameOutweighsTheDevice()
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 6).With(() => UserStorage.Coin = 1_234_567), new() { Locale = "ru-RU" });
        // The separator is a no-break space; a plain space in the expected text would not match.
        game.WaitUntil(() => game.Shows("1\u00A0234\u00A0567"));
        // There is no restart in between, so a number already on screen has to be written anew.
        UserStorage.Language = "vi";
        game.WaitUntil(() => game.Shows("1.234.567"));
    }
}
