/*
 * Builds the popup and times its opening. Plate, name, stars and button pop in through one clip,
 * the food is dropped in, and the price tag grows by a tween of its own.
 */
namespace Zubel;

public sealed partial class PanelCrateUpgradeResult
{
    private KitButton btnClose = null!;
    private Figure thumbnail = null!;
    private PlateViewer plate = null!;
    private Label lblName = null!;
    private StageStar stars = null!;
    private NumberPlusActor price = null!;
    /// <summary>
    /// Stays hidden during the opening; OnFinishOpening shows it when the price has finished
    /// counting.
    /// </summary>
    private Badge rise = null!;

    protected override void Build(Widget root)
    {
        const float DishY = 290, DishZoom = 3.7f;
        plate = new Sprite().Zoomed(DishZoom).At(0, DishY).AddComponent<PlateViewer>();
        thumbnail = new Figure(Motions.Cheering).Zoomed(DishZoom).At(0, DishY);
        lblName = Kit.Label(Theme.Title with { Size = 84 }, 900).At(0, -20);
        stars = new StageStar(140, Constants.MAX_LEVEL_CRATE).At(0, -170);

        // Its spring is the longest of the opening, so the star and the price rise once the food has landed.
        var tag = new Node("Price").At(0, -420).With(new TweenScale(0, 1, 0.8f, Ease.OutElastic)).Add(
            Kit.Text("FOOD_PRICE", Theme.Action with { Size = 44, Color = Theme.Gold }, 900).At(0, 90),
            Kit.Counter("Coin", 240, out var lblPrice).Zoomed(1.6f).At(16, -20),
            rise = new Badge().Zoomed(1.4f).At(210, 20).PoppingIn());
        // The counter above creates lblPrice through its out argument, so the actor can only be
        // attached after the tag is built.
        price = NumberPlusActor.On(lblPrice);
        btnClose = Kit.Button("UI_OK", Theme.Green, 440).At(0, -680);

        // The button comes last, at 1.1, after the plate at 0.05, the name at 0.3 and the stars at
        // 0.4.
        var act = new Clip().PopIn(plate, 0.05f).PopIn(lblName, 0.3f).PopIn(stars, 0.4f).PopIn(btnClose, 1.1f);
        Present("FOOD_LEVELUP_TITLE", "Fanfare_LevelUp", DishY + 50, revealAt: 0.1f, Drop(act, thumbnail, 0.4f),
            plate, thumbnail, lblName, stars, tag, btnClose);
    }
}
