/*
 * Lays out the shop: a scrolling column with the free corner, a coin shelf and three item shelves,
 * under counters for coins and gems. Shelf builds the cards and also collects them in coinItems
 * and skillItems, which the logic pairs with price tables by position. The sortBase fields mark
 * the sections that SetMode can scroll to.
 */
namespace Zubel;

public sealed partial class PanelShop
{
    private const float ShelfWidth = 856;
    private const float ViewHeight = 1230;
    private const int PackSizes = 3;

    private KitButton btnClose = null!;
    private Widget btnCloseOutside = null!;
    private ScrollView scrollView = null!;
    private Widget sortBaseCoin = null!;
    private Widget sortBaseGem = null!;
    private Widget sortBaseSkillItem = null!;
    private GemShopView coinShopView = null!;
    private readonly List<ShopItemCoin> coinItems = [];
    /// <summary>
    /// Filled shelf by shelf in the order Build calls ItemShelf: three Hint, three Move, three
    /// AddFloor. ItemPacks relies on this order, so moving a shelf means moving its prices too.
    /// </summary>
    private readonly List<ShopItemSkillItem> skillItems = [];

    protected override void Build(Widget root)
    {
        // sortBaseSkillItem is the first of the three item shelves, so jumping to it brings up the
        // start of them all.
        var shelves = Kit.Column(Theme.Gap,
            sortBaseGem = Kit.Column(12,
                Kit.Row(12, Kit.Icon("GemPile2", 110), Kit.Text("SHOP_GEM_SOURCES", Theme.Note, 700, 110)),
                coinShopView = new GemShopView().Built()),
            sortBaseCoin = Shelf("SHOP_COINS", null, coinItems, size => new ShopItemCoin(size)),
            sortBaseSkillItem = ItemShelf("ITEM_SOLVE", PuzzleRewardType.Hint),
            ItemShelf("ITEM_MOVE", PuzzleRewardType.Move),
            ItemShelf("ITEM_ADD_FLOOR", PuzzleRewardType.AddFloor));
        scrollView = new ScrollView(ShelfWidth + 8, ViewHeight) { ContentLength = shelves.Size.Y };
        // The column is placed by its centre; lowering it by half its height puts its top edge at
        // the content's origin.
        scrollView.Content.Add(shelves.At(0, -shelves.Size.Y / 2));

        root.Add(
            btnCloseOutside = Kit.Veil(),
            Kit.Dialog(width: 1010,
                Kit.Row(60,
                    new RewardCounter(PuzzleRewardType.Coin, 360).Built(),
                    new RewardCounter(PuzzleRewardType.Dia, 300).Built()),
                Kit.Area(ShelfWidth, ViewHeight, scrollView, Kit.ScrollBar(scrollView)))
                .Titled("SHOP_TITLE").ClosedBy(btnClose = Kit.CloseButton()).At(0, 10));
    }

    private Widget ItemShelf(string key, PuzzleRewardType type) =>
        Shelf(key, type, skillItems, size => new ShopItemSkillItem(type, size));

    /// <summary>A heading, with the player's stock if there is one to show, over the three packs of a kind.</summary>
    private static Widget Shelf<T>(string key, PuzzleRewardType? stock, List<T> cards, Func<int, T> create) where T : ShopItem
    {
        // The 560-wide text is centred at -428 + 316 = -112, so it starts at -392, 36 in from the
        // shelf's left edge.
        var heading = Kit.Well(ShelfWidth, 92,
            Kit.Text(key, Theme.Heading with { Align = TextAlign.Left }, 560).At(-ShelfWidth / 2 + 316, 0));
        if (stock is { } type)
            heading.Add(new RewardCounter(type, 200).At(ShelfWidth / 2 - 106, 0).Node.Zoomed(0.86f));

        // Made into an array because it is used twice below; a lazy sequence would create a second
        // set of cards, and the listed ones would not be those on show.
        T[] packs = [.. Enumerable.Range(0, PackSizes).Select(size => create(size).Built())];
        cards.AddRange(packs);
        // The cards pop in one after another, at 0.1, 0.16 and 0.22.
        return Kit.Column(14, heading, Kit.Row(20, packs.Select((pack, size) => pack.Root.PoppingIn(0.1f + size * 0.06f))));
    }
}
