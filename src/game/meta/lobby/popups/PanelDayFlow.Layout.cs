/*
 * Builds the whole turn of the day as one clip over a night sky. The closing group names the old
 * day and slides out to the left, the morning fades in over the night, and the opening group pops
 * up with the new day. Set fills in the labels and plays the clip, at whose end the popup is
 * dismissed.
 */
namespace Zubel;

public sealed partial class PanelDayFlow
{
    private const string ANI_NAME = "AniDayFlow";
    private const float SkyRow = 560;

    private Node firstDay = null!;
    private Node prevDay = null!;
    private Label lblPrev = null!;
    private Label lblNext = null!;
    private AnimationPlayer anim = null!;

    protected override void Build(Widget root)
    {
        // The other times hang on this one: the old day leaves from 1.2 to 1.6, the morning rises
        // from 1.3 to 1.8, and the new day pops in at 1.6.
        const float Dawn = 1.4f;
        const float Ends = 3.3f;
        var big = Theme.Display with { Size = 150, Outline = 14 };
        var (morning, confetti) = (Kit.Backdrop("Day"), Effects.Confetti().At(0, 300));
        var closing = new Node().At(0, SkyRow).Add(
            lblPrev = Kit.Label(big, 900),
            firstDay = Kit.Text("DAY_FIRST_DONE", Theme.Title, 960).At(0, -150),
            prevDay = Kit.Text("DAY_DONE", Theme.Title, 960).At(0, -150));
        var opening = new Node().At(0, SkyRow).Add(
            Effects.Rays(800, Color.White),
            lblNext = Kit.Label(big with { Color = Theme.Gold }, 900),
            Kit.Text("DAY_OPEN", Theme.Title, 960).At(0, -150));
        var sky = new Node("Sky").Add(Kit.Backdrop("Night"), morning, closing, opening, confetti);
        // The touch area stands beside the sky, not in it, so the sky's fading does not reach it.
        root.Add(new Widget { Size = Screen.Size, Touchable = true }, sky).With(new Animation().Add(ANI_NAME, new Clip()
            .Track(sky, Channel.Alpha, (0, 0), (0.3f, 1), (Ends - 0.3f, 1), (Ends, 0))
            .SlideIn(closing, 0.2f, from: new Vector2(0, -90))
            .Track(closing, Channel.X, (Dawn - 0.2f, 0), (Dawn + 0.2f, -Screen.Width, Ease.InBack))
            .Track(morning, Channel.Alpha, (Dawn - 0.1f, 0), (Dawn + 0.4f, 1))
            .Sound(Dawn - 0.2f, "Day_Turn")
            .PopIn(opening, Dawn + 0.2f, duration: 0.4f)
            .Call(Dawn + 0.3f, () => confetti.Play())));
        anim = root.AddComponent<AnimationPlayer>();
    }
}
