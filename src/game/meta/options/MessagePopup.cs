namespace Zubel;

/// <summary>A picture and a fixed text, with nothing to do but close it.</summary>
public abstract class MessagePopup : PopupBase
{
    protected void Build(Widget root, string titleKey, Widget picture, string textKey)
    {
        var btnClose = Kit.Button("UI_OK", Theme.Green);
        btnClose.Clicked = Dismiss;
        root.Add(Kit.Veil(), Kit.Dialog(width: 880, picture, Kit.Paragraph(textKey, 740, 250), btnClose).Titled(titleKey));
    }
}
