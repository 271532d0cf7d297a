/*
 * Stacks two gauges of one size under one label: a leaf gauge that fills with the count, and a
 * full gold one with a crown, which starts inactive until Set finds the style mastered.
 */
namespace Zubel;

public sealed partial class CrateCountInfo
{
    private ProgressBar gaugeCount = null!;
    private Node gaugeNormal = null!;
    private Node gaugeMatered = null!;
    private Label lblCount = null!;

    protected override void Build(Widget root)
    {
        var full = Kit.Gauge(width, Theme.Gold, height);
        full.Value = 1;
        root.Sized(width, height).Add(
            gaugeNormal = gaugeCount = Kit.Gauge(width, Theme.Leaf, height),
            gaugeMatered = full.Add(Kit.Icon("Crown", height * 1.3f).At((height - width) / 2, 6)).Inactive(),
            lblCount = Kit.Label(Theme.Tag, width - 2 * height, height + 10));
    }
}
