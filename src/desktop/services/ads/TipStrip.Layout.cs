/*
 * Builds the banner's strip and its two clips, leaving the label and pictures blank for ShowNext
 * to fill. OnEnable calls ShowNext before Arrive plays; after that the Turn clip calls it, so
 * TurnOver only resets the timer and starts the clip.
 */
using Zubel.Engine;

namespace Zubel.Desktop;

public sealed partial class TipStrip
{
    private const float Height = PanelBannerCheck.BannerHeight;

    private Label text = null!;
    private Sprite picture = null!;
    private Sprite chef = null!;
    private Sprite disc = null!;
    private Animation motion = null!;

    protected override Widget CreateRoot() => new Panel(nameof(TipStrip), LocalAdNetwork.BannerDepth);

    protected override void Build(Widget root)
    {
        var emblem = new Node().At(-440, -6).Add(
            disc = new Sprite("UI/Circle", 112, 112),
            picture = new Sprite("", 104, 104).Swaying(5, 3));
        text = Kit.Label(Theme.Body with { Size = 38, LineHeight = 1.15f, MinScale = 0.8f }, 710, 104).At(0, -8);
        var peeker = new Node().Add(chef = new Sprite("", 136, 180).At(450, -22));
        var strip = new Sprite("UI/Strip", Screen.Width, Height) { Touchable = true, Clicked = TurnOver, Clips = true }
            .Add(emblem, text, peeker);
        // The centre is half a Height above the bottom edge, so the strip rests on that edge.
        // Arrive starts it a whole Height lower, just out of view.
        root.Add(strip.At(0, Screen.Bottom + Height / 2));

        // Turn changes the tip at 0.2 s, when the emblem's scale and the text's alpha are both 0
        // and the chef is down by Height. Retime the call and those keys together, or the change
        // will be seen.
        motion = root.AddComponent(new Animation()
            .Add(Arrive, new Clip().Track(strip, Channel.Y, (0, -Height), (0.5f, 0, Ease.OutCubic)).PopIn(emblem, 0.35f))
            .Add(Turn, new Clip()
                .Track(emblem, Channel.Scale, (0, 1), (0.2f, 0, Ease.InQuad), (0.5f, 1, Ease.OutBack))
                .Track(peeker, Channel.Y, (0, 0), (0.2f, -Height, Ease.InQuad), (0.6f, 0, Ease.OutBack))
                .Track(text, Channel.Alpha, (0, 1), (0.2f, 0), (0.45f, 1))
                .Call(0.2f, ShowNext)));
    }
}
