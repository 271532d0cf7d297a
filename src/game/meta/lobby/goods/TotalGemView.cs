/*
 * Supplies the base counter with UserStorage.Dia, which is read again whenever ChangeGem is
 * raised.
 */
namespace Zubel;

/// <summary>The player's gems.</summary>
public sealed class TotalGemView(float width = 300) : GoodsViewBase("Gem", width)
{
    protected override GameEventType GetGoodsEventType() => GameEventType.ChangeGem;

    protected override int GetGoods() => UserStorage.Dia;
}
