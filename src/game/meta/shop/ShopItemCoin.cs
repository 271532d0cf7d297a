namespace Zubel;

/// <summary>A pack of as many coins as the restaurant earns in some days.</summary>
public sealed class ShopItemCoin(int size) : ShopItemByGem(PuzzleRewardType.Coin)
{
    private Label lblDay = null!;

    public void Set(int price, int amount, int day)
    {
        Set(price, amount);
        SetDay(day);
    }

    public void SetDay(int day) => lblDay.Text = Localization.Format("QD_0075", day);

    protected override string GetAmount() => Kit.Number(Amount);

    protected override void Build(Widget root) => BuildCard(root,
        lblDay = Kit.Label(Theme.Note, 236, 92),
        Heap(size == 0 ? "UI/Icon/Coin" : "UI/Icon/CoinPile", size));
}
