/*
 * Builds the serving scene and the one clip that plays it. The covered dish pops in and rattles,
 * the lid flies off, and the item, its name, the coins it adds and the button follow in turn. The
 * item's picture and both texts start empty and are filled by SetData.
 */
namespace Zubel;

public sealed partial class PanelFactoryItemBuyResult
{
    /// <summary>
    /// Seconds into the clip at which the item appears. Later cues are offsets from it, so the
    /// button pops in at 0.75 + 0.6 = 1.35. The lid's keyframes are absolute times and have to be
    /// moved separately.
    /// </summary>
    private const float Reveal = 0.75f;

    private KitButton btnClose = null!;
    private Sprite itemThumb = null!;
    private Label lblName = null!;
    private Label lblGain = null!;

    protected override void Build(Widget root)
    {
        var cloche = new Puppet("UI/Cloche").Zoomed(1.9f).At(0, 150);
        var rays = Effects.Rays(1300).At(0, 200);
        var item = new Node("Item").At(0, 200).Add(itemThumb = new Sprite("", 600, 420).Bobbing(14), Effects.Twinkle(320));
        var confetti = Effects.Confetti().At(0, 100);
        var steam = Effects.Puff(14, 1900).At(0, 60);
        var ribbon = Kit.Ribbon("INTERIOR_NEW", 760).At(0, 600);
        var gain = Kit.Counter("Coin", 300, out lblGain).Zoomed(1.25f).At(0, -350);
        lblName = Kit.Label(Theme.Title, 900).At(0, -220);
        btnClose = Kit.Button("UI_OK", Theme.Green).At(0, -560);

        // The lid rocks from 0.3 to 0.7, then rises and tilts until 1.1. It has faded out by 1.05,
        // before that movement ends.
        root.Add(Kit.DeepVeil(), new Node("Act")
            .Add(rays, cloche, steam, item, confetti, ribbon, lblName, gain, btnClose)
            .With(Animation.Playing(new Clip()
                .Sound(0, "Purchase").PopIn(cloche, at: 0)
                .Track("lid", Channel.Rotation,
                    (0.3f, 0), (0.38f, 5), (0.46f, -6), (0.54f, 7), (0.62f, -7), (0.7f, 0), (1.1f, -40))
                .Track("lid", Channel.Y, (0.7f, 0), (1.1f, 520, Ease.OutCubic))
                .Track("lid", Channel.Alpha, (0.85f, 1), (1.05f, 0))
                .Sound(0.3f, "Gift_Shake").Sound(Reveal, "Fanfare_LevelUp")
                .Call(0, confetti.Clear).Call(Reveal, () => confetti.Play()).Call(Reveal, () => steam.Play())
                .PopIn(item, Reveal, duration: 0.45f).PopIn(rays, Reveal, duration: 0.5f).PopIn(ribbon, Reveal + 0.15f)
                .SlideIn(lblName, Reveal + 0.25f, from: new Vector2(0, -60))
                .PopIn(gain, Reveal + 0.45f).Sound(Reveal + 0.45f, "QD_Coin")
                .PopIn(btnClose, Reveal + 0.6f))));
    }
}
