/*
 * Builds the card's widgets and the three clips that the card's life follows. Build sets the
 * fields that start as null!, so it must have run before OnEnable plays Arrive and fills the
 * gauge. ShowReady then swaps the countdown for the done button, which stands in the same place,
 * and Close plays Leave.
 */
using Zubel.Engine;

namespace Zubel.Desktop;

public sealed partial class TipCard
{
    private Widget countdown = null!;
    private ProgressBar gauge = null!;
    private Label secondsLeft = null!;
    private Animation motion = null!;

    public KitButton CloseButton { get; private set; } = null!;

    public KitButton DoneButton { get; private set; } = null!;

    protected override Widget CreateRoot() => new Panel(nameof(TipCard), LocalAdNetwork.CardDepth);

    protected override void Build(Widget root)
    {
        var chef = new Node().At(-190, 90).Add(new Puppet(tip.Chef).Cheering().Zoomed(3));
        var subject = new Node().At(225, 250).Add(new Sprite(tip.Picture, 340, 340).Bobbing(26, 2));
        var words = Kit.Balloon(920, 330, tailX: 190).Turned(180).At(0, -290).Add(
            Kit.Text(tip.TextKey, Theme.Body with { Size = 58 }, 820, 270).Turned(180));
        countdown = Kit.Column(16,
            Kit.Text(rewarded ? "TIP_WATCH" : "TIP_BREAK", Theme.Action, 940),
            Kit.Row(24, gauge = Kit.Gauge(620, Theme.Gold, 56), secondsLeft = Kit.Label(Theme.Title, 80))).At(0, -680);
        DoneButton = (rewarded
            ? Kit.Button("Check", "TIP_COLLECT", Theme.Green, 560, 160)
            : Kit.Button("Next", "TIP_CONTINUE", Theme.Green, 560, 160)).At(0, -680).Inactive();
        CloseButton = Kit.CloseButton().At(Screen.Right - 84, Screen.Top - 78);
        // A rewarded card can be closed from the start; a plain one only after ShowReady turns
        // this on. OnKey reads the same flag, so Escape obeys it too.
        CloseButton.Active = rewarded;
        // Both buttons close alike: the elapsed time, not the button, decides whether the tip
        // counts as watched.
        DoneButton.Clicked = CloseButton.Clicked = Close;
        var awning = new Node().Add(
            new Sprite("UI/Awning").At(0, Screen.Top - 100),
            Kit.Text("TIP_TITLE", Theme.Title, 640).At(0, Screen.Top - 76),
            CloseButton);
        root.Add(
            new Box(Screen.Size, tip.Color) { Touchable = true },
            Effects.Rays(2300, Color.White.WithAlpha(0.55f)).At(0, 250),
            chef, subject, words, countdown, DoneButton, awning);

        motion = root.AddComponent(new Animation()
            .Add(Arrive, new Clip()
                .Track(root, Channel.Alpha, (0, 0), (0.15f, 1))
                .Track(awning, Channel.Y, (0, 220), (0.35f, 0, Ease.OutCubic))
                .SlideIn(chef, 0.1f, new Vector2(-420, 0), 0.45f)
                .PopIn(subject, 0.35f)
                .PopIn(words, 0.5f))
            .Add(Ready, new Clip().PopIn(DoneButton, 0))
            .Add(Leave, new Clip().Track(root, Channel.Alpha, (0, 1), (0.15f, 0))));
        // Comes after everything is added, and includes the inactive, since DoneButton is still
        // inactive here. The clips must run while the game is held still: OnUpdate destroys the
        // card and calls onClosed only when Leave has finished playing.
        foreach (var animation in root.FindAll<Animation>(includeInactive: true))
            animation.RealTime = true;
    }
}
