namespace Zubel;

public sealed partial class FactoryItemScrollViewItem
{
    private Sprite equippedThumbnail = null!;
    private Sprite nextThumbnail = null!;
    private ProgressBar curCoinGauge = null!;
    private KitButton btnEquip = null!;
    private FactoryItemBuyButton btnBuy = null!;
    private Label lblCurRepute = null!;
    private Label lblNextCoin = null!;
    private Node buyableInfoOn = null!;
    private Node buyableInfoOff = null!;
    private StageStar itemCount = null!;

    protected override void Build(Widget root) => root.Add(Kit.Cell(850, 238,
        equippedThumbnail = new Sprite("", 170, 130).At(-310, 32),
        itemCount = FactoryItemSelectElement.Stars().At(-310, -68),
        curCoinGauge = Kit.Gauge(270, Theme.Gold, 58).At(-60, 54),
        lblCurRepute = Kit.Label(Theme.Tag, 240).At(-60, 55),
        btnEquip = Kit.Button("INTERIOR_CHANGE", Theme.Blue, 270, 100).At(-60, -44),
        buyableInfoOn = new Node("Next").At(260, 0).Add(
            nextThumbnail = new Sprite("", 100, 88).At(-82, 56),
            lblNextCoin = Kit.Label(Theme.Heading with { Size = 38 }, 164).At(56, 56),
            btnBuy = new FactoryItemBuyButton(270, 100).At(0, -44)),
        buyableInfoOff = Kit.Column(0, Kit.Icon("Crown", 110), Kit.Text("INTERIOR_COMPLETE", Theme.Note, 270)).At(260, 4)));
}
