namespace Zubel;

// Kept, though nothing in the game reaches it or tries it; README.md beside it says why.
/// <summary>Asks before the chef is carried elsewhere, outside the popup stack.</summary>
public sealed class PanelChangeLocation(PushButton btnYes, PushButton btnNo) : BaseConfirmPanel(btnYes, btnNo);
