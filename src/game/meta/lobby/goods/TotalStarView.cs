/*
 * Supplies the base counter with UserStorage.TotalStar, which is read again whenever
 * ChangeTotalStar is raised.
 */
namespace Zubel;

/// <summary>The player's stars.</summary>
public sealed class TotalStarView(float width = 300) : GoodsViewBase("Star", width)
{
    protected override GameEventType GetGoodsEventType() => GameEventType.ChangeTotalStar;

    protected override int GetGoods() => UserStorage.TotalStar;
}
