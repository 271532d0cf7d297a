/*
 * Builds one button for each known language, in two columns, and a single check mark that the
 * other half of the class moves between them.
 */
namespace Zubel;

public sealed partial class PanelLanguage
{
    private List<LanguageButton> btnLanguageList = null!;
    private Node selectMark = null!;
    private KitButton btnClose = null!;

    protected override void Build(Widget root)
    {
        btnLanguageList = [.. Localization.KnownLanguages.Select(code => new LanguageButton(code).Built())];
        // The mark has no parent yet, and its offset counts from whichever button receives it.
        selectMark = new Node("SelectMark").Add(
            new Sprite("UI/Circle", 72, 72) { Color = Theme.Leaf }.Add(Kit.Icon("Check", 52)).At(160, 52).Pulsing(0.08f));
        root.Add(
            Kit.Veil(),
            Kit.Dialog(width: 900,
                Kit.Grid(2, 26, btnLanguageList.Select((button, i) => button.Node.PoppingIn(0.05f + 0.03f * i))))
                .Titled("OPTION_LANGUAGE")
                .ClosedBy(btnClose = Kit.CloseButton()));
    }
}
