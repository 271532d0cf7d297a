namespace Zubel;

/// <summary>Covers the screen while a cloud save runs.</summary>
public sealed class PanelLoadingSave() : WaitingPopup("CLOUD_SAVING")
{
    public override PopupType GetPopupType() => PopupType.loadingSave;

    public override bool CanClose() => false;
}
