namespace Zubel;

/// <summary>Asks whether to quit.</summary>
public sealed partial class PanelExitGame : PopupBase
{
    public override PopupType GetPopupType() => PopupType.exitGame;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
        btnYes.Clicked = () => World.QuitRequested = true;
    }
}
