/*
 * Builds the blind that covers a screen change, with a touchable cover beneath it that stays put
 * while the blind moves.
 */
namespace Zubel;

public sealed partial class PanelTransition
{
    private const float SweepTime = 0.24f;
    private const float HoldTime = 0.08f;

    private Node tweenRoot = null!;
    private Sprite underBlind = null!;

    // A shop blind: it comes down over the old screen and goes up from the new one.
    protected override void Build(Widget root)
    {
        // The down sweep runs from 0 to 0.24 s; the up sweep waits until 0.32 s and ends at 0.56
        // s. InitTweens tells the two apart by Delay, so the delays must differ.
        var rolledUp = new Vector2(0, Screen.Height + 200);
        root.Add(
            new Widget("Cover") { Size = Screen.Size, Touchable = true },
            tweenRoot = new Node("Blind")
                .Add(
                    new Sprite("UI/Awning").At(0, Screen.Bottom - 90),
                    underBlind = new Sprite("", Screen.Width, Screen.Height),
                    Kit.Backdrop("Splash"),
                    new Sprite("Logo", 620, 450))
                .With(
                    new TweenPosition(rolledUp, Vector2.Zero, SweepTime, Ease.OutQuad),
                    new TweenPosition(Vector2.Zero, rolledUp, SweepTime, Ease.InQuad) { Delay = SweepTime + HoldTime },
                    new SoundOnShow("UI_Whoosh")));
    }
}
