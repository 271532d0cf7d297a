/*
 * Builds the level-up scene and the clip that brings its parts in one after another, then hands
 * both to Present in the base class. The pictures, names and counts stay blank here until Set
 * fills them.
 */
namespace Zubel;

public sealed partial class PanelLevelup
{
    private KitButton btnClose = null!;
    private Label lblLevelName = null!;
    private Label lblCrateName = null!;
    private Figure crateThumbnail = null!;
    private PlateViewer plate = null!;
    private RewardIcon iconReward1 = null!;
    private RewardIcon iconReward2 = null!;
    private Label lblRewardCount1 = null!;
    private Label lblRewardCount2 = null!;

    protected override void Build(Widget root)
    {
        // Plate and food share this place and zoom, so the food sits on the plate. Change them
        // together.
        const float DishY = 170, DishZoom = 3.4f;
        lblLevelName = Kit.Label(Theme.Display with { Size = 140, Color = Theme.Gold }, 600).At(0, 580);
        plate = new Sprite().Zoomed(DishZoom).At(0, DishY).AddComponent<PlateViewer>();
        crateThumbnail = new Figure(Motions.Cheering).Zoomed(DishZoom).At(0, DishY);
        var caption = new Node("Caption").At(0, -110).Add(
            Kit.Text("LEVELUP_NEW_DISH", Theme.Action with { Size = 42, Color = Theme.Gold }, 900),
            lblCrateName = Kit.Label(Theme.Title with { Size = 76 }, 900).At(0, -80));
        var first = RewardCell(out iconReward1, out lblRewardCount1).At(-160, -410);
        var second = RewardCell(out iconReward2, out lblRewardCount2).At(160, -410);
        btnClose = Kit.Button("UI_OK", Theme.Green, 440).At(0, -680);

        // The food has no cue here. It goes to Drop with 0.75, between the plate at 0.3 and the
        // caption at 0.85. The two rewards follow at 1.1 and 1.3, each with its sound, and the
        // button comes last.
        var act = new Clip()
            .PopIn(lblLevelName, 0.2f, 0.4f)
            .PopIn(plate, 0.3f)
            .SlideIn(caption, 0.85f, new Vector2(0, -50))
            .PopIn(first, 1.1f).Sound(1.1f, "UI_Pop")
            .PopIn(second, 1.3f).Sound(1.3f, "UI_Pop")
            .PopIn(btnClose, 1.55f);
        Present("LEVELUP_TITLE", "Fanfare_LevelUp", DishY + 50, revealAt: 0.1f, Drop(act, crateThumbnail, 0.75f),
            lblLevelName, plate, crateThumbnail, caption, first, second, btnClose);
    }

    /// <summary>
    /// Hands back the icon and the label, so that Give can fill each cell later.
    /// </summary>
    private static Sprite RewardCell(out RewardIcon icon, out Label count) => Kit.Cell(270, 270,
        icon = new RewardIcon(160).At(0, 34),
        count = Kit.Label(Theme.Heading, 230).At(0, -78));
}
