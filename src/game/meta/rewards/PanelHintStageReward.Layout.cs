/*
 * Builds the two acts of the gift box popup and the clips that drive them. BuildRattle makes the
 * closed box that falls and shakes, BuildBurst the open one with its prize, caption, counter and
 * flying icons. Both fill fields that the popup's logic later indexes by enum value, so the order
 * of those arrays matters. Positions inside a track are offsets from where the node was placed,
 * which is why most movements end at 0.
 */
namespace Zubel;

public sealed partial class PanelHintStageReward
{
    private const string ActName = "AniGiftBox";
    /// <summary>
    /// The most icons one reward is shared over. An amount of 25 gives shares of ceil(25 / 10) = 3:
    /// eight icons bring 3, the ninth 1 and the tenth 0.
    /// </summary>
    private const int IconCount = 10;
    private const float BoxY = -330;
    private const float BoxZoom = 1.3f;
    private const float PrizeY = 150;
    private const float CounterY = 700;

    private NumberPlusActor hintNumActor = null!;
    private AnimationPlayer[] actSteps = [];
    private RewardShower rewards = null!;
    private Label lblRewardCount = null!;
    private Node[] modes = [];
    private RewardIcon resultRewardIcon = null!;
    private RewardIcon counterIcon = null!;
    private ParticleSystem counterSparkles = null!;
    private Node[] closedBoxes = [];
    private Node[] openedBoxes = [];

    protected override void Build(Widget root)
    {
        // Indexed by ActStep, so the rattle has to stay first.
        actSteps = [BuildRattle(), BuildBurst()];
        root.Add(Kit.DeepVeil(), actSteps[0], actSteps[1]);
    }

    /// <summary>
    /// Normal and Step3 share the plain box through the default arm. Ad borrows the blue box of
    /// Step2 and is told apart by the video icon on it.
    /// </summary>
    private static Puppet Gift(GiftBoxType type) => new Puppet(type switch
    {
        GiftBoxType.Step1 => "UI/GiftGreen",
        GiftBoxType.Step2 or GiftBoxType.Ad => "UI/GiftBlue",
        GiftBoxType.Step4 => "UI/GiftPurple",
        GiftBoxType.Step5 => "UI/GiftGold",
        _ => "UI/Gift",
    }).Add(type == GiftBoxType.Ad ? [Kit.Icon("Video", 110).At(0, -84)] : []).Zoomed(BoxZoom);

    /// <summary>
    /// Both acts store their clip under the same ActName, so the logic can play either without
    /// knowing which it holds. The player sits on the step node itself, and ShowStep switches the
    /// act on and off through it.
    /// </summary>
    private static AnimationPlayer Act(Node step, Clip clip) =>
        step.With(new Animation().Add(ActName, clip)).AddComponent<AnimationPlayer>();

    private AnimationPlayer BuildRattle()
    {
        const float Landing = 0.28f;
        // Height of the box picture's centre above its pivot. The pictures sit 210 up inside a
        // node placed 210 below BoxY, so they still appear at BoxY (-540 + 210 = -330), while
        // squashing and tilting work from the lower point, as if the box stood on the ground.
        const float Base = 210;
        // One picture per GiftBoxType in value order, so the enum value serves as the index in
        // ShowBox. A new type needs the next free value, without gaps.
        closedBoxes = [.. Enum.GetValues<GiftBoxType>().Select(type => Gift(type).At(0, Base))];
        var box = new Node("Box").Add(closedBoxes).At(0, BoxY - Base);
        var glow = new Sprite("Fx/Glow", 1000, 1000) { Color = Theme.Gold }.At(0, BoxY);
        var dust = Effects.Puff(12, 1500).At(0, BoxY - Base);
        var step = new Node(nameof(ActStep.Step_0)).Add(glow, dust, box);

        // Faded out until the act plays, since the step is shown while the veil comes down.
        glow.Pose = Pose.Rest with { Alpha = 0 };
        // Landing ties the act together: the fall ends there, the stretched shape gives way to a
        // squash, and the thud, dust and glow start. The act closes on a squash at 1.05, from
        // which the burst springs up.
        return Act(step, new Clip()
            .Track(box, Channel.Y, (0, 1500), (Landing, 0, Ease.InQuad))
            .Track(box, Channel.Scale, (0, new Vector2(0.85f, 1.2f)), (Landing, new Vector2(0.85f, 1.2f)),
                (0.35f, new Vector2(1.25f, 0.72f), Ease.OutQuad), (0.52f, 1, Ease.OutBack), (0.9f, 1.08f),
                (1.05f, new Vector2(1.28f, 0.76f)))
            .Track(box, Channel.Rotation, (0.5f, 0), (0.57f, 6), (0.64f, -8), (0.71f, 9), (0.78f, -11), (0.85f, 11), (0.92f, 0))
            .Track(glow, Channel.Alpha, (Landing, 0), (1.05f, 1))
            .Sound(0, "UI_Whoosh").Sound(Landing, "Thud").Call(Landing, () => dust.Play()).Sound(0.5f, "Gift_Shake"));
    }

    private AnimationPlayer BuildBurst()
    {
        openedBoxes = [.. Enum.GetValues<GiftBoxType>().Select(type => Gift(type).With(Animation.Playing(LidOff())))];
        // In the order of Mode, whose value picks the ribbon to show.
        modes = [Kit.Ribbon("REWARD_BONUS", 640), Kit.Ribbon("REWARD_PURCHASE", 640)];

        var box = new Node("Box").Add(openedBoxes).At(0, BoxY);
        var rays = Effects.Rays(1300).At(0, PrizeY);
        var ring = new Sprite("Fx/Ring", 700, 700).At(0, BoxY + 60);
        var confetti = Effects.Confetti().At(0, BoxY + 60);
        var caption = new Node("Caption").Add(modes).At(0, 470);
        resultRewardIcon = new RewardIcon(330).Built();
        var prize = new Node("Prize").Add(resultRewardIcon.Node.Bobbing(16), Effects.Twinkle(260));
        // Has to come before rewardEndTarget, since BuildCounter is what creates counterIcon.
        var counter = BuildCounter().At(0, CounterY);
        lblRewardCount = Kit.Label(Theme.Display with { Size = 130 }, 900).At(0, -100);
        // The shower's origin is the box, so the counter's height is taken relative to it: 700 -
        // (-330) = 1030. The x needs no change, as both parents are centred at 0.
        var rewardEndTarget = new Vector2(counterIcon.Node.Position.X, CounterY - BoxY);
        rewards = new RewardShower(Enumerable.Range(0, IconCount).Select(FanIcon), rewardEndTarget).At(0, BoxY);

        var step = new Node(nameof(ActStep.Step_1))
            .Add(rays, ring, prize.At(0, PrizeY), box, caption, confetti, counter, rewards, lblRewardCount);
        // The prize starts BoxY - PrizeY = -480 below its place, which is inside the box, and
        // rises to rest as the ring spreads.
        return Act(step, new Clip()
            .Sound(0, "Gift_Open").Call(0, () => { confetti.Clear(); confetti.Play(); })
            .Track(box, Channel.Scale, (0, new Vector2(0.85f, 1.25f)), (0.35f, 1, Ease.OutBack))
            .Track(ring, Channel.Scale, (0, 0.3f), (0.45f, 2.2f, Ease.OutCubic))
            .Track(ring, Channel.Alpha, (0, 1), (0.45f, 0))
            .Track(prize, Channel.Y, (0, BoxY - PrizeY), (0.45f, 0, Ease.OutBack))
            .PopIn(prize, at: 0, duration: 0.45f).PopIn(rays, at: 0.05f, duration: 0.5f).PopIn(lblRewardCount, at: 0.3f)
            .PopIn(caption, at: 0.2f).SlideIn(counter, at: 0.3f, from: new Vector2(0, 160)));
    }

    private Sprite BuildCounter()
    {
        var number = Kit.Label(Theme.Heading with { Size = 58 }, 320, 84).At(36, 2);
        hintNumActor = NumberPlusActor.On(number);
        counterIcon = new RewardIcon(140).At(-190, 2);
        counterSparkles = Effects.Sparkles(5).At(counterIcon.Node.Position);
        return new Sprite("UI/Pill", 440, 104).Add(number, counterSparkles, counterIcon);
    }

    // They leave to the left and the right by turns, each pair higher than the last, and pass the prize on either side.
    private static RewardIcon FanIcon(int index)
    {
        // Index 0 gives (-430, 170) and index 1 (430, 170). The next pair stands 95 higher and 70
        // closer in, at x = ±360, and index 9 ends at (430, 550). Reward reads this position as
        // the turning point of the flight.
        var (pair, side) = (index / 2, index % 2 == 0 ? -1 : 1);
        return new RewardIcon(130).At(side * (430 - pair % 2 * 70), 170 + pair * 95);
    }

    /// <summary>
    /// Moves the puppet's part named "lid": up, over to the right while turning, then down past its
    /// start with a small bounce at 0.8.
    /// </summary>
    private static Clip LidOff() => new Clip()
        .Track("lid", Channel.Y, (0, 0), (0.25f, 330, Ease.OutQuad), (0.7f, -120, Ease.InQuad), (0.8f, -96), (0.9f, -120))
        .Track("lid", Channel.X, (0, 0), (0.7f, 225, Ease.OutQuad))
        .Track("lid", Channel.Scale, (0, 1), (0.7f, 0.9f))
        .Track("lid", Channel.Rotation, (0, 0), (0.7f, -400, Ease.OutQuad));
}
