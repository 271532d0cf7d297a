/*
 * Covers the counting of crates, the gauge that shows a count growing, and the rewards for user
 * levels. The tests act through the managers and panels, then read UserStorage to see what was
 * really kept. They share one rig field, but xUnit builds a new instance for each test, so every
 * test starts from the same save.
 */
using Tavro;
using Zubel.Engine;
using Zubel.Playtest;

namespace Zubel.Tests;

/// <summary>The foods, and the user levels that bring them.</summary>
public sealed class CollectionTests : IDisposable
{
    private readonly Rig game = Rig.Start(Save.AtStage(day: 1, stage: 3));

    public void Dispose() => game.Dispose();

    [Fact]
    public void AStyleCountsFromNothingKeepsItsCountAndIsNotWrittenUnderTheTestSwitch()
    {
        var crates = CrateManager.instance;
        crates.AddCrateCount(1, 140);
        crates.AddCrateCount(4, 2);
        // Adding a style that already has a count must not reset it: style 4 stays at 2.
        crates.AddCrate(4);
        crates.AddCrateCount(1, 1);
        Assert.Equal((143, 1), (crates.GetMyCrateTotalCount(), crates.GetMaxLevelCrateCount()));

        UserStorage.AllZubel = true;
        crates.AddCrateCount(7, 5);
        Assert.Equal(20, crates.GetMaxLevelCrateCount());
        Assert.Equal(["4,2", "1,141"], UserStorage.Crates);
    }

    /// <summary>
    /// The stored count already includes the three added, so 41 starts at 38, shown as 18/20, and
    /// rolls over to 1/20.
    /// </summary>
    [Theory]
    [InlineData(25, "2/20", "5/20")]
    [InlineData(41, "18/20", "1/20")]
    [InlineData(101, "98", "101")]
    public void TheGaugeCountsUpTheLastThree(int count, string before, string after)
    {
        UserStorage.Crates = [$"1,{count}"];
        var gauge = new CrateCountInfo().Built();
        var label = game.Add(gauge.Node).FindAll<Label>().Single();
        gauge.Set(1, added: 3);
        Assert.Equal(before, label.Text);

        var ended = false;
        gauge.Act(() => ended = true);
        game.WaitUntil(() => ended, timeout: 1.1f);
        Assert.Equal(after, label.Text);
    }

    [Fact]
    public void PassingTwoLevelsAtOnceGrantsOnlyTheHigher()
    {
        // The 42 stars reach level 3 from level 1, and the coins, moves and crate must come once,
        // from level 3.
        Assert.False(UserLevelMgr.instance.CanLevelUp());
        (UserStorage.TotalStar, UserStorage.Coin, UserStorage.Dia, UserStorage.ItemMove) = (42, 0, 0, 0);
        game.Manager.OpenPopup<PanelLevelup>(PopupType.levelUp)!.Set(UserLevelMgr.EarnedLevel);
        game.Tap("UI_OK");
        Assert.Equal((3, 300, 2, 0), (UserStorage.UserLevel, UserStorage.Coin, UserStorage.ItemMove, UserStorage.Dia));
        Assert.Equal(["1,0", "3,0"], UserStorage.Crates);
        Assert.False(UserLevelMgr.instance.CanLevelUp() || game.IsOpen(PopupType.levelUp));
    }
}
