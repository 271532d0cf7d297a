namespace Zubel;

public sealed partial class InteriorItemListItem
{
    public const float Width = 870;
    private const float Height = 146;
    private const float PictureX = -340;
    private const float ButtonX = 280;

    private Node rootLocked = null!;
    private Node rootUnlocked = null!;
    private Node[] modes = [];
    private Sprite card = null!;
    private Sprite thumbnail = null!;
    private Sprite thumbnailGray = null!;
    private KitButton btnSelect = null!;
    private FactoryItemBuyButton btnBuy = null!;
    private Label lblName = null!;
    private Label lblStatInfo = null!;

    protected override void Build(Widget root)
    {
        var left = Theme.Heading with { Size = 42, Align = TextAlign.Left };
        modes =
        [
            Kit.Row(4, Kit.Icon("Check", 64).Tinted(Theme.Leaf), Kit.Text("INTERIOR_PLACED", left with { Size = 38 }, 190))
                .At(ButtonX, 3).PoppingIn(),
            btnSelect = Kit.Button("INTERIOR_PLACE", Theme.Blue, 264, 104).At(ButtonX, 3),
            btnBuy = new FactoryItemBuyButton(264, 104).At(ButtonX, 3),
        ];
        root.Add(
            rootLocked = new Sprite("UI/CellLocked", Width, Height).Add(
                thumbnailGray = new Sprite("", 146, 108).At(PictureX, 3).Tinted(Theme.Silhouette),
                Kit.Text("INTERIOR_LOCKED", Theme.Note with { Align = TextAlign.Left, Color = Theme.Ink }, 440, 110).At(-30, 3),
                Kit.Icon("Lock", 84).At(ButtonX, 3)),
            rootUnlocked = (card = Kit.Cell(Width, Height,
                thumbnail = new Sprite("", 146, 108).At(PictureX, 3),
                lblName = Kit.Label(left with { MinScale = 0.6f }, 386, 60).At(-57, 28),
                Kit.Icon("Coin", 46).At(-228, -24),
                lblStatInfo = Kit.Label(left with { Size = 36, Color = Theme.SoftInk }, 300, 52).At(-48, -24))).Add(modes));
    }
}
