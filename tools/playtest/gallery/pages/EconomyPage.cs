/*
 * Shoots the screens where coins are earned and spent. Interior and Shop run first on the same
 * game and each uses the popups it opens in turn, then the game is restarted as if after an
 * absence to bring up the offline earnings. That part comes last because the restart ends the
 * session that the others play in.
 */
using Tavro;

namespace Zubel.Playtest;

/// <summary>The offline earnings, the furnishings and the shop.</summary>
public sealed class EconomyPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        // Enough coins and diamonds for the purchase in Interior to go through.
        var save = Save.AtStage(day: 1, stage: 6).With(() => (UserStorage.Coin, UserStorage.Dia) = (2000, 40));
        using var game = Rig.Start(save, shoot.Options);
        Interior(shoot, game);
        Shop(shoot, game);

        // The absence is 10 hours and 10 minutes. The restarted game has to be booted again before
        // its popup can appear.
        game.Restart(away: TimeSpan.FromMinutes(610));
        game.Boot();
        game.WaitFor(PopupType.offlineEarning);
        game.Wait(0.9f);
        shoot.Take(game, "offline-paying");
        // The wait adds to the one before, so this shot is 2.9 seconds after the popup opened,
        // when the paying is over.
        game.Wait(2);
        shoot.Take(game, "offline");
    }

    private static void Interior(Shoot shoot, Rig game)
    {
        var inventory = game.Manager.OpenPopup<PanelInventoryInterior>(PopupType.inventoryInterior)!;
        inventory.Set();
        game.Wait(0.5f);
        game.Tap(game.Find<FactoryItemBuyButton>());
        game.Wait(0.5f);
        shoot.Take(game, "cloche");
        // This is 1.8 seconds after the tap, when the cloche has given way to the furnishing.
        game.Wait(1.3f);
        shoot.Take(game, "new-furnishing");
        game.Tap("UI_OK");
        foreach (var type in new[] { "F01", "F06", "F15", "F17" })
        {
            // The same open popup is set to another type each time, so it needs no reopening.
            inventory.Set(type);
            game.Wait(0.5f);
            shoot.Take(game, $"interior-{type}");
        }
        game.Manager.ClosePopupWithoutTween(PopupType.inventoryInterior);

        game.Manager.OpenPopup<PanelFactoryItemSelect>(PopupType.factoryItemSelect)!.Set("F01");
        game.Wait(0.5f);
        shoot.Take(game, "select");
        game.Manager.ClosePopupWithoutTween(PopupType.factoryItemSelect);
    }

    private static void Shop(Shoot shoot, Rig game)
    {
        game.Manager.OpenShop(PanelShop.Mode.normal);
        game.Wait(0.7f);
        shoot.Take(game, "shop");
        game.Tap(game.All<ShopItemCoin>()[0].btn);
        game.Wait(0.5f);
        shoot.Take(game, "shop-confirm");
        game.Manager.ClosePopupWithoutTween(PopupType.shopBuyConfirm);
        // The shop stayed open under the confirmation, so it only has to change its mode.
        game.Popup<PanelShop>().SetMode(PanelShop.Mode.skillItem);
        game.Wait(0.2f);
        shoot.Take(game, "shop-items");
    }
}
