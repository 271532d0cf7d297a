/*
 * Shows one message in a dialog whose single button dismisses it; Set replaces the text each time.
 */
namespace Zubel;

/// <summary>Tells the player one thing.</summary>
public sealed partial class PanelNotice : PopupBase
{
    public override PopupType GetPopupType() => PopupType.notice;

    public override void Init()
    {
        base.Init();
        btnClose.Clicked = Dismiss;
    }

    public void Set(string message) => lblMsg.Text = message;
}
