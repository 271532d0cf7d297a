/*
 * Supplies the base counter with UserStorage.Coin, which is read again whenever ChangeMoney is
 * raised.
 */
namespace Zubel;

/// <summary>The player's coins.</summary>
public sealed class TotalMoneyView(float width = 300) : GoodsViewBase("Coin", width)
{
    protected override GameEventType GetGoodsEventType() => GameEventType.ChangeMoney;

    protected override int GetGoods() => UserStorage.Coin;
}
