/*
 * Lays out the dialog that compares two copies of the progress: a question, two cards side by
 * side, and the buttons to cancel or confirm. A subclass calls the longer Build with its texts and
 * the two places, and that call fills the label and button fields. Init and Set use those fields,
 * so Build has to run before them.
 */
namespace Zubel;

public abstract partial class PanelWarningData
{
    protected static readonly Place Cloud = new("Cloud", "CLOUD_IN_CLOUD");
    protected static readonly Place Device = new("Home", "CLOUD_ON_DEVICE");

    private const float CardWidth = 390;

    /// <summary>
    /// The order must match the one in Fill, which pairs labels with stage, level, coins and gems
    /// by position.
    /// </summary>
    private static readonly (string Icon, string Key)[] Facts =
        [("Steps", "CLOUD_STAGE"), ("Star", "CLOUD_LEVEL"), ("Coin", "CLOUD_COINS"), ("Gem", "CLOUD_GEMS")];

    private Label[] lblsOld = null!;
    private Label[] lblsNew = null!;
    private KitButton btnOk = null!;
    private KitButton btnCancel = null!;

    /// <summary>
    /// The places only say where each copy is kept, with the one to be replaced on the left; Set
    /// supplies the numbers later.
    /// </summary>
    protected void Build(Widget root, string actionKey, string questionKey, Place old, Place replacement) => root.Add(
        Kit.Veil(),
        Kit.Dialog(width: 980,
            Kit.Paragraph(questionKey, 840, 190),
            Kit.Row(6,
                Card("UI/Cell", old, "CLOUD_REPLACED", Theme.Tomato, out lblsOld).PoppingIn(0.08f),
                Kit.Icon("Back", 84).Pulsing(0.16f, 0.8f),
                Card("UI/CellSelected", replacement, "CLOUD_KEPT", Theme.Leaf, out lblsNew).PoppingIn(0.18f)),
            Kit.Row(Theme.Gap,
                btnCancel = Kit.Button("UI_CANCEL", Theme.Plain),
                btnOk = Kit.Button(actionKey, Theme.Green))).Titled(actionKey));

    private static Sprite Card(string picture, Place place, string fateKey, Color fateColor, out Label[] values)
    {
        // Made into an array at once, because the labels placed in the rows must be the same
        // objects that are handed out for Fill to write to.
        values = [.. Facts.Select(_ => Kit.Label(Theme.Heading with { Size = 46, Align = TextAlign.Left }, 250, 58))];
        var rows = Facts.Zip(values, (fact, value) => Kit.Row(14,
            Kit.Icon(fact.Icon, 72),
            Kit.Column(-10, Kit.Text(fact.Key, Theme.Note with { Align = TextAlign.Left }, 250, 46), value)));
        return new Sprite(picture, CardWidth, 730).Add(Kit.Column(4,
        [
            Kit.Icon(place.Icon, 110),
            Kit.Text(place.Key, Theme.Heading with { Size = 42 }, CardWidth - 50),
            .. rows,
            new Sprite("UI/Round", CardWidth - 70, 68) { Color = fateColor }.Add(Kit.Text(fateKey, Theme.Tag, CardWidth - 100)),
        ]).At(0, 6));
    }

    /// <summary>Where a copy is kept.</summary>
    protected sealed record Place(string Icon, string Key);
}
