/*
 * Offers one chef as a tappable picture that slides between the two points given to it. Init hooks
 * the button made in Build, so it comes after the build and before the first tap; Show picks the
 * chef and replays the slide.
 */
namespace Zubel;

/// <summary>A chef that slides in to offer itself; a click shows its terms.</summary>
public sealed class BuyablePlayerButton(Vector2 from, Vector2 to) : View
{
    private const float Side = 180;

    private readonly TweenPosition tweenPos = new(from, to, 0.4f, Ease.OutBack);
    private readonly Sprite texture = new("", Side - 30, Side - 30);
    private PushButton btn = null!;
    private int playerID = Constants.NO_PLAYER;

    /// <summary>
    /// The chef is read at the click, not here, so one hookup serves whichever chef Show set last.
    /// </summary>
    public void Init() => btn.Clicked = () => PanelLockPlayerInfo.OpenFor(playerID);

    public void Show(int playerID)
    {
        this.playerID = playerID;
        texture.PictureName = GameManager.instance.GetPlayerTexture(playerID);
        Node.Active = true;
        tweenPos.Restart();
    }

    public void Hide() => Node.Active = false;

    public void SkipAct() => tweenPos.SkipToEnd();

    protected override void Build(Widget root) =>
        root.With(tweenPos).Add(btn = Kit.Tappable(Side, Side, Kit.Cell(Side, Side, texture)));
}
