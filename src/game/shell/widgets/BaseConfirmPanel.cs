/*
 * Hides itself on either answer and only then reports it, so a listener hears onClose with false
 * before onConfirm gets the yes or no.
 */
namespace Zubel;

/// <summary>A <see cref="BasePanel"/> that asks yes or no.</summary>
public class BaseConfirmPanel(PushButton btnYes, PushButton btnNo) : BasePanel
{
    public Action<bool>? onConfirm { get; set; }

    public void OnClick_Yes() => Answer(true);

    public void OnClick_No() => Answer(false);

    protected override void OnCreate()
    {
        btnYes.Clicked += OnClick_Yes;
        btnNo.Clicked += OnClick_No;
    }

    private void Answer(bool yes)
    {
        Hide();
        onConfirm?.Invoke(yes);
    }
}
