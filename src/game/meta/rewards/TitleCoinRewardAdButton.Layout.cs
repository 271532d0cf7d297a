/*
 * Draws the lobby's gift box in its two looks, the tappable box and the faded one with a
 * countdown, and defines its drop-in and waiting clips. Build files the parts under onButtons and
 * offObjects, the lists that Hide goes through, and leaves both looks inactive until the state
 * logic shows one.
 */
namespace Zubel;

public sealed partial class TitleCoinRewardAdButton
{
    private const string Picture = "UI/GiftBlue";
    private const float Side = 170;

    private AnimationPlayer anim = null!;

    protected override void Build(Widget root)
    {
        // The node lies 70 below the picture's centre, so the squash and the wiggle work from near
        // the base.
        var box = new Node("Box").At(0, -70).Add(new Puppet(Picture).Zoomed(0.42f).At(0, 70), Kit.Icon("Video", 72).At(52, 18));
        var dust = Effects.Puff(6).At(0, -70);
        var countdown = Kit.Label(Theme.Tag, 140, 54).At(0, 2);

        onButtons.Add(Kit.Tappable(Side, Side, dust, box, Effects.Twinkle(90)).Inactive());
        offObjects.Add(new Node("CoolDown").Inactive().Add(
            new Sprite(Picture, 110, 116) { Color = Color.White.WithAlpha(0.6f) }.At(0, 10),
            new Sprite("UI/PillDark", 160, 60).At(0, -56).Add(countdown)));
        lblRemainTimes.Add(countdown);

        // The drop lands at 0.3, where the squash, sound and dust begin. The waiting loop keeps
        // still until 1.4, then wiggles and flips its lid.
        root.Sized(Side, Side).Add([.. offObjects, .. onButtons]).With(new Animation()
            .Add(ANI_APPEAR, new Clip()
                .Track(box, Channel.Alpha, (0, 0), (0.12f, 1))
                .Track(box, Channel.Y, (0, 260), (0.3f, 0, Ease.InQuad))
                .Track(box, Channel.Scale, (0.3f, 1), (0.38f, new Vector2(1.25f, 0.75f)), (0.7f, 1, Ease.OutBack))
                .Sound(0.3f, "UI_Pop").Call(0.3f, () => dust.Play()))
            .Add(ANI_WAITING, new Clip(Wrap.Loop)
                .Track(box, Channel.Rotation, (1.4f, 0), (1.5f, 8), (1.6f, -8), (1.7f, 6), (1.8f, 0))
                .Track("lid", Channel.Y, (1.8f, 0), (1.95f, 50, Ease.OutQuad), (2.3f, 0, Ease.OutBounce))));
        anim = root.AddComponent<AnimationPlayer>();
    }
}
