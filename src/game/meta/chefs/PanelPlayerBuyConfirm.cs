/*
 * Puts a yes-or-no step between a buy button and the purchase itself. Set must supply the chef and
 * the callback on each opening; closing by either other route never calls it.
 */
namespace Zubel;

/// <summary>Asks before coins are spent on a chef.</summary>
public sealed partial class PanelPlayerBuyConfirm : PopupBase
{
    private Action? onClickBuy;

    public override PopupType GetPopupType() => PopupType.playerBuyConfirm;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
        btnBuy.Init(() =>
        {
            // Closes first, so the callback can open its own popup with this one already
            // dismissed.
            Dismiss();
            onClickBuy?.Invoke();
        });
    }

    public void Set(int playerID, Action onClickBuy)
    {
        this.onClickBuy = onClickBuy;
        texture.PictureName = GameManager.instance.GetPlayerTexture(playerID);
        lblQuestion.Text = Localization.Format("CHEF_HIRE_QUESTION", GameManager.instance.GetPlayerName(playerID));
        btnBuy.Set(TablePlayer.instance.GetData(playerID).Price);
    }
}
