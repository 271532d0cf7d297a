namespace Zubel;

/// <summary>A framed corner of the restaurant, with the equipped item of one type in it.</summary>
public sealed class InteriorPreview(float width, float height) : View
{
    private const string WallType = "F14";
    private const string FloorType = "F15";
    private const string RugType = "F17";
    private const float FrameWidth = 16;
    private const float RoomZoom = 0.8f;
    private const float MaxItemZoom = 1.6f;
    private const float SkirtingY = -90;
    private const float LookingDownY = 120;

    // An item whose pivot lies this low in its picture stands on the floor; the others hang on the wall.
    private const float StandingPivot = 0.2f;

    private Node pivot = null!;
    private Sprite wall = null!;
    private Sprite floor = null!;
    private ParticleSystem sparkles = null!;

    public void Init() => EventBus.Subscribe(OnGameEvent);

    public void Set(string interiorName)
    {
        var items = FactoryItemMgr.instance;
        wall.PictureName = FactoryItemThumbMgr.PictureOf(items.GetEquippedFactoryItemName(WallType));
        floor.PictureName = FloorInteriorImageStorage.instance.GetTexture(
            TableFactoryItem.instance.GetDataByName(items.GetEquippedFactoryItemName(FloorType))?.LockValue ?? 0);
        foreach (var old in pivot.Children.ToArray())
            old.Destroy();

        // The view looks down for what lies on the ground. The wall and the floor are the room itself.
        var type = FactoryItemMgr.GetFactoryItemType(interiorName);
        wall.Position = floor.Position = new Vector2(0, type is FloorType or RugType ? LookingDownY : SkirtingY);
        if (type is not (WallType or FloorType))
            pivot.Add(Place(new Sprite(FactoryItemThumbMgr.PictureOf(interiorName)), type).PoppingIn());
    }

    protected override void Build(Widget root) => root.Sized(width, height).Add(
        new Widget("Room") { Clips = true }.Sized(width - 2 * FrameWidth, height - 2 * FrameWidth).Add(
            floor = new Sprite().Zoomed(RoomZoom),
            wall = new Sprite().Zoomed(RoomZoom),
            pivot = new Node("Pivot"),
            sparkles = Effects.Sparkles(18, 1400)),
        new Sprite("UI/Frame", width, height));

    private Sprite Place(Sprite item, string type)
    {
        if (type == RugType)
            return Fit(item, width * 0.8f, height * 0.6f).At(0, -40);
        if (item.Pivot.Y < StandingPivot)
            return Fit(item, width * 0.8f, height * 0.76f).At(0, SkirtingY - 60);
        Fit(item, width * 0.34f, height * 0.54f);
        return item.At(new Vector2(0, 50) - item.Bounds.Center * item.Zoom);

        static Sprite Fit(Sprite item, float width, float height) =>
            item.Zoomed(MathF.Min(MaxItemZoom, MathF.Min(width / item.Size.X, height / item.Size.Y)));
    }

    private void OnGameEvent(GameEventType e, object param)
    {
        if (e != GameEventType.EquipFactoryItem || !Node.IsLive)
            return;
        Set(((TableFactoryItem.Data)param).Name);
        sparkles.Play();
        Audio.Play("Poof");
    }
}
