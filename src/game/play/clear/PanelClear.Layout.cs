/*
 * Builds the stage popup around the shared card: three stars, a crown, light rays and the row of
 * buttons. Two opening clips are made from the same moments at different speeds, and two more
 * clips bring in the buttons with or without the video. All four are registered by name, and the
 * popup picks one of each pair when it plays them.
 */
namespace Zubel;

public sealed partial class PanelClear
{
    /// <summary>
    /// The position in the array is the star's rank: Set marks the first clearStarNum as won, and
    /// the landing sound and the confetti go by the index too.
    /// </summary>
    private readonly ClearStar[] stars =
    [
        new ClearStar(220).At(-250, 610).Turned(16),
        new ClearStar(270).At(0, 670),
        new ClearStar(220).At(250, 610).Turned(-16),
    ];

    private Node perfectMark = null!;
    private Node backLights = null!;
    private KitButton btnStages = null!;
    private KitButton btnReplay = null!;
    private AdButtonBase btnAd = null!;

    protected override void Build(Widget root)
    {
        // Must come before AddStars, which needs the card, the bill and the animation that this
        // creates.
        BuildAround(root,
            promotionAt: new Vector2(400, 836),
            behind: backLights = Effects.Rays(1300).At(0, 600),
            inFront: new Node().Add(stars).Add(perfectMark = Kit.Icon("Crown", 130).At(0, 850), BuildButtons()),
            showsStarBonus: true);

        // Who plays a stage again has seen it all before.
        AddStars(FirstClearClip, beat: 0.3f);
        AddStars(ReplayClip, beat: 0.2f);
    }

    private void AddStars(string clipName, float beat)
    {
        const float FirstLanding = 0.5f;
        // With a beat of 0.3 the stars land at 0.5, 0.8 and 1.1 and the bill starts at 0.8; with
        // 0.2 they land at 0.5, 0.7 and 0.9 and it starts at 0.6.
        var lastLanding = FirstLanding + beat * (stars.Length - 1);
        var clip = AddOpening(clipName, billAt: lastLanding - 0.3f)
            .PopIn(backLights, at: 0.3f, duration: 0.5f)
            .PopIn(perfectMark, at: lastLanding)
            .Call(lastLanding, SoundPerfect);
        foreach (var (index, star) in stars.Index())
        {
            // The first socket pops in from 0.1 to 0.3, just as its star begins the 0.2 fall that
            // ends at 0.5. The landing is called for stars that were not won as well; OnStarLanded
            // sorts them out.
            var landing = FirstLanding + beat * index;
            star.Land(clip.PopIn(star, at: 0.1f + 0.05f * index, duration: 0.2f), landing)
                .Call(landing, () => OnStarLanded(index));
        }
    }

    private Node BuildButtons()
    {
        Node[] row =
        [
            Captioned(btnStages = Kit.IconButton("Home", Theme.Blue, 156), "CLEAR_LOBBY").At(-352, ButtonsY),
            Captioned(btnReplay = Kit.IconButton("Retry", Theme.Orange, 156), "CLEAR_REPLAY").At(-152, ButtonsY),
            new Node().At(210, ButtonsY).Add(btnNext.Pulsing(0.04f)),
        ];
        btnAd = new ClearRewardAdButton { Caption = "CLEAR_VIDEO", Size = new Vector2(600, 136) }.At(0, -446);
        var buttons = new Node("Buttons").Add(row).Add(btnAd).With(new Animation()
            .Add(ANI_NAME_ACT2_AD, RowComesIn().PopIn(btnAd, at: 0.15f))
            .Add(ANI_NAME_ACT2, RowComesIn().Track(btnAd, Channel.Visible, (0, false))));
        // PlayEndAct in the base class plays the buttons only when anim2 is set, and hides their
        // node until then.
        anim2 = buttons.AddComponent<AnimationPlayer>();
        return buttons;

        // Makes a new clip on each call, because the two callers add different tracks for the
        // video button. The buttons start at 0, 0.05 and 0.1.
        Clip RowComesIn() => row.Index()
            .Aggregate(new Clip(), (clip, button) => clip.SlideIn(button.Item, 0.05f * button.Index, from: new Vector2(0, -120)));
    }

    private static Node Captioned(KitButton button, string key) =>
        new Node().Add(button, Kit.Text(key, Theme.Tag, 196).At(0, -110));
}
