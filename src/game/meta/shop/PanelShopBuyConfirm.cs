/*
 * Shows a purchase and runs the caller's action if the player agrees. Set stores that action and
 * fills in the texts; the panel itself takes no gems, so paying is up to onBuy.
 */
namespace Zubel;

/// <summary>Asks before gems are spent.</summary>
public sealed partial class PanelShopBuyConfirm : PopupBase
{
    private Action? onBuy;

    /// <summary>An amount, after a small multiplication sign.</summary>
    public static string Times(int amount) => $"[sup]x[/sup]{amount}";

    public override PopupType GetPopupType() => PopupType.shopBuyConfirm;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
        // Hooked up once in Init, it reads onBuy at the click and so runs the action of the latest
        // Set. The dialog is dismissed first, before the purchase can open anything else.
        btnOK.Clicked = () =>
        {
            Dismiss();
            onBuy?.Invoke();
        };
    }

    public void Set(PuzzleRewardType type, int amount, int price, Action onBuy)
    {
        this.onBuy = onBuy;
        (lblTitle.Key, lblMsg.Key) = type == PuzzleRewardType.Coin ? ("QD_0069", "QD_0071") : ("QD_0070", "QD_0072");
        itemIcon.Set(type);
        lblAmount.Text = Times(amount);
        lblPrice.Text = $"-{Kit.Number(price)}";
    }
}
