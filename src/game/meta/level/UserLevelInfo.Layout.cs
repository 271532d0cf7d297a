/*
 * Builds the badge as one wide button: the dish at its left end, and the level name above a star
 * gauge on the rest. Every offset follows from the width given to the constructor.
 */
namespace Zubel;

public sealed partial class UserLevelInfo
{
    private const float Height = 116;

    // The number stands as tall as the other small print, a line higher than the gauge it is written on.
    private static readonly float NumberHeight = MathF.Ceiling(Theme.Tag.Size * TextFit.LineBody + 2 * Theme.Tag.Outline);

    private PushButton btnOpen = null!;
    private Figure crate = null!;
    private Sprite plate = null!;
    private Label lblUserLevel = null!;
    private ProgressBar starGaugeForLevelUp = null!;
    private Label lblStarForLevelUp = null!;

    protected override void Build(Widget root)
    {
        // The dish is centred in a square at the left end, and the gauge gets what remains plus 8.
        // A width of 340 gives dishX (116 - 340) / 2 = -112 and a gauge of 232.
        var (dishX, gaugeWidth) = ((Height - width) / 2, width - Height + 8);
        root.Sized(width, Height).Add(btnOpen = Kit.Tappable(width, Height,
            new Sprite("UI/Pill", width - 20, Height - 10).At(10, 0),
            new Node("Dish").Add(plate = new Sprite(), crate = new Figure()).Zoomed(0.8f).At(dishX - 12, -8),
            new Node("Progress").At(Height / 2 - 22, 0).Add(
                lblUserLevel = Kit.Label(Theme.Heading with { Size = 36 }, gaugeWidth, 48).At(0, 24),
                starGaugeForLevelUp = Kit.Gauge(gaugeWidth - 10, Theme.Gold, 40).At(3, -20),
                Kit.Icon("Star", 44).At(-14 - gaugeWidth / 2, -18),
                lblStarForLevelUp = Kit.Label(Theme.Tag, gaugeWidth - 14, NumberHeight).At(5, -20))));
    }
}
