/*
 * Shows the move count and the target over a gauge coloured by the grade so far. Build makes the
 * widgets that Set writes to, so it has to run first.
 */
namespace Zubel;

/// <summary>The moves made so far, on a gauge that is full at the target for three stars.</summary>
public sealed class StageMove : View
{
    private const float Width = 520;
    private const float Height = 76;
    private const float FillTime = 0.12f;

    private ProgressBar moveGauge = null!;
    private Label lblMove = null!;
    private Label lblTarget = null!;

    public void Set(int curMove, int minMove)
    {
        lblMove.Text = $"{Localization.Get("QV_UI_0017")} {curMove}";
        lblTarget.Text = Kit.Number(minMove);
        moveGauge.Foreground.Color = GameResultChecker.CalcGameResult(curMove, minMove) switch
        {
            GameClearResult.good => Theme.MovesFarPastTarget,
            GameClearResult.great => Theme.MovesPastTarget,
            _ => Theme.MovesWithinTarget,
        };
        // The cast keeps the fraction: 5 moves of 20 give 0.25, not 0. A target of zero or less
        // counts as full.
        var share = minMove > 0 ? (float)curMove / minMove : 1;
        // Ends a fill still under way, so that two tweens do not write the value at once; the next
        // starts from where the gauge stands.
        moveGauge.StopTweens();
        moveGauge.TweenValue(moveGauge.Value, MathF.Min(share, 1), FillTime, Ease.OutQuad, value => moveGauge.Value = value);
    }

    protected override void Build(Widget root) => root.Sized(Width, Height).Add(
        moveGauge = Kit.Gauge(Width, Theme.MovesWithinTarget, Height),
        lblMove = Kit.Label(Theme.Action with { Size = 44, Outline = 6 }, Width - 150, Height),
        new Sprite("UI/CellSelected", 112, 92).At(Width / 2 + 10, -2)
            .Add(lblTarget = Kit.Label(Theme.Heading with { Size = 44 }, 84, 64).At(0, 4)));
}
