/*
 * Runs one rise and fade per call of Play on a node that is reused. The node's Active flag is the
 * running state: Play sets it, and the end of the fade clears it.
 */
namespace Zubel;

/// <summary>A "+N" that rises from a pickup and fades.</summary>
public sealed class IngameCoinPlus : View
{
    public const float MOVE_DISTANCE = 150;

    private const float Seconds = 0.9f;
    private const float StartHeight = 90;

    private Sprite icon = null!;
    private Label lblDesc = null!;

    public bool IsActing() => Node.Active;

    public void Play(bool coin, Node target, int count)
    {
        icon.PictureName = coin ? "UI/Icon/Coin" : "UI/Icon/Gem";
        lblDesc.Text = $"+{count}";
        Node.Active = true;
        // The previous fade left this at 0, so without the reset a second run would be invisible.
        Node.Alpha = 1;
        // Must precede the move, whose goal is counted from the position set here.
        Node.ScreenPosition = target.ScreenPosition + new Vector2(0, StartHeight);
        Node.MoveTo(Node.Position + new Vector2(0, MOVE_DISTANCE), Seconds);
        Node.FadeTo(0, Seconds, Ease.InExpo).Then(OnFinishAct);
    }

    protected override void Build(Widget root) => root.Inactive().Add(
        icon = new Sprite("UI/Icon/Coin", 64, 64).At(-48, 0),
        lblDesc = new Label(Theme.Title with { Size = 60, Align = TextAlign.Left }, 150, 80).At(62, 0));

    private void OnFinishAct() => Node.Active = false;
}
