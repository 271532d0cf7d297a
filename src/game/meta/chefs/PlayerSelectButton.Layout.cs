/*
 * Lays out both faces of a chef's button in the same space: an unlocked one with the figure and
 * name, and a locked one with a silhouette, a lock and a caption. Set activates one face at a time
 * and, within it, one of each pair of alternatives that share a position.
 */
namespace Zubel;

public sealed partial class PlayerSelectButton
{
    public const float Width = 210;

    private const float Height = 264;

    private PushButton btnLock = null!;
    private PushButton btnUnlock = null!;
    private Node selectMark = null!;
    private Node buyableMark = null!;
    /// <summary>
    /// Takes the place of the price pill when coins cannot buy the chef yet, so the two must not be
    /// active together.
    /// </summary>
    private Node lockMark = null!;
    private Figure texPlayer = null!;
    /// <summary>
    /// A child of selectMark, so it shows and hides with the mark; it repeats the chef at the same
    /// spot in a cheering motion, and texPlayer must be hidden meanwhile.
    /// </summary>
    private Figure texPlayerSelected = null!;
    private Sprite texPlayerLock = null!;
    /// <summary>
    /// Lies exactly over a soft-coloured lock of the same size and fills from the bottom, so
    /// progress of 0.5 covers the lower half.
    /// </summary>
    private Sprite spriteLock = null!;
    private Label lblName = null!;
    private Label lblPrice = null!;

    protected override void Build(Widget root)
    {
        const float ChefZoom = 0.98f, ChefY = -26, CaptionY = -100;
        var caption = Theme.Tag with { Size = 32, MinScale = 0.6f };
        root.Add(
            btnUnlock = Kit.Tappable(Width, Height,
                Kit.Well(Width, Height),
                texPlayer = new Figure().Zoomed(ChefZoom).At(0, ChefY),
                selectMark = new Sprite(Theme.Green.Down, Width, Height).Add(
                    texPlayerSelected = new Figure(Motions.Cheering).Zoomed(ChefZoom).At(0, ChefY),
                    Kit.Icon("Check", 64).At(74, 100).PoppingIn()),
                lblName = Kit.Label(caption, Width - 14).At(0, CaptionY)),
            btnLock = Kit.Tappable(Width, Height,
                new Sprite("UI/CellLocked", Width, Height),
                texPlayerLock = new Sprite().Zoomed(ChefZoom).At(0, ChefY).Tinted(Theme.Silhouette),
                new Sprite("UI/Icon/Lock", 72, 72) { Color = Theme.SoftInk }.At(64, 88),
                spriteLock = new Sprite("UI/Icon/Lock", 72, 72) { FillsUpwards = true }.At(64, 88),
                buyableMark = new Sprite("UI/PillDark", Width - 24, 50).At(0, CaptionY + 6).Add(
                    Kit.Icon("Coin", 48).At(-68, 0),
                    lblPrice = Kit.Label(caption, 134).At(22, 0)),
                lockMark = new Label(caption, Width, 56) { Text = "? ? ?" }.At(0, CaptionY + 6)));
    }
}
