/*
 * Arranges the daily result around what BuildAround lays out, and adds this panel's tracks to the
 * opening clip. The nodes kept in fields are switched on and off later by SetButtonsActive.
 */
namespace Zubel;

public sealed partial class PanelClearDailyPuzzle
{
    private DailyPuzzleProgress progress = null!;
    private Node allClearDesc = null!;
    private KitButton btnClose = null!;
    private KitButton btnExit = null!;

    protected override void Build(Widget root)
    {
        progress = new DailyPuzzleProgress().At(0, 676);
        progress.Node.Zoom = 0.9f;
        // The clip pops in the wrapper while the pulse belongs to the button inside, so each
        // motion has a node of its own.
        var next = new Node().At(0, ButtonsY).Add(btnNext.Pulsing(0.04f));
        // The exit button takes the same spot as next; SetButtonsActive shows it only when the set
        // is all clear.
        BuildAround(root, promotionAt: new Vector2(-384, -630),
            behind: progress, showsStarBonus: false, inFront: new Node().Add(
            next,
            allClearDesc = Kit.Text("CLEAR_DAILY_DONE", Theme.Action with { Wraps = true }, 940, 170).At(0, -446).PoppingIn(),
            btnExit = Kit.Button("Home", "CLEAR_LOBBY", Theme.Green, 440, 156).At(0, ButtonsY).Named("Exit").PoppingIn(0.1f)));

        // Over the skip, so that the player can leave during the act.
        root.Add(btnClose = Kit.CloseButton().At(456, 884));
        AddOpening(OpeningClip, billAt: 0.4f)
            .SlideIn(progress, at: 0.15f, from: new Vector2(0, -200))
            .Sound(0.45f, "UI_Stamp")
            .Call(0.45f, () => confetti.Play())
            .PopIn(next, at: 0.6f);
    }
}
