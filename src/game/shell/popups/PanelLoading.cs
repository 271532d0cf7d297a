namespace Zubel;

/// <summary>The general "please wait".</summary>
public sealed class PanelLoading() : WaitingPopup("UI_LOADING")
{
    public override PopupType GetPopupType() => PopupType.loading;
}
