/*
 * Builds the header that the base class asks for while building its bars, and keeps the widgets
 * that the other half fills.
 */
namespace Zubel;

public sealed partial class PanelGame
{
    private Label lblLevel = null!;
    private MoveStarResult moveStarResult = null!;
    private Node record = null!;
    private StageStar stars = null!;
    private Node perfectMark = null!;
    private TutorialHint tutorialHint = null!;

    /// <summary>A readout for developers, who switch it on by hand.</summary>
    private Label lblTestTouchDelta = null!;

    /// <summary>
    /// Stars and crown sit inside the record pill, so SetResultUI hides them together when no star
    /// was won. The readout starts inactive, though its text is still updated.
    /// </summary>
    protected override Node BuildHeader() => new Node("Header").Add(
        lblLevel = Kit.Label(Theme.Title with { Size = 76, Outline = 9 }, 600, 116).At(0, 878),
        moveStarResult = new MoveStarResult().At(0, 770),
        record = new Sprite("UI/PillDark", 180, 110).At(424, 866).Add(
            Kit.Text("GAME_BEST", Theme.Tag with { Size = 30 }, 140, 48).At(0, 24),
            stars = new StageStar(44).At(0, -20),
            perfectMark = Kit.Icon("Crown", 56).At(-80, 44).Turned(20)),
        tutorialHint = new TutorialHint().Built(),
        lblTestTouchDelta = Kit.Label(Theme.Tag, 800, 170).At(0, 480).Inactive());
}
