namespace Zubel;

/// <summary>Covers the screen while a cloud load runs.</summary>
public sealed class PanelLoadingLoad() : WaitingPopup("UI_LOADING")
{
    public override PopupType GetPopupType() => PopupType.loadingLoad;

    public override bool CanClose() => false;
}
