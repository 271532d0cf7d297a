/*
 * Puts a yes-or-no question and reports the answer through the callback given to Set. Both buttons
 * end in Answer, and the dialog has no separate closing button.
 */
namespace Zubel;

/// <summary>Asks whether the game may send reminders.</summary>
public sealed class PanelNotification : PopupBase
{
    private KitButton btnNo = null!;
    private KitButton btnYes = null!;
    private Action<bool>? onAnswer;

    public override PopupType GetPopupType() => PopupType.notification;

    public override void Init()
    {
        base.Init();
        btnNo.Clicked = () => Answer(false);
        btnYes.Clicked = () => Answer(true);
    }

    public override void Open(Action onFinishOpening, Action onClose)
    {
        base.Open(onFinishOpening, onClose);
        // Recorded on opening, so it holds whatever the player answers.
        UserStorage.ShowNotificationPanel = true;
    }

    /// <summary>
    /// Keeps one callback: a later call replaces it, and without one the answer goes nowhere.
    /// </summary>
    public void Set(Action<bool> onClose) => onAnswer = onClose;

    protected override void Build(Widget root) => root.Add(
        Kit.Veil(),
        Kit.Dialog(width: 880,
            Kit.Icon("Bell", 220).Swaying(12, 0.9f),
            Kit.Paragraph("NOTIFICATION_QUESTION", 740, 190),
            Kit.Row(Theme.Gap, btnNo = Kit.Button("UI_NO", Theme.Plain, 340), btnYes = Kit.Button("UI_YES", Theme.Green, 340)))
            .Titled("NOTIFICATION_TITLE"));

    private void Answer(bool yes)
    {
        // The dismissal is requested before the callback runs.
        Dismiss();
        onAnswer?.Invoke(yes);
    }
}
