/*
 * Builds the dialog that presents a stage and keeps the widgets that the other half of the class
 * fills. Build lays out stars, board preview, crate and move counts, chef card and play button,
 * and BuildChefCard makes the card. The texts and pictures that depend on the stage or chef are
 * left blank here until Set and SetSkillInfo supply them.
 */
namespace Zubel;

public sealed partial class PanelStageReady
{
    private const float Inner = 800;

    // Nunito draws ∞ half as tall as a digit; at twice the size it stands as tall as the count that it takes the place of.
    private static readonly TextStyle Endless = Theme.Tag with { Size = 2 * Theme.Tag.Size };
    /// <summary>
    /// One line of the enlarged style plus its outline on both sides, rounded up; the count label
    /// takes this height so that either style fits. It reads Endless, so it must stay declared
    /// after it.
    /// </summary>
    private static readonly float EndlessHeight = MathF.Ceiling(Endless.Size * TextFit.LineBody + 2 * Endless.Outline);

    private Label lblStageName = null!;
    private StageStar stars = null!;
    private StagePreview preview = null!;
    private Sprite crateImg = null!;
    private Label lblCrateCount = null!;
    private Label lblBestMove = null!;
    private CurPlayer curPlayer = null!;
    private Label lblChefName = null!;
    private PlayerSkillIcon skillIcon = null!;
    private ProgressBar skillGauge = null!;
    private Label lblSkillCount = null!;
    private PushButton btnChef = null!;
    private KitButton btnPlay = null!;
    private KitButton btnClose = null!;

    protected override void Build(Widget root)
    {
        var dialog = Kit.Dialog(width: 930,
            Kit.Area(Inner, 76, stars = new StageStar(104).Built()),
            new Sprite("UI/Round", Inner, 590) { Color = Theme.Tablecloth }.Add(preview = new StagePreview(Inner - 20, 570).Built()),
            Kit.Area(Inner, 64,
                crateImg = new Sprite("", 96, 96).At(-330, 4),
                lblCrateCount = Kit.Label(Theme.Heading with { Align = TextAlign.Left }, 130).At(-206, 0),
                Kit.Icon("Steps", 72).At(-80, 0),
                lblBestMove = Kit.Label(Theme.Heading with { Size = 46 }, 420).At(176, 0)),
            btnChef = BuildChefCard(),
            btnPlay = Kit.Button("Play", "READY_PLAY", Theme.Green, 520, 156).Pulsing(0.04f))
            .Titled().ClosedBy(btnClose = Kit.CloseButton());
        // Titled is called without a key, so the label is kept here for Set to write the stage
        // number into.
        lblStageName = dialog.Title!;
        root.Add(Kit.Veil(), dialog.At(0, 20));
    }

    /// <summary>
    /// The whole card is one tappable button; the blue "change" plate is only a picture with text
    /// and has no click of its own.
    /// </summary>
    private PushButton BuildChefCard() => Kit.Tappable(Inner, 190, Kit.Cell(Inner, 190,
        curPlayer = new CurPlayer(0.8f).At(-306, -38),
        lblChefName = Kit.Label(Theme.Heading with { Size = 44, Align = TextAlign.Left }, 370, 64).At(-30, 44),
        new Sprite("", 76, 76).At(-180, -30).With(skillIcon = new PlayerSkillIcon()),
        skillGauge = Kit.Gauge(280, Theme.Sky, 52).At(6, -30).Add(lblSkillCount = Kit.Label(Theme.Tag, 220, EndlessHeight)),
        new Sprite(Theme.Blue.Up, 204, 112).At(274, 4).Add(Kit.Text("READY_CHANGE", Theme.Tag, 172).At(0, 7)))).Named("Chef");
}
