namespace Zubel;

/// <summary>A pack of uses of an in-stage item.</summary>
public sealed class ShopItemSkillItem(PuzzleRewardType itemType, int size) : ShopItemByGem(itemType)
{
    protected override string GetAmount() => PanelShopBuyConfirm.Times(Amount);

    protected override void Build(Widget root) => BuildCard(root, Heap(RewardIcon.PictureOf(itemType), size));
}
