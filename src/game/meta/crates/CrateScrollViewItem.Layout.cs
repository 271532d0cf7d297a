/*
 * Builds both faces of a row at once, the locked cell and the owned cell, so that SetData only has
 * to switch one on and fill it. The picture of the food has a sprite in each face, and both use
 * the same zoom and place.
 */
namespace Zubel;

public sealed partial class CrateScrollViewItem
{
    public const int Width = 920;
    /// <summary>
    /// The row height of 230 plus 14 makes 244, which CrateScrollView hands to its base together
    /// with Width.
    /// </summary>
    public const int Pitch = Height + 14;

    private const int Height = 230;

    private Node locked = null!;
    private Sprite silhouette = null!;
    private Label lblLockLevel = null!;
    private Node owned = null!;
    private Figure thumbnail = null!;
    private PlateViewer plate = null!;
    private Label lblName = null!;
    private StageStar stars = null!;
    private Label lblCoin = null!;
    private CrateCountInfo countInfo = null!;

    protected override void Build(Widget root)
    {
        const float DishZoom = 1.35f;
        // Shared by silhouette, plate and thumbnail; moving only one would part the food from its
        // plate or make it jump on unlocking.
        var dish = new Vector2(-335, -6);
        root.Add(
            locked = new Sprite("UI/CellLocked", Width, Height).Add(
                silhouette = new Sprite().Zoomed(DishZoom).At(dish).Tinted(Theme.Silhouette),
                Kit.Row(0, Kit.Icon("Lock", 96), lblLockLevel = Kit.Label(Theme.Title, 230)).At(90, 4)),
            owned = Kit.Cell(Width, Height,
                plate = new Sprite().Zoomed(DishZoom).At(dish).AddComponent<PlateViewer>(),
                thumbnail = new Figure().Zoomed(DishZoom).At(dish),
                lblName = Kit.Label(Theme.Heading with { Align = TextAlign.Left }, 410).At(-5, 50),
                Kit.Counter("Coin", 180, out lblCoin).At(335, 48),
                stars = new StageStar(62, Constants.MAX_LEVEL_CRATE).At(-58, -42),
                countInfo = new CrateCountInfo(290).At(280, -44)));
    }
}
