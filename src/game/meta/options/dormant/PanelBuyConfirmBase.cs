namespace Zubel;

// Kept, though nothing in the game reaches it or tries it; README.md beside it says why.
/// <summary>A popup that confirms a purchase. Its layout gives it the two buttons.</summary>
public abstract class PanelBuyConfirmBase : PopupBase
{
    protected abstract PushButton btnClose { get; }

    protected abstract PushButton btnBuy { get; }

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnBuy.Clicked = OnClick_Buy;
    }

    protected abstract void Pay();

    protected abstract void OnBuyCompleted();

    protected abstract void OpenConfirmWindow();

    private void OnClick_Buy()
    {
        Pay();
        OnBuyCompleted();
        OpenConfirmWindow();
        Dismiss();
    }
}
