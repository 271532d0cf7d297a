/*
 * Lays out the dialog and keeps the two buttons and two fields that Init in the other half wires
 * up, so Build must have run by then; the fields' filter admits ASCII digits alone.
 */
namespace Zubel;

public abstract partial class PanelTestStageBase
{
    private KitButton btnClose = null!;
    private KitButton btnOK = null!;
    private TextField inputDay = null!;
    private TextField inputStage = null!;

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        TuningKit.Dialog(title, btnClose = Kit.CloseButton(),
            Kit.Row(Theme.Gap, TuningKit.Caption("Day", 200), inputDay = Kit.Field(300, char.IsAsciiDigit).Named("Day")),
            Kit.Row(Theme.Gap, TuningKit.Caption("Stage", 200), inputStage = Kit.Field(300, char.IsAsciiDigit).Named("Stage")),
            btnOK = Kit.Button("UI_OK", Theme.Green)));
}
