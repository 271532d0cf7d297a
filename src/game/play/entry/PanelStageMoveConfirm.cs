/*
 * Asks a question with two buttons; both dismiss the popup, and OK then runs the action last given
 * to Set.
 */
namespace Zubel;

/// <summary>Asks before going to another stage.</summary>
public sealed class PanelStageMoveConfirm : PopupBase
{
    private KitButton btnCancel = null!;
    private KitButton btnOk = null!;
    private Action? onClickOk;

    public override PopupType GetPopupType() => PopupType.stageMoveConfirm;

    public override void Init()
    {
        base.Init();
        btnCancel.Clicked = Dismiss;
        // Dismiss comes first, so an action that opens something else starts after this popup was
        // told to go. The field is read at the click, so Set may follow Init.
        btnOk.Clicked = () =>
        {
            Dismiss();
            onClickOk?.Invoke();
        };
    }

    public void Set(Action onClickOk) => this.onClickOk = onClickOk;

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Dialog(width: 860,
            Kit.Paragraph("READY_MOVE_QUESTION", height: 200),
            Kit.Row(Theme.Gap,
                btnCancel = Kit.Button("UI_CANCEL", Theme.Plain, 340),
                btnOk = Kit.Button("UI_OK", Theme.Green, 340))).Titled("UI_NOTICE"));
}
