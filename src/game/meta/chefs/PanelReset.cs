namespace Zubel;

/// <summary>Asks whether to start over.</summary>
public sealed class PanelReset(PushButton btnYes, PushButton btnNo) : BaseConfirmPanel(btnYes, btnNo);
