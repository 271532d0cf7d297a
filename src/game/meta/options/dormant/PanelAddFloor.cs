namespace Zubel;

/// <summary>Asks before a floor tile is added, outside the popup stack.</summary>
public sealed class PanelAddFloor(PushButton btnYes, PushButton btnNo) : BaseConfirmPanel(btnYes, btnNo);
