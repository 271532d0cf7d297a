/*
 * Builds the page of past stages with a fixed set of buttons, which Set in the other half of the
 * class refills for each day instead of building new ones. One clip slides them in and is
 * restarted whenever the day changes.
 */
namespace Zubel;

public sealed partial class PanelPastStage
{
    /// <summary>
    /// A day's stages beyond this number would get no button, so it must cover the longest day.
    /// </summary>
    private const int MostStagesInADay = 15;
    private const string DealClip = "Deal";

    private readonly Animation dealing = new();
    private PastStageButton[] pastStages = [];
    private Label lblDay = null!;
    private Label lblTotalStars = null!;
    private KitButton btnPrev = null!;
    private KitButton btnNext = null!;
    private KitButton btnToday = null!;
    private KitButton btnClose = null!;

    protected override void Build(Widget root)
    {
        pastStages = [.. Enumerable.Range(0, MostStagesInADay).Select(_ => new PastStageButton().Built())];
        // Each button follows the one before by 0.015, so the last, at index 14, comes 0.21 after
        // the first.
        dealing.Add(DealClip, pastStages.Index().Aggregate(new Clip(), (clip, stage) =>
            clip.SlideIn(stage.Item, 0.015f * stage.Index, from: new Vector2(0, -50), 0.22f)));

        var ribbon = Kit.Ribbon(null, 620);
        // The ribbon is made without a key, and its own label is kept for the day's title.
        lblDay = ribbon.FindAll<Label>().First();
        root.Add(Kit.Page("PAST_TITLE",
            ribbon.At(0, 660),
            btnPrev = Kit.IconButton("Back", Theme.Orange, 124).At(-430, 668),
            btnNext = Kit.IconButton("Next", Theme.Orange, 124).At(430, 668),
            Kit.Grid(3, 18, pastStages.Select(stage => stage.Node)).At(0, -22).With(dealing),
            Kit.Counter("Star", 340, out lblTotalStars).At(-300, -710),
            btnToday = Kit.Button("Sun", "PAST_TODAY", Theme.Green, 400, 124).At(292, -710))
            .Add(btnClose = Kit.CloseButton().At(456, 880)));
    }
}
