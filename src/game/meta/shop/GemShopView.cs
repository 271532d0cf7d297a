/*
 * Offers one hour of income for a video. Build creates the label and the button, so it must run
 * before Set, which writes the amount, and Init, which hooks up the payout.
 */
namespace Zubel;

/// <summary>The shop's free corner: an hour of the restaurant's income for a video.</summary>
public sealed class GemShopView : View
{
    private ShopAdCoinRewardButton rewardButton = null!;
    private Label lblAdRewardCoinCount = null!;

    public void Init() => rewardButton.Init(OnCompleAD);

    public void Set() => lblAdRewardCoinCount.Text = Kit.Number(GetAdCoinCount());

    /// <summary>
    /// The cast drops any fraction, so 99.9 coins an hour pays 99.
    /// </summary>
    public int GetAdCoinCount() => (int)FactoryItemMgr.instance.GetTotalCoinPerOneHour();

    protected override void Build(Widget root) => root.Sized(856, 210).Add(Kit.Cell(856, 210,
        new Sprite("UI/GiftBlue", 160, 168).Swaying(4).At(-326, 8),
        Kit.Text("SHOP_VIDEO", Theme.Note, 270, 92).At(-104, 42),
        Kit.Row(4, Kit.Icon("Coin", 68), lblAdRewardCoinCount = Kit.Label(Theme.Heading, 120)).At(-104, -36),
        rewardButton = new ShopAdCoinRewardButton { Size = new Vector2(360, 120) }.At(220, 2)));

    /// <summary>
    /// Works the amount out afresh, so the payout follows the income at that moment and not the
    /// label.
    /// </summary>
    private void OnCompleAD() =>
        GameManager.instance.GiveReward(PuzzleRewardType.Coin, GetAdCoinCount(), PanelHintStageReward.GiftBoxType.Ad);
}
