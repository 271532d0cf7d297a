/*
 * Turns coins and gems into purchases over several separate actions. In the quiet lobby GoShopping
 * opens a screen by its label, if something there can be afforded. On later actions Act sees that
 * popup on top and calls Buy, Hire or BuyHelp for as long as the same wish holds, and otherwise
 * leaves it. The wishes are worked out afresh from the stored balance at each reading, so a
 * purchase can end one without any plan being kept.
 */
using Tavro;
using Zubel.Engine;

namespace Zubel.Playtest;

// Spending: coins on furniture and then on chefs, the cheapest first and as soon as they reach, and gems on helping items.
public sealed partial class Autoplayer
{
    private const float ScrollTime = 0.3f;
    private const float ScrollShare = 0.3f;

    /// <summary>
    /// Null also when nothing can be afforded. A type with no buyable item gives null, whose price
    /// fails the comparison, so it drops out before MinBy.
    /// </summary>
    private TableFactoryItem.Data? WantedItem => !Shops ? null : TableFactoryItem.instance.GetItemTypes()
        .Select(TableFactoryItem.instance.GetData_BuyableItem)
        .Where(item => item?.Price <= UserStorage.Coin)
        .MinBy(item => item!.Price);

    private int? WantedChef => !Shops ? null : TablePlayer.instance.GetAllDatas()
        .Where(chef => chef.Price <= UserStorage.Coin && !game.Manager.HasPlayer(chef.ID) && game.Manager.CanBuy_Player(chef.ID))
        .MinBy(chef => chef.Price)?.ID;

    private bool WantsHelp => Shops && UserStorage.Dia >= Constants.SHOP_SOLVE_2_PRICE;

    private bool GoShopping() =>
        (WantedItem is not null && TryTapText("LOBBY_INTERIOR"))
        || (WantedChef is not null && TryTapText("LOBBY_CHEFS"))
        || (WantsHelp && TryTapText("LOBBY_SHOP"));

    private bool Buy(TableFactoryItem.Data item)
    {
        var shelf = game.Find<InteriorItemList>();
        var cards = shelf.itemList.Cast<InteriorItemListItem>().ToList();
        if (cards.Find(card => card.realData!.tableData == item) is { } card)
            return TryTap(card.Node.FindAll<FactoryItemBuyButton>().Single()) || ScrollTowards(shelf, card.GetDataID());

        // No card of the item is in the list, so its type's tab comes first. A tab's data ID is
        // the position of its type in GetItemTypes.
        var tabs = game.Find<InteriorTypeList>();
        var tab = TableFactoryItem.instance.GetItemTypes().IndexOf(item.Type);
        return TryTap(tabs.itemList.Where(cell => cell.GetDataID() == tab).Select(cell => cell.Node)) || ScrollTowards(tabs, tab);
    }

    private bool Hire(int chef)
    {
        var roster = game.Find<PlayerScrollView>();
        return TryTap(game.All<PlayerSelectButton>().Where(button => button.playerID == chef).Select(button => button.Node))
            || ScrollTowards(roster, (int)game.Manager.GetPlayerSkillType(chef));
    }

    private bool BuyHelp()
    {
        var packs = game.All<ShopItemSkillItem>().Where(pack => pack.btn.IsEnabled).OrderByDescending(pack => pack.Price);
        if (!TryTap(packs.Select(pack => pack.btn)))
            game.Wheel(Vector2.Zero, -1);
        return true;
    }

    private bool TryTapText(string key) => TryTap(game.Visible<Label>().Where(label => label.Key == key));

    /// <summary>
    /// Takes the cell nearest the middle as the present place and drags by 0.3 of the view,
    /// backwards along its direction when the target lies ahead. True tells Act that something was
    /// done, so the next action looks again.
    /// </summary>
    private bool ScrollTowards(ScrollViewBase list, int dataID)
    {
        var view = list.scrollView;
        var middle = view.LocalToScreen(Vector2.Zero);
        var here = list.itemList.MinBy(cell => Vector2.Distance(cell.Node.ScreenPosition, middle))!;
        var isAhead = list.IndexOf(dataID) > list.IndexOf(here.GetDataID());
        game.Drag(middle, middle + view.Direction * view.ViewLength * (isAhead ? -ScrollShare : ScrollShare), ScrollTime);
        game.Wait(ScrollTime);
        return true;
    }
}
