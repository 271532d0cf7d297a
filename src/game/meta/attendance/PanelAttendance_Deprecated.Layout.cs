/*
 * Builds an attendance popup around two animated steps in the same place, a swinging gift and the
 * prize that pops out. It also joins the reward icons to the hint counter: each share that arrives
 * is passed to the counter's number actor. The animations and the shower are created before the
 * root is filled, because the dialog takes them as children.
 */
namespace Zubel;

public sealed partial class PanelAttendance_Deprecated
{
    private const int IconCount = 5;

    private Animation[] actSteps = [];
    private RewardShower rewards = null!;
    private NumberPlusActor hintNumActor = null!;
    private Label lblHintCount = null!;
    private KitButton btnOK = null!;
    private KitButton btnClose = null!;
    private RewardAdButton rewardButton = null!;

    protected override void Build(Widget root)
    {
        var counter = Kit.Counter("ItemSolve", 260, out var number).At(0, 250);
        var gift = new Sprite("UI/Gift");
        var prize = new Node("Prize").Add(Kit.Icon("ItemSolve", 240), lblHintCount = Kit.Label(Theme.Display, 400).At(0, -170));
        hintNumActor = NumberPlusActor.On(number);
        rewards = new RewardShower(Enumerable.Range(0, IconCount).Select(FanIcon), new Vector2(-108, 250));
        rewards.Arrived += share => hintNumActor.Plus(share, CountTime, null);
        // Step 0 swings the gift between -5 and 5 and back; step 1 pops the prize in, with its
        // sound at time 0.
        actSteps =
        [
            Step(gift, new Clip(Wrap.PingPong).Track(gift, Channel.Rotation, (0, -5), (0.4f, 5))),
            Step(prize, new Clip().PopIn(prize, at: 0).Sound(0, "Gift_Open")),
        ];

        root.Add(
            Kit.Veil(),
            Kit.Dialog(width: 900,
                Kit.Area(780, 600, Effects.Rays(560).At(0, -40), actSteps[0], actSteps[1], counter, rewards.Built()),
                Kit.Row(Theme.Gap,
                    btnOK = Kit.Button("UI_OK", Theme.Green, 280),
                    rewardButton = new RewardAdButton { Caption = "ATTENDANCE_VIDEO", Size = new Vector2(470, 136) }.Built()))
                .Titled("ATTENDANCE_TITLE").ClosedBy(btnClose = Kit.CloseButton()));
    }

    private static Animation Step(Node content, Clip clip) =>
        new Node("Step").Add(content).At(0, -40).AddComponent(new Animation().Add("Act", clip));

    /// <summary>
    /// Whole-number division makes index 2 the centre, so five icons stand at -300, -150, 0, 150
    /// and 300.
    /// </summary>
    private static RewardIcon FanIcon(int index) => new RewardIcon(110).At((index - IconCount / 2) * 150, 130);
}
