namespace Zubel;

/// <summary>Asks before the chef is carried elsewhere, outside the popup stack.</summary>
public sealed class PanelChangeLocation(PushButton btnYes, PushButton btnNo) : BaseConfirmPanel(btnYes, btnNo);
