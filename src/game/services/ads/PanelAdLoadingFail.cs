/*
 * Builds a notice dialog over a veil, with a video icon marked by a warning sign, a line of text
 * and an OK button that closes the popup through Dismiss.
 */
namespace Zubel;

/// <summary>Says that there is no video to show.</summary>
public sealed class PanelAdLoadingFail : PopupBase
{
    public override PopupType GetPopupType() => PopupType.adLoadingFail;

    protected override void Build(Widget root)
    {
        var btnClose = Kit.Button("UI_OK", Theme.Green);
        btnClose.Clicked = Dismiss;
        root.Add(
            Kit.Veil(),
            Kit.Dialog(width: 860,
                Kit.Area(300, 200, Kit.Icon("Video", 200).Swaying(), Kit.Icon("Warning", 100).At(100, -54)),
                Kit.Paragraph("AD_LOADING_FAIL"),
                btnClose).Titled("UI_NOTICE"));
    }
}
