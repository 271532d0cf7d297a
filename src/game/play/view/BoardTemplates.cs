/*
 * Registers, under resource paths, functions that build a fresh node at each call. Register must
 * run before Load or a BoardStyle asks for them. The floor, wall, pickups, guides and master are
 * added one by one, while foods, plates and chefs get a template for each picture whose name has
 * their prefix. Art brings the pictures to the board's scale and order, and the behaviour
 * components sit on the unscaled node around them.
 */
namespace Zubel;

/// <summary>Puts together everything that can stand on a board, and files it among the resources.</summary>
public static class BoardTemplates
{
    public const string Floor = "Floor";
    public const string Wall = "Wall";
    public const string Coin = "Items/Ingame_Coin";
    public const string Gem = "Items/Ingame_Gem";
    public const string Master = "Players/Player_000";
    public const string AddFloorGuide = "Check_add";
    public const string ChangeLocationGuide = "Check_move";
    public const string AddFloorMark = "Floor_add";
    public const string ChangeLocationMark = "Floor_ChangeLocation";

    // Small enough that a chef's hat leaves the food behind it in sight.
    private const float ChefSize = 0.84f;
    private const float MasterSize = 0.72f;
    /// <summary>
    /// In art units: the figure stands 12/128, about a tenth of a cell, below the cell's middle.
    /// </summary>
    private const float ChefDrop = 12;
    /// <summary>
    /// In world units, since triggers sit on the unscaled outer node. A cell is 1 / 1.5625 = 0.64
    /// wide, so this is a quarter of it.
    /// </summary>
    private const float Reach = 0.16f;

    /// <summary>
    /// The number is padded to three digits, so 7 gives "Players/Player_007".
    /// </summary>
    public static string Player(int playerID) => $"Players/Player_{playerID:D3}";

    public static Template Load(string path) =>
        Resources.Load<Template>(path) ?? throw new InvalidOperationException($"There is no template \"{path}\".");

    public static void Register()
    {
        Add(Floor, () => new Node(Floor).With(new TileFloor()));
        Add(Wall, () => new Node(Wall).Add(Art(new Sprite("Floor/Floor_11"), BoardOrder.Crate).Tinted(Theme.Brick)));
        // The component is created inside the function, so each coin gets one of its own.
        Add(Coin, () => Pickup(Coin, new Coin()));
        Add(Gem, () => Pickup(Gem, new Diamond()));
        Add(AddFloorGuide, () => Guide(AddFloorGuide, "UI/Icon/ItemAddFloor"));
        Add(ChangeLocationGuide, () => Guide(ChangeLocationGuide, "UI/Icon/ItemMove"));
        Add(AddFloorMark, () => Mark(AddFloorMark));
        Add(ChangeLocationMark, () => Mark(ChangeLocationMark));
        AddEach("Crates/Crate_", Food);
        AddEach("Plates/Plate_", Plate);
        AddEach("Players/Player_", Chef);
        // Player(0) gives this same path. The master carries PlayerMaster where chefs carry
        // GamePlayer, and has no trigger or sweat.
        Add(Master, () => new Node(Master)
            .Add(Figure("Master", MasterSize))
            .With(new Animation().Add(ChefClips.Master), new PlayerMaster()));
    }

    /// <summary>Brings a picture to the board's scale and sorts all its layers at one order.</summary>
    internal static Node Art(Node picture, int order)
    {
        // Inactive layers are included, or one that is switched on later would be drawn at the
        // wrong order.
        foreach (var widget in picture.FindAll<Widget>(includeInactive: true))
            widget.SortingOrder = order;
        // The scale belongs on the outermost picture only: a part passed through Art a second time
        // would be shrunk twice. A caller that needs another name sets it afterwards, as Pickup
        // does.
        return picture.Named(PropClips.Art).Zoomed(BoardSpace.ArtZoom);
    }

    private static void Add(string path, Template template) => Resources.Register(path, template);

    private static void AddEach(string prefix, Func<string, Node> make)
    {
        // The names are read here and now, so pictures must be known before Register runs. Each
        // pass has its own variable, so each stored function keeps its own picture.
        foreach (var picture in World.Current.Art.Names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
            Add(picture, () => make(picture));
    }

    private static Node Food(string picture) => new Node(picture) { Tag = GameControllerBase.TAG_CRATE }
        .Add(Art(new Puppet(picture), BoardOrder.Crate))
        .With(new Animation().Add(PropClips.Food), new Trigger(Reach), new Crate());

    private static Node Plate(string picture) => new Node(picture)
        .Add(Art(new Sprite(picture), BoardOrder.Plate))
        .With(new Animation().Add(Zubel.Plate.ANI_PRE_START, PropClips.PlateStart), new Plate());

    private static Node Chef(string picture)
    {
        // Art renames and scales the outer node, which leaves the inner one its name "drops" and
        // its offset of 60 art units.
        var drops = new Node().Add(new Node("drops").At(0, 60).Add(Drop(-58, 14, 60), Drop(56, 24, -50), Drop(66, -10, -85)));
        // One order above the figure, so the drops are drawn over the chef.
        var sweat = new Node(GamePlayer.SweatName).Add(Art(drops, BoardOrder.Chef + 1)).With(Animation.Playing(ChefClips.Sweat));
        return new Node(picture) { Tag = GamePlayer.Tag }
            .Add(Figure(picture, ChefSize), sweat)
            .With(new Animation().Add(ChefClips.Chef), new Trigger(Reach), new PlayerFSM(), new GamePlayer());

        static Node Drop(float x, float y, float degrees) =>
            new Sprite("Players/Sweat").At(x, y).Turned(180 + degrees).Zoomed(0.7f);
    }

    /// <summary>
    /// The plain outer node takes Art's name and scale, so the puppet keeps its own size and drop.
    /// </summary>
    private static Node Figure(string picture, float size) =>
        Art(new Node().Add(new Puppet(picture).Zoomed(size).At(0, -ChefDrop)), BoardOrder.Chef);

    /// <summary>
    /// Holds the same picture twice, each with its own name and animation: the normal one is sorted
    /// below the chef, the taken one in the air above the board.
    /// </summary>
    private static Node Pickup(string picture, InGameMoneyBase pickup) => new Node(picture)
        .Add(
            Art(new Puppet(picture), BoardOrder.Pickup).Named(InGameMoneyBase.NormalName)
                .With(Animation.Playing(PropClips.PickupNormal)),
            Art(new Puppet(picture), BoardOrder.Air).Named(InGameMoneyBase.ClickedName)
                .With(Animation.Playing(PropClips.PickupTaken)))
        .With(new Trigger(Reach), pickup);

    private static Node Guide(string name, string icon) => new Node(name)
        .Add(Art(new Sprite("Marks/Guide").Add(new Sprite(icon, 72, 72)), BoardOrder.Guide))
        .With(Animation.Playing(PropClips.Guide));

    /// <summary>
    /// Sorted one order below Guide, so the player's marker covers the mark of a possible cell.
    /// </summary>
    private static Node Mark(string name) =>
        new Node(name).Add(Art(new Sprite("Marks/Possible"), BoardOrder.Mark)).With(Animation.Playing(PropClips.PossibleMark));
}
