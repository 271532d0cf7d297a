/*
 * Switches one button between an owned chef and a locked one. Set may be called again for any
 * chef, while the click handlers are hooked once in OnCreate and read the latest chef and callback
 * when tapped. A locked chef opens its terms; an owned one is reported to the list.
 */
namespace Zubel;

/// <summary>A chef in the list: owned and ready to be chosen, or a silhouette that tells how to win it.</summary>
public sealed partial class PlayerSelectButton : View
{
    private Action<int>? onSelect;

    public int playerID { get; private set; } = Constants.NO_PLAYER;

    public void Set(int id, int curPlayerID, Action<int> onSelect)
    {
        var game = GameManager.instance;
        (playerID, this.onSelect) = (id, onSelect);
        var owned = game.HasPlayer(id);
        btnUnlock.Active = owned;
        btnLock.Active = !owned;
        if (owned)
        {
            selectMark.Active = id == curPlayerID;
            texPlayer.Active = !selectMark.Active;
            texPlayer.PictureName = texPlayerSelected.PictureName = game.GetPlayerTexture(id);
            lblName.Text = game.GetPlayerName(id);
            // The locked widgets keep their old contents, which stay hidden under the inactive
            // btnLock until a later call refills them.
            return;
        }

        texPlayerLock.PictureName = game.GetPlayerTexture(id);
        // A share from 0 to 1 of the way to the chef's condition.
        spriteLock.Fill = game.GetPlayerRewardProcessRate(id);
        buyableMark.Active = game.CanBuy_Player(id);
        lockMark.Active = !buyableMark.Active;
        lblPrice.Text = Kit.Number(TablePlayer.instance.GetData(id).Price);
    }

    protected override void OnCreate()
    {
        btnLock.Clicked = () => PanelLockPlayerInfo.OpenFor(playerID);
        btnUnlock.Clicked = () => onSelect?.Invoke(playerID);
    }
}
