namespace Zubel;

// Kept, though nothing in the game reaches it or tries it; README.md beside it says why.
/// <summary>Asks before a floor tile is added, outside the popup stack.</summary>
public sealed class PanelAddFloor(PushButton btnYes, PushButton btnNo) : BaseConfirmPanel(btnYes, btnNo);
