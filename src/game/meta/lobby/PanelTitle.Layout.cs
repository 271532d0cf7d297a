/*
 * Builds the lobby from three layers: the restaurant room, the controls over it, and the street
 * front through which the player walks in. One clip, made by the street and extended here, moves
 * all three, so they are kept as separate nodes. The small methods below each build one piece and
 * store in fields the buttons and labels that the rest of the class works with.
 */
namespace Zubel;

public sealed partial class PanelTitle
{
    private const string ANI_NAME_SCROLL = "AniTitleScroll";
    /// <summary>
    /// Height of the level badge, both purses and the options button, which keeps them in one line.
    /// </summary>
    private const float TopRow = 886;
    private const float DockRow = -724;

    private CurPlayer curPlayer = null!;
    private UserLevelInfo userLevelInfo = null!;
    private DailyPuzzleButton btnDailyPuzzle = null!;
    private FactoryItemView itemView = null!;
    private CustomerMgr customerMgr = null!;
    private Label lblDay = null!;
    private Node allClearMark = null!;
    private NumberPlusActor coinPlusActor = null!;
    private NumberPlusActor gemPlusActor = null!;
    private PushButton btnCoinShop = null!;
    private PushButton btnGemShop = null!;
    private PushButton btnSetting = null!;
    private Node rewardBox = null!;
    private Node dock = null!;
    private PushButton btnMenuOpen = null!;
    private PushButton btnShop = null!;
    private PushButton btnInterior = null!;
    private PushButton btnChef = null!;
    /// <summary>
    /// The tap area on the chef himself, while btnChef is the shortcut in the dock.
    /// </summary>
    private PushButton btnChef2 = null!;
    private PushButton btnPastStage = null!;
    /// <summary>
    /// The day sign, which is a button too, while btnPastStage is the shortcut in the dock.
    /// </summary>
    private PushButton btnPastStage2 = null!;
    private PushButton btnAttendance = null!;
    private AnimationPlayer aniScroll = null!;

    /// <summary>
    /// Makes a new array at each read from the fields as they are then, so read it only after
    /// Build. The day sign and the daily puzzle button are not among them.
    /// </summary>
    private Node[] TopControls => [userLevelInfo, btnCoinShop, btnGemShop, btnSetting, rewardBox];

    protected override void Build(Widget root)
    {
        var room = Restaurant();
        // One parent for all controls, so that a single alpha track can fade them in together.
        var controls = new Node("Controls").Add(
            btnPastStage2 = DaySign().At(0, 762),
            btnDailyPuzzle = new DailyPuzzleButton().At(-440, 722),
            rewardBox = new Node("RewardBox").Add(new TitleCoinRewardAdButton().Built()).Zoomed(0.85f).At(440, 716),

            // Out of sight: the entry chain offers the attendance board when it is due.
            btnAttendance = Kit.IconButton("Calendar", Theme.Blue).At(-440, 520).Inactive(),
            userLevelInfo = new UserLevelInfo(360).At(-347, TopRow),
            btnCoinShop = Purse("Coin", 260, out coinPlusActor).At(7, TopRow),
            btnGemShop = Purse("Gem", 210, out gemPlusActor).At(286, TopRow),
            btnSetting = Kit.IconButton("Options", Theme.Orange, 108).At(472, TopRow),
            dock = Dock().At(0, DockRow));
        var street = new StreetFront().Built();
        // The room shrinks from 1.18 to its true size between the door and 0.3 seconds after the
        // player is inside. The controls stay invisible until that last stretch, and both tracks
        // end at the same moment.
        root.Add(room, controls, street).With(new Animation().Add(ANI_NAME_SCROLL, street.WalkIn()
            .Track(room, Channel.Scale, (StreetFront.AtDoor, 1.18f), (StreetFront.Inside + 0.3f, 1, Ease.OutCubic))
            .Track(controls, Channel.Alpha, (StreetFront.Inside, 0), (StreetFront.Inside + 0.3f, 1))));
        // Kept to play the clip by its name. Build itself does not start it.
        aniScroll = root.AddComponent<AnimationPlayer>();
    }

    // Under a camera of its own, so that guests and tables sort by where they stand.
    private Camera Restaurant()
    {
        // AtWork is passed as a function, not called, because the puppet it dresses is not at hand
        // here.
        curPlayer = new CurPlayer(zoom: 1.9f, LobbyChef.AtWork).At(0, 236);
        // Has no picture of its own and only catches taps around the chef.
        btnChef2 = new PushButton(240, 380) { Sound = "UI_Click" }.At(0, 330);
        return new Camera(Screen.Size, Screen.Top).Named("Room").Add(
            itemView = new FactoryItemView(new Node("Chef").Add(btnChef2, curPlayer)).Built(),
            Steam().At(238, 410),
            customerMgr = new CustomerMgr().Built());
    }

    /// <summary>
    /// The ribbon gets no text key, because the day is written into the label that lies over it.
    /// </summary>
    private PushButton DaySign() => Kit.Tappable(360, 110,
        Kit.Ribbon(null, 400).Zoomed(0.9f),
        lblDay = Kit.Label(Theme.Title with { Size = 50 }, 236, 80).At(0, 13),
        allClearMark = Kit.Icon("Crown", 96).At(-146, 44).Turned(22).Swaying());

    /// <summary>
    /// Two shortcuts on each side keep the menu button in the middle. The row is 4 * 168 + 290 + 4
    /// * 20 = 1042 wide, so a further button would need narrower ones.
    /// </summary>
    private Widget Dock() => Kit.Row(20,
        btnShop = Shortcut("Shop", "LOBBY_SHOP"),
        btnInterior = Shortcut("Interior", "LOBBY_INTERIOR"),
        btnMenuOpen = Kit.Button("LOBBY_MENU", Theme.Green, 290, 144),
        btnChef = Shortcut("Chef", "LOBBY_CHEFS"),
        btnPastStage = Shortcut("List", "LOBBY_STAGES"));

    // The label has a band of its own under the icon, tall enough for the marks over a Thai or Vietnamese word.
    private static KitButton Shortcut(string icon, string key) => new(Theme.Plain, 168, 144,
        Kit.Icon(icon, 92).At(0, 34),
        Kit.Text(key, Theme.Tag with { Size = 32 }, 164).At(0, -42));

    /// <summary>
    /// Builds a counter with a plus sign as one button. The tap area is 20 wider than the counter:
    /// the coin purse at 7 reaches from -133 to 147, and the gem purse at 286 from 171 to 401,
    /// which leaves 24 between them.
    /// </summary>
    private static PushButton Purse(string icon, float width, out NumberPlusActor actor)
    {
        var counter = Kit.Counter(icon, width, out var number);
        // Narrows the number to clear the icon and the plus sign. At a width of 260 the label is
        // 144 wide and ends at 82, and the plus sign begins at 84.
        number.Sized(width - 116, number.Size.Y).At(10, 2);
        actor = NumberPlusActor.On(number);
        var plus = new Sprite(Theme.Green.Up, 56, 60).At(width / 2 - 18, 0).Add(Kit.Icon("Plus", 36).At(0, 3));
        return Kit.Tappable(width + 20, 100, counter, plus).Named(icon + "Shop");
    }

    /// <summary>
    /// Starts at once, so the steam does not wait for the walk-in clip.
    /// </summary>
    private static ParticleSystem Steam() => new ParticleSystem("Fx/Steam", 6)
    {
        Rate = 2,
        ShapeRadius = 24,
        Angle = (80, 100),
        Speed = (40, 60),
        Lifetime = (1.4f, 2),
        StartSize = (0.3f, 0.45f),
        EndSize = 2,
        FadeOut = 0.8f,
    }.Play();
}
