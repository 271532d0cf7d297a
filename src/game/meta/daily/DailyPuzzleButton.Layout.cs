/*
 * Builds two faces in the same place: an open one with a real button and the progress, and a
 * closed one of plain sprites with a clock and the time left, which has no click handler.
 */
namespace Zubel;

public sealed partial class DailyPuzzleButton
{
    private const float Side = 140;

    private Node on = null!;
    private Node off = null!;
    private KitButton btnOn = null!;
    private Label lblProcess = null!;
    private Label lblRemain = null!;

    protected override void Build(Widget root) => root.Sized(180, 180).Add(
        on = new Node("On").Add(
            btnOn = new KitButton(Theme.Purple, Side, Side, Kit.Icon("Daily", 104).Swaying(5)).Named("Daily").At(0, 16),
            Caption(120, out lblProcess),
            new Badge().At(60, 76).Pulsing(0.15f)),
        off = new Node("Off").Add(
            new Sprite(Theme.Grey.Down, Side, Side).At(0, 16).Add(
                Kit.Icon("Daily", 104).Tinted(Color.White.WithAlpha(0.6f)),
                Kit.Icon("Clock", 64).At(52, 50)),
            Caption(180, out lblRemain)));

    /// <summary>
    /// Hands the label out so that each face keeps its own; the text gets 24 less than the pill, 96
    /// of 120 or 156 of 180.
    /// </summary>
    private static Sprite Caption(float width, out Label label) =>
        new Sprite("UI/Pill", width, 56).At(0, -64)
            .Add(label = Kit.Label(Theme.Heading with { Size = 34 }, width - 24, 50).At(0, 2));
}
