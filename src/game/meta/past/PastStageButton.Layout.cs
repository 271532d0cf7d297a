/*
 * Builds one stage cell, with the dish on the left and the number and stars on the right. The
 * whole cell is the play button. The lock and the unlocked content lie in the same space, and Set
 * in the other half of the class shows one of them.
 */
namespace Zubel;

public sealed partial class PastStageButton
{
    private const float Width = 316;
    private const float Height = 220;
    private const float DishX = -72;
    private const float TextX = 70;

    private PushButton btnPlay = null!;
    private Sprite cell = null!;
    private Label lblStageID = null!;
    private Node modeLock = null!;
    private Node modeUnLock = null!;
    /// <summary>
    /// The plate and the crate start without pictures, which Set supplies.
    /// </summary>
    private Sprite plate = null!;
    private Figure crate = null!;
    private Node noClearMark = null!;
    private Node reward = null!;
    private StageStar stars = null!;

    protected override void Build(Widget root) => root.Sized(Width, Height).Add(
        btnPlay = Kit.Tappable(Width, Height, cell = Kit.Cell(Width, Height,
            lblStageID = Kit.Label(Theme.Heading with { Size = 64 }, 136).At(TextX, 34),
            modeLock = Kit.Icon("Lock", 104).At(DishX, 4),
            modeUnLock = new Node("Unlocked").Add(
                new Node("Dish").At(DishX, -6).Zoomed(0.98f).Add(plate = new Sprite(), crate = new Figure()),
                noClearMark = Kit.Icon("Play", 76).At(DishX + 4, 6).Tinted(Theme.Gold).Bobbing(10, 1),
                reward = new Sprite("UI/Gift", 76, 76).At(-128, 82),
                stars = new StageStar(46).At(TextX, -38)))));
}
