/*
 * Builds what the clear popups share: the card with its ribbon, dish and bill, the wallet, the
 * confetti and the button that skips the act. A popup's Build calls BuildAround once, with its own
 * nodes for behind and in front, and then AddOpening for each clip it wants to offer. The base
 * class later plays one of those clips by the name that GetAniName returns. The labels and images
 * are left without content here and are filled when a result is set.
 */
namespace Zubel;

public abstract partial class PanelClearBase
{
    /// <summary>The row of buttons under the card.</summary>
    protected const float ButtonsY = -630;

    private const float CardY = 60;
    private const float CardHeight = 800;
    private const float BillY = -60;

    private static readonly Vector2 WalletPlace = new(-330, 880);

    private Label lblResult = null!;
    private Label lblResultShadow = null!;
    private Label lblMove = null!;
    private Label lblCrateName = null!;
    private Figure crateImg = null!;
    private PlateViewer plate = null!;
    private CrateCountInfo crateCountInfo = null!;
    private Node clearDesc = null!;
    private Node ribbon = null!;
    private Node dish = null!;
    private WidgetCrossPromotion crossPromotion = null!;
    private PushButton btnActSkip = null!;
    private AnimationPlayer anim = null!;

    protected Node backDrop { get; private set; } = null!;

    protected Node card { get; private set; } = null!;

    protected ParticleSystem confetti { get; private set; } = null!;

    protected ClearRewardCoinView rewardCoinView { get; private set; } = null!;

    /// <summary>
    /// Made with the popup rather than in BuildAround, which does not add it: each popup puts it in
    /// its own row.
    /// </summary>
    protected KitButton btnNext { get; } = Kit.Button("Next", "CLEAR_NEXT", Theme.Green, 440, 156).Named("Next");

    /// <summary>Lays out the card, between what a kind of popup has behind it and what it has in front.</summary>
    protected void BuildAround(Widget root, Node behind, Node inFront, bool showsStarBonus, Vector2 promotionAt)
    {
        crossPromotion = new WidgetCrossPromotion("clear") { IsCompact = true }.Built();
        // The bill must exist before BuildCard, which adds it to the card. It stands at BillY
        // inside a card at CardY, while the wallet hangs from the root, so both are taken off
        // WalletPlace: 60 and -60 cancel out, leaving (-330, 880).
        rewardCoinView = new ClearRewardCoinView(showsStarBonus, WalletPlace - new Vector2(0, CardY + BillY)).At(0, BillY);
        // The order is the stacking order. The skip button covers the screen and comes last, so
        // that a tap anywhere reaches it; it stays inactive until a result is set.
        root.Add(
            backDrop = Kit.DeepVeil(),
            behind,
            card = BuildCard().At(0, CardY),
            inFront,
            clearDesc = Kit.Text("CLEAR_SKIP", Theme.Tag with { Size = 42 }, 800).At(0, -440).Pulsing(0.05f),
            confetti = Effects.Confetti(90).At(0, 620),
            rewardCoinView.Wallet.At(WalletPlace),
            crossPromotion.Node.At(promotionAt),
            btnActSkip = new PushButton(Screen.Width, Screen.Height).Named("Skip").Inactive());
        // AddOpening looks this animation up to register its clips, and so works only after
        // BuildAround.
        anim = root.With(new Animation()).AddComponent<AnimationPlayer>();
    }

    /// <summary>Adds an opening clip in which the card is dealt and written, for each popup to add its own moments to.</summary>
    protected Clip AddOpening(string name, float billAt)
    {
        // The bill's lines start at billAt, while the card and the rest keep fixed times. The dish
        // is fully visible at 0.24 but goes on dropping until 0.6, so its bounce is seen.
        var clip = rewardCoinView.WriteOut(new Clip(), billAt)
            .Sound(0, "UI_Whoosh")
            .SlideIn(card, at: 0, from: new Vector2(0, -420), duration: 0.36f)
            .SlideIn(rewardCoinView.Wallet, at: 0.1f, from: new Vector2(0, 160))
            .PopIn(ribbon, at: 0.14f)
            .Track(dish, Channel.Alpha, (0.16f, 0), (0.24f, 1))
            .Track(dish, Channel.Y, (0.16f, 90), (0.6f, 0, Ease.OutBounce));
        // Callers go on adding tracks to the clip after it is registered here and drop the result,
        // which relies on the clip's methods changing the clip itself.
        Node.GetComponent<Animation>()!.Add(name, clip);
        return clip;
    }

    private Node BuildCard()
    {
        var grade = Theme.Title with { Size = 66 };
        var plateImg = new Sprite();
        plate = plateImg.AddComponent<PlateViewer>();
        // The ribbon sits at 400 - 14 = 386, just under the card's top edge. Its two labels carry
        // the same text, the dark one 5 lower and added first so that it lies beneath; whoever
        // changes one must change both.
        return new Sprite("UI/Dialog", 860, CardHeight).Add(
            new Sprite("Fx/Glow", 380, 330).Tinted(Theme.Gold).At(-220, 200),
            dish = new Node("Dish").At(-220, 176).Zoomed(1.45f).Add(plateImg, crateImg = new Figure(Motions.Cheering)),
            Kit.Icon("Steps", 64).At(-32, 268),
            lblMove = Kit.Label(Theme.Heading with { Size = 54, Align = TextAlign.Left }, 350, 78).At(190, 268),
            lblCrateName = Kit.Label(Theme.Heading with { Size = 38, Color = Theme.SoftInk }, 420, 56).At(152, 186),
            crateCountInfo = new CrateCountInfo(420, 56).At(152, 126),
            rewardCoinView,
            ribbon = new Sprite("UI/Ribbon", 700, 130).Zoomed(1.12f).At(0, CardHeight / 2 - 14).Add(
                lblResultShadow = Kit.Label(grade with { Color = Theme.Ink }, 540, 100).At(0, 11),
                lblResult = Kit.Label(grade, 540, 100).At(0, 16)));
    }
}
