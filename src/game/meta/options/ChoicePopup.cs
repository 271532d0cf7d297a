/*
 * Subclasses pass their title, note and two Choice records to Build, which lays out the dialog and
 * wires both ways of closing it.
 */
namespace Zubel;

/// <summary>Offers two things as two big buttons, and stays open under whatever they lead to.</summary>
public abstract class ChoicePopup : PopupBase
{
    protected void Build(Widget root, string titleKey, string noteKey, Choice first, Choice second)
    {
        var (btnCloseOutside, btnClose) = (Kit.Veil(), Kit.CloseButton());
        btnClose.Clicked = Dismiss;
        btnCloseOutside.Clicked = DismissFromOutside;
        root.Add(
            btnCloseOutside,
            Kit.Dialog(width: 900,
                Kit.Paragraph(noteKey, 760, 190),
                Kit.Row(Theme.Gap, Button(first).PoppingIn(0.08f), Button(second).PoppingIn(0.16f)))
                .Titled(titleKey)
                .ClosedBy(btnClose));
    }

    /// <summary>
    /// The icon sits 46 above the centre and the text 94 below it.
    /// </summary>
    private static KitButton Button(Choice choice) => new(choice.Skin, 360, 340,
        Kit.Icon(choice.Icon, 170).At(0, 46).Bobbing(8),
        Kit.Text(choice.Key, Theme.Action, 320).At(0, -94))
    {
        Clicked = choice.OnClick,
    };

    /// <summary>
    /// OnClick is the button's whole effect, so a choice that should also close the popup must do
    /// so itself.
    /// </summary>
    protected sealed record Choice(string Icon, string Key, ButtonSkin Skin, Action OnClick);
}
