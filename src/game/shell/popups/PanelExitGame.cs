/*
 * Wires the exit dialog's buttons once in Init, and ties the cross promotion to the popup's life:
 * Open starts it and Close hides it.
 */
namespace Zubel;

/// <summary>Asks whether to quit.</summary>
public sealed partial class PanelExitGame : PopupBase
{
    public override PopupType GetPopupType() => PopupType.exitGame;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        // Only raises a flag; the popup itself stays open.
        btnYes.Clicked = () => World.QuitRequested = true;
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        crossPromotion.Init(true);
    }

    public override void Close(bool tween)
    {
        base.Close(tween);
        crossPromotion.Hide();
    }
}
