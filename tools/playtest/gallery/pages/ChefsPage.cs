/*
 * Prepares a save with some chefs, coins and crates, then walks through the collections, the
 * hiring of a chef and the prize popups. The local functions Open and Take do the repeated work on
 * the shared rig: open a popup, let it settle, shoot it. ClosePopups separates the parts, so that
 * one part's popups do not stay over the next.
 */
using Tavro;

namespace Zubel.Playtest;

/// <summary>The collections of chefs and foods, the hiring of a chef, and the three prize popups.</summary>
public sealed class ChefsPage : IGalleryPage
{
    public void Play(Shoot shoot)
    {
        using var game = Rig.Start(Save.AtStage(day: 1, stage: 4).With(() =>
        {
            (UserStorage.MyPlayers, UserStorage.CurPlayer, UserStorage.Coin) = ([1, 10, 11, 2, 14, 22, 26], 11, 12_400);
            UserStorage.Crates = ["1,134", "2,47", "3,4"];
        }), shoot.Options);
        game.ClosePopups();
        PlayerSkillMgr.instance.RestoreSkillCount();

        Open(PopupType.inventoryChef, "list");
        var list = game.Find<PlayerScrollView>();
        foreach (var skill in new[] { PlayerSkillType.coinBonus, PlayerSkillType.diamondChange, PlayerSkillType.solve })
        {
            list.SortToShowPerfectly((int)skill);
            Take($"list-{skill}");
        }
        // Neither 17 nor 15 is among the chefs in the save, so both open as chefs not yet owned.
        PanelLockPlayerInfo.OpenFor(17);
        Take("locked");
        game.Press(Engine.Key.Escape);
        PanelLockPlayerInfo.OpenFor(15);
        Take("for-hire");
        game.Tap(game.Find<PlayerBuyButton>());
        Take("confirm");
        // The list and the confirmation both use this kind of button, so the search is kept to the
        // confirmation. Single throws if it holds none or several.
        game.Tap(game.Popup<PanelPlayerBuyConfirm>().Node.FindAll<PlayerBuyButton>().Single());
        // One tap gives two shots: the cloche at 0.8 seconds and the chef at 2.1, since the waits
        // add up.
        Take("cloche", after: 0.8f);
        Take("new-chef", after: 1.3f);
        game.ClosePopups();

        Open(PopupType.inventoryZubel, "foods");
        game.ClosePopups();
        game.Popup<PanelTitle>().OpenInventory(mode: 0);
        Take("tabs");
        game.Tap("INVENTORY_INTERIOR");
        Take("tabs-interior");
        game.ClosePopups();

        game.Manager.OpenPopup<PanelCrateUpgradeResult>(PopupType.crateUpgradeResult)!.SetData(crateID: 2, level: 2);
        Take("food-level", after: 2);
        game.ClosePopups();
        // The stars are stored before EarnedLevel is read for the popup.
        UserStorage.TotalStar = TableUserLevel.instance.GetDataByUserLevel(5)!.Star;
        game.Manager.OpenPopup<PanelLevelup>(PopupType.levelUp)!.Set(UserLevelMgr.EarnedLevel);
        Take("user-level", after: 2);

        void Open(PopupType type, string name)
        {
            game.Manager.OpenPopup(type);
            Take(name);
        }

        void Take(string name, float after = 0.5f)
        {
            game.Wait(after);
            shoot.Take(game, name);
        }
    }
}
