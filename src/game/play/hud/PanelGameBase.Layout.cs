/*
 * Lays out the controls around the board and keeps those that the other half wires up and
 * switches. Build puts the bars under a full-screen cover; BuildBars places the subclass's header,
 * the pause button, the bottom bar and the helpers over the board. BuildUndo, BuildItemBar and
 * BuildSolveFast each make one group and assign its fields on the way, so the fields are usable
 * only after Build.
 */
namespace Zubel;

public abstract partial class PanelGameBase
{
    private const float ButtonSize = 150;

    /// <summary>The middle of the bottom bar, before it is lifted over the banner.</summary>
    private const float BarY = -856;

    private Node bars = null!;
    private KitButton btnUndo = null!;
    private UndoButton undoRepeat = null!;
    private KitButton btnRetry = null!;
    private Node undoTutorial = null!;
    private TweenScale undoTutorialButtonTween = null!;
    private Node transObj = null!;
    private Node rewindAct = null!;
    private Panel solveFastPanel = null!;
    private PressChecker btnSolveFast = null!;
    private AnimationPlayer aniSkillFocus = null!;
    private SkillPreActor skillPreActor = null!;
    private InGameRewardAdButton btnIngameReward = null!;

    public ItemSkillDescToolTip itemSkillDesc { get; private set; } = null!;

    protected KitButton btnPause { get; private set; } = null!;

    /// <summary>What stands at the top of the screen, beside the pause button.</summary>
    protected abstract Node BuildHeader();

    /// <summary>
    /// The cover is added after the bars, fills the screen and is touchable, so while active it
    /// takes the touches meant for them.
    /// </summary>
    protected override void Build(Widget root) => root.Add(
        bars = BuildBars(),
        transObj = new Widget("Cover") { Size = Screen.Size, Touchable = true });

    private Node BuildBars() => new Node("Bars").Add(
        BuildHeader(),
        btnPause = Kit.IconButton("Pause", Theme.Orange, 128).At(-446, 862),
        new Widget("BottomBar").With(new PanelBannerCheck()).Add(
            BuildUndo().At(-435, BarY),
            btnRetry = Kit.IconButton("Retry", Theme.Orange, ButtonSize).At(-267, BarY),
            BuildItemBar().At(267, BarY),
            BuildSolveFast().At(-275, BarY)),
        rewindAct = new Sprite("UI/PillDark", 400, 96).At(0, 540).Add(Kit.Row(8,
            Kit.Icon("Skip", 64).Turned(180).Pulsing(0.2f, 0.4f),
            Kit.Text("GAME_REWIND", Theme.Tag, 270))),
        new PlacementTip().At(0, -584),

        // Over the title, as the skill is at work on the board and the move gauge meanwhile.
        skillPreActor = new SkillPreActor(endTarget: new Vector2(-446, 740)).At(78, 880),
        itemSkillDesc = new ItemSkillDescToolTip().Built(),
        btnIngameReward = new InGameRewardAdButton().At(0, 690));

    /// <summary>
    /// The button and its hint share one parent so that they move together. The balloon stands 135
    /// to the right and its tail 135 back to the left, which puts the tail over the button's
    /// middle.
    /// </summary>
    private Node BuildUndo() => new Node("UndoPlace").Add(
        btnUndo = Kit.IconButton("Undo", Theme.Orange, ButtonSize).With(
            undoRepeat = new UndoButton { outOfBoundsCheck = true },
            undoTutorialButtonTween = new TweenScale(1, 1.14f, 0.35f, Ease.InOutSine) { Wrap = Wrap.PingPong }),
        undoTutorial = new Node("UndoHint").At(0, 100).PoppingIn().Inactive().Add(
            Kit.Balloon(440, 92, tailX: -135).At(135, 58).Bobbing(8, 0.7f)
                .Add(Kit.Text("GAME_STUCK", Theme.Heading with { Size = 40 }, 400, 70))));

    /// <summary>
    /// The row hops up 24, bounces back by 0.6 seconds and rests until 2 before the clip loops.
    /// OnChangeTotalMove starts and stops it by the same clip name.
    /// </summary>
    private Node BuildItemBar()
    {
        var items = Kit.Row(18, new AddFloorButton().Built(), new ChangeLocationButton().Built(), new SolveButton().Built());
        var bar = new Node("ItemBar").Add(items).With(new Animation().Add(ANI_NAME_SKILL_ITEM_FOCUS, new Clip(Wrap.Loop)
            .Track(items, Channel.Y, (0, 0), (0.16f, 24, Ease.OutQuad), (0.6f, 0, Ease.OutBounce), (2, 0))));
        aniSkillFocus = bar.AddComponent<AnimationPlayer>();
        return bar;
    }

    /// <summary>
    /// At 480 wide around -275 the button reaches from -515 to -35, and so covers both undo and
    /// retry during a solve. It sits in a panel of its own because StartSolve has to raise its
    /// depth.
    /// </summary>
    private Node BuildSolveFast()
    {
        var button = Kit.Button("Skip", "GAME_SOLVE_FAST", Theme.Purple, 480, ButtonSize + 6);
        btnSolveFast = button.AddComponent(new PressChecker());
        return solveFastPanel = new Panel("SolveFast", depth: 1).Add(button.PoppingIn());
    }
}
