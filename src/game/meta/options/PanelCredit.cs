/*
 * Hands the logo and two text keys to MessagePopup, which adds the dialog and its button.
 */
namespace Zubel;

/// <summary>Says who made the game.</summary>
public sealed class PanelCredit : MessagePopup
{
    public override PopupType GetPopupType() => PopupType.credit;

    protected override void Build(Widget root) =>
        Build(root, "CREDIT_TITLE", new Sprite("Logo", 620, 400).Bobbing(), "CREDIT_TEXT");
}
