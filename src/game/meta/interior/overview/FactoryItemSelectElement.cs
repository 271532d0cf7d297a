namespace Zubel;

/// <summary>One item to choose among those of its type.</summary>
public sealed class FactoryItemSelectElement : View
{
    /// <summary>A type has so many items.</summary>
    public const int Ranks = 4;

    private const float Side = 340;

    private PushButton btnSelect = null!;
    private Node[] modes = [];
    private Sprite thumbnail = null!;
    private StageStar level = null!;
    private Action<FactoryItemSelectElement>? onSelected;

    public enum Mode
    {
        Normal,
        Selected,
        Locked,
    }

    public TableFactoryItem.Data? data { get; private set; }

    public static StageStar Stars() => new(size: 44, count: Ranks);

    public void Init(Action<FactoryItemSelectElement> onSelected)
    {
        this.onSelected = onSelected;
        btnSelect.Clicked = () => SetMode(Mode.Selected);
        SetMode(Mode.Locked);
        level.Set(level.GetMaxCount());
    }

    public void Set(TableFactoryItem.Data row, Mode mode)
    {
        data = row;
        thumbnail.PictureName = FactoryItemThumbMgr.instance.GetThumbnail(row.Name);
        level.Set(Math.Clamp(row.LockValue, 1, level.GetMaxCount()));
        SetMode(mode);
    }

    public void SetMode(Mode mode)
    {
        modes.ToggleItems((int)mode, onlyOne: true);
        thumbnail.Tint = mode == Mode.Locked ? Theme.Silhouette : Color.White;
        btnSelect.IsEnabled = mode != Mode.Locked;
        if (mode == Mode.Selected)
            onSelected?.Invoke(this);
    }

    protected override void Build(Widget root)
    {
        modes =
        [
            Kit.Cell(Side, Side),
            new Sprite("UI/CellSelected", Side, Side).Add(Kit.Icon("Check", 64).Tinted(Theme.Leaf).At(124, 124)),
            new Sprite("UI/CellLocked", Side, Side).Add(Kit.Icon("Lock", 64).At(124, 124)),
        ];
        root.Sized(Side, Side).Add(btnSelect = Kit.Tappable(Side, Side,
            [.. modes, thumbnail = new Sprite("", 230, 190).At(0, 22), level = Stars().At(0, -112)]));
    }
}
