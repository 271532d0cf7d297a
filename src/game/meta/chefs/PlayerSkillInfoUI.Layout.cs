/*
 * Lays out a skill panel with an icon on the left and the title and description beside it. It
 * takes one of two forms: the low one has a gauge for the uses next to the title, the tall one a
 * line of text at the bottom.
 */
namespace Zubel;

public sealed partial class PlayerSkillInfoUI
{
    private const float IconRoom = 180;
    private const float GaugeWidth = 190;

    private PlayerSkillIcon skillIcon = null!;
    private Label lblSkillTitle = null!;
    private Label lblSkillDesc = null!;
    /// <summary>
    /// Exists only without the gauge, while the two gauge fields exist only with it, so code that
    /// fills them must allow for null.
    /// </summary>
    private Label? lblSkillCount;
    private ProgressBar? skillCountGauge;
    private Label? lblSkillCountGauge;

    protected override void Build(Widget root)
    {
        var height = hasGauge ? 180 : 260;
        // Positions are measured from the panel's centre. At width 870 the text is 666 wide and
        // centred at 78, which leaves the left side to the icon.
        var (textWidth, textX, titleY) = (width - IconRoom - 24, IconRoom / 2 - 12, height / 2f - 44);
        // The gauge takes its room from the title alone: 666 becomes 466. The title is then moved
        // left by half the difference, 100, so its left edge still lines up with the description's
        // at -255.
        var titleWidth = hasGauge ? textWidth - GaugeWidth - 10 : textWidth;
        var left = Theme.Tag with { Align = TextAlign.Left };
        var sentence = Theme.Heading with { Size = hasGauge ? 35 : 38, Align = TextAlign.Left, Wraps = true, MinScale = 0.75f };
        root.Sized(width, height).Add(
            new Sprite("UI/Round", width, height) { Color = Theme.Ink },
            new Sprite("UI/Round", width - 10, height - 10) { Color = Theme.DarkCard },
            skillIcon = new Sprite("", 136, 136).At((IconRoom - width) / 2, 0).AddComponent<PlayerSkillIcon>(),
            lblSkillTitle = Kit.Label(left with { Size = 42 }, titleWidth).At(textX - (textWidth - titleWidth) / 2, titleY),
            lblSkillDesc = Kit.Label(sentence, textWidth, 98).At(textX, titleY - 76));

        if (hasGauge)
        {
            root.Add(skillCountGauge = Kit.Gauge(GaugeWidth, Theme.Leaf, 48).At((width - GaugeWidth) / 2 - 22, titleY)
                .Add(lblSkillCountGauge = Kit.Label(Theme.Tag, GaugeWidth - 20)));
        }
        else
        {
            root.Add(lblSkillCount = Kit.Label(left, textWidth).At(textX, 44 - height / 2f));
        }
    }
}
