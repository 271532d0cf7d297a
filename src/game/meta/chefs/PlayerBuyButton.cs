/*
 * Shows a chef's price on a coin button by filling in the shop item's hooks. The amount stays
 * blank, and coins equal to the price suffice.
 */
namespace Zubel;

/// <summary>A chef's price in coins.</summary>
public sealed class PlayerBuyButton : ShopItem
{
    public void Init(Action onClick) => Init(0, _ => onClick());

    protected override string GetAmount() => "";

    protected override string GetPrice() => Kit.Number(Price);

    protected override bool CanBuy() => UserStorage.Coin >= Price;

    protected override void Build(Widget root) => root.Add(btn = Kit.Button("Coin", null, Theme.Green, 420)).Size = btn.Size;
}
