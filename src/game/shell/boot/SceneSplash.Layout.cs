/*
 * Builds the pages that the boot routine goes through: logo, health notice, loading page and
 * consent panel, with the cream masks that fade between them. Pages and masks start inactive, and
 * Boot switches them on in turn. A mask's tween plays when its node is enabled, so activating the
 * node is all that starts a fade.
 */
namespace Zubel;

public sealed partial class SceneSplash
{
    private const int LoadingFrames = 8;

    private Node widLogo = null!;
    private Node widHealth = null!;
    private Node widMask01 = null!;
    private Node widMask02 = null!;
    private Node widMask03 = null!;
    private Node loading = null!;
    private List<Node> loadingAniList = null!;
    private ProgressBar loadingBar = null!;
    private PanelAgreement panelAgreement = null!;

    protected override void Build(Widget root)
    {
        // One node for each frame of the hopping row; PlayLoadingFrames shows them one at a time.
        loadingAniList = [.. Enumerable.Range(0, LoadingFrames).Select(HoppingFoods)];
        // The masks that run from 0 to 1 cover a page that is ending; those from 1 to 0 uncover
        // one that begins. The loading page carries its own, which therefore starts along with it.
        root.Add(
            widLogo = LogoPage(),
            widHealth = new Node("Health").Inactive().Add(
                Kit.Backdrop("Page"),
                Kit.Column(50, Kit.Icon("Heart", 240).Pulsing(), Kit.Paragraph("BOOT_HEALTH", 940, 520))),
            loading = new Node("Loading").Inactive()
                .Add(Kit.Backdrop("Day"), new Sprite("Logo", 760, 550).At(0, 620).Bobbing())
                .Add(loadingAniList)
                .Add(
                    loadingBar = Kit.Gauge(760, Theme.Leaf, 60).At(0, -790),
                    Kit.Text("UI_LOADING", Theme.Action, 760).At(0, -875),
                    Mask(from: 1, to: 0)),
            widMask01 = Mask(from: 0, to: 1).Inactive(),
            widMask02 = Mask(from: 1, to: 0).Inactive(),
            widMask03 = Mask(from: 0, to: 1).Inactive(),
            panelAgreement = new PanelAgreement().Built());
        panelAgreement.Node.Active = false;
    }

    private static Node LogoPage()
    {
        var logo = new Sprite("Logo").At(0, 120);
        var sparkles = Effects.Sparkles(26, 1900).At(0, 120);
        // Five foods 185 apart, from -370 to 370, popping in one after another at 0.7, 0.82 and so
        // on up to 1.18 seconds.
        var foods = Enumerable.Range(0, 5).Select(i =>
            new Node().Add(Food(i + 1, 1.4f).Cheering()).At((i - 2) * 185, -440).PoppingIn(0.7f + i * 0.12f));
        var entrance = new Clip()
            .Track(logo, Channel.Scale, (0, 0.5f), (0.9f, 1, Ease.OutElastic))
            .Call(0.15f, () => sparkles.Play());
        return new Node("Logo").Inactive()
            .Add(Kit.Backdrop("Splash"), logo, sparkles, Effects.Twinkle(460).At(0, 120))
            .Add(foods)
            .With(Animation.Playing(entrance), new SoundOnShow("Logo"));
    }

    /// <summary>
    /// Each food follows its left neighbour one frame later. In frame 2 the first is at the top,
    /// -700 + 44 = -656, and the second halfway up its sine at about -669. The negative half of the
    /// wave is cut to 0, so a food rests at -700 before its next hop.
    /// </summary>
    private static Node HoppingFoods(int frame) => new Node { Active = frame == 0 }.Add(Enumerable.Range(0, 5).Select(i =>
        Food(i + 1, 0.9f).At((i - 2) * 135, -700 + 44 * MathF.Max(0, MathF.Sin((frame - i) * MathF.Tau / LoadingFrames)))));

    private static Puppet Food(int style, float zoom) => new Puppet($"Crates/Crate_{style:D3}").Zoomed(zoom);

    /// <summary>
    /// The fade lasts MaskTime, the same time that ShowPage waits before it hides page and mask.
    /// </summary>
    private static Box Mask(float from, float to) =>
        new Box(Screen.Size, Theme.Cream).With(new TweenAlpha(from, to, MaskTime) { PlayOnEnable = true });
}
