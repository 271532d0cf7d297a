/*
 * Lays out the menu card over a veil, with a day and star counter on top, a grid of six dishes and
 * the options button. It also makes the opening and closing clips that the other half of the class
 * plays by name. Click handlers are set in Init and the day's text in Open, so nothing here reacts
 * or shows a day yet.
 */
namespace Zubel;

public sealed partial class PanelLobbyMenu
{
    private const string ANI_NAME_ON = "AniLobbyMenuOpen";
    private const string ANI_NAME_OFF = "AniLobbyMenuClose";
    private const float CardWidth = 920;
    private const float CardHeight = 1260;

    private Box veil = null!;
    private Label lblDay = null!;
    private KitButton btnClose = null!;
    private PushButton btnFactoryItem = null!;
    private PushButton btnPlayerSelect = null!;
    private PushButton btnZubel = null!;
    private PushButton btnShop = null!;
    private PushButton btnPastStages = null!;
    private PushButton btnRecord = null!;
    private PushButton btnOption = null!;
    private AnimationPlayer anim = null!;

    protected override void Build(Widget root)
    {
        // The order counts twice: it places the dishes in the grid and sets the turn in which they
        // pop in.
        Node[] dishes =
        [
            btnFactoryItem = Dish(new Sprite("Interior/F01_02", 170, 170), "LOBBY_INTERIOR"),
            btnPlayerSelect = Dish(new Puppet("Players/Player_001").Zoomed(0.86f).At(0, -48).Alive(), "LOBBY_CHEFS"),
            btnZubel = Dish(new Puppet("Crates/Crate_001").Zoomed(1.25f).At(0, -22).Alive(), "LOBBY_FOODS"),
            btnShop = Dish(Kit.Icon("Shop", 160), "LOBBY_SHOP"),
            btnPastStages = Dish(Kit.Icon("List", 160), "LOBBY_STAGES"),
            btnRecord = Dish(Kit.Icon("Trophy", 160), "LOBBY_RECORDS"),
        ];
        // Touchable, so that a click on the card between its buttons does not fall through to the
        // veil, which would close the menu.
        var card = new Sprite("UI/Dialog", CardWidth, CardHeight) { Touchable = true }.Add(
            Kit.Ribbon("LOBBY_MENU", 620).At(0, CardHeight / 2 - 14),
            btnClose = Kit.CloseButton().At(CardWidth / 2 - 42, CardHeight / 2 - 26),
            Kit.Row(50,
                Kit.Counter("Sun", 330, out lblDay),
                new TotalStarView().Built()).At(0, 480),
            Kit.Grid(2, 20, dishes).At(0, 10),
            btnOption = Kit.Button("Options", "LOBBY_OPTIONS", Theme.Orange, 480, 124).At(0, -490));

        // The veil starts out clear, and what cannot be seen stops no click.
        (root.Size, root.Touchable) = (Screen.Size, true);
        root.Add(veil = new Box(Screen.Size, Theme.Veil) { Name = "Veil", Touchable = true }, card.At(0, 20));

        var opening = new Clip().Sound(0, "UI_Open")
            .Track(veil, Channel.Alpha, (0, 0), (0.18f, 1))
            .Track(card, Channel.Y, (0, -Screen.Height), (0.28f, 0, Ease.OutCubic))
            .Track(card, Channel.Rotation, (0, -10), (0.36f, 0, Ease.OutBack));
        // Each dish starts 0.03 seconds after the one before. The last, with index 5, runs from
        // 0.25 to 0.47, past the card's own 0.36, so a further dish would delay the moment the
        // menu may be closed.
        foreach (var (index, dish) in dishes.Index())
            opening.PopIn(dish, 0.1f + index * 0.03f, duration: 0.22f);
        root.With(new Animation().Add(ANI_NAME_ON, opening).Add(ANI_NAME_OFF, new Clip()
            .Track(veil, Channel.Alpha, (0, 1), (0.18f, 0))
            .Track(card, Channel.Y, (0, 0), (0.18f, -Screen.Height, Ease.InCubic))));
        anim = root.AddComponent<AnimationPlayer>();
    }

    /// <summary>
    /// The wrapping node lifts the picture by 34 to clear the caption, and the picture's own
    /// position counts on top: the chef at -48 ends up at -14.
    /// </summary>
    private static PushButton Dish(Node picture, string key) => Kit.Tappable(390, 256,
        Kit.Cell(390, 256, new Node().At(0, 34).Add(picture), Kit.Text(key, Theme.Heading with { Size = 44 }, 340).At(0, -80)));
}
