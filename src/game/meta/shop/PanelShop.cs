/*
 * Fills the shop's cards with prices and amounts and scrolls to the section asked for. Init wires
 * the buttons and numbers the cards; Open refreshes the amounts, since coin packs are worth days
 * of the current income. SetMode comes after Open, whose jump to the top would otherwise undo its
 * scrolling.
 */
using static Tavro.Constants;

namespace Zubel;

/// <summary>Sells coins and in-stage items for gems.</summary>
public sealed partial class PanelShop : PopupBase
{
    /// <summary>
    /// Coin packs hold days of income, not a fixed number of coins; Open turns the days into coins.
    /// </summary>
    private static readonly (int Price, int Days)[] CoinPacks =
    [
        (SHOP_COIN_1_PRICE, SHOP_COIN_1_DAY), (SHOP_COIN_2_PRICE, SHOP_COIN_2_DAY), (SHOP_COIN_3_PRICE, SHOP_COIN_3_DAY),
    ];

    // In the order of the cards.
    private static readonly (int Price, int Amount)[] ItemPacks =
    [
        (SHOP_SOLVE_1_PRICE, SHOP_SOLVE_1_AMOUNT),
        (SHOP_SOLVE_2_PRICE, SHOP_SOLVE_2_AMOUNT),
        (SHOP_SOLVE_3_PRICE, SHOP_SOLVE_3_AMOUNT),
        (SHOP_MOVE_1_PRICE, SHOP_MOVE_1_AMOUNT),
        (SHOP_MOVE_2_PRICE, SHOP_MOVE_2_AMOUNT),
        (SHOP_MOVE_3_PRICE, SHOP_MOVE_3_AMOUNT),
        (SHOP_ADD_FLOOR_1_PRICE, SHOP_ADD_FLOOR_1_AMOUNT),
        (SHOP_ADD_FLOOR_2_PRICE, SHOP_ADD_FLOOR_2_AMOUNT),
        (SHOP_ADD_FLOOR_3_PRICE, SHOP_ADD_FLOOR_3_AMOUNT),
    ];

    /// <summary>The section that the shop opens at.</summary>
    public enum Mode
    {
        normal,
        coin,
        skillItem,
        gem,
    }

    public override PopupType GetPopupType() => PopupType.shop;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
        coinShopView.Init();
        // Ids start at 0 in each list, so coins get 0 to 2 and items 0 to 8; an id alone does not
        // tell the kind.
        foreach (var (id, item) in coinItems.Index<ShopItemByGem>().Concat(skillItems.Index<ShopItemByGem>()))
            item.Init(id);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        scrollView.JumpTo(0);
        coinShopView.Set();
        // Fractions are kept until the pack is worked out: 10.5 an hour is 252 a day, and two days
        // give 504.
        var coinsPerDay = FactoryItemMgr.instance.GetTotalCoinPerOneHour() * TimeSpan.HoursPerDay;
        foreach (var (item, (price, days)) in coinItems.Zip(CoinPacks))
            item.Set(price, (int)(coinsPerDay * days), days);
        // Zip pairs by position and stops at the shorter side, so a card without a table entry
        // would not be set.
        foreach (var (item, (price, amount)) in skillItems.Zip(ItemPacks))
            item.Set(price, amount);
        EventBus.Dispatch(GameEventType.OpenShop);
    }

    public void SetMode(Mode mode)
    {
        var section = mode switch
        {
            Mode.coin => sortBaseCoin,
            Mode.skillItem => sortBaseSkillItem,
            Mode.gem => sortBaseGem,
            _ => null,
        };
        // Measures from the column's top to the section's top, with y pointing up. For a length of
        // 2000 and a section top at 300, that is 1000 - 300 = 700. Mode.normal has no section and
        // stays where it is.
        if (section is not null)
            scrollView.JumpTo(scrollView.ContentLength / 2 - (section.Position.Y + section.Bounds.Max.Y));
    }
}
