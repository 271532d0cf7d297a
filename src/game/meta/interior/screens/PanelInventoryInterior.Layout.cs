/*
 * Lays out the dialog: type tabs on top, then the preview with a coin counter on it, the ability
 * line and the item list. The parts are assigned to their fields inside the one expression, so
 * Build has to run before Init uses them.
 */
namespace Zubel;

public sealed partial class PanelInventoryInterior
{
    /// <summary>
    /// Taken from the list's items, so the tabs and the preview stay as wide as the list.
    /// </summary>
    private const float Width = InteriorItemListItem.Width;

    private KitButton btnClose = null!;
    private Widget btnCloseOutside = null!;
    private InteriorTypeList interiorTypeList = null!;
    private InteriorPreview interiorPreview = null!;
    private InteriorAbilityInfo abilityInfo = null!;
    private InteriorItemList interiorItemList = null!;

    protected override void Build(Widget root) => root.Add(
        btnCloseOutside = Kit.Veil(),
        Kit.Dialog(width: 1010,
            interiorTypeList = new InteriorTypeList(Width).Built(),
            Kit.Column(16,
                (interiorPreview = new InteriorPreview(Width, 420).Built()).Root
                    .Add(new RewardCounter(PuzzleRewardType.Coin, 280).At(284, 148).Node.Zoomed(0.86f)),
                abilityInfo = new InteriorAbilityInfo().Built(),
                interiorItemList = new InteriorItemList().Built()).At(0, -10))
            .Titled("INTERIOR_TITLE").ClosedBy(btnClose = Kit.CloseButton()).At(0, 10));
}
