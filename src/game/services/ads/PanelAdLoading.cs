namespace Zubel;

/// <summary>Up from the request for a full-screen ad until it opens or fails.</summary>
public sealed class PanelAdLoading() : WaitingPopup("AD_LOADING")
{
    public override PopupType GetPopupType() => PopupType.adLoading;
}
