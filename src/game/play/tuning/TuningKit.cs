namespace Zubel;

/// <summary>The pieces of the developers' panels. No player reads them, so their words are not localised.</summary>
internal static class TuningKit
{
    public static Dialog Dialog(string title, Node closeButton, params IEnumerable<Node> rows)
    {
        var dialog = Kit.Dialog(width: 980, rows).Titled().ClosedBy(closeButton);
        dialog.Title!.Text = title;
        return dialog;
    }

    public static Label Caption(string text, float width)
    {
        var label = Kit.Label(Theme.Heading with { Size = 38, Align = TextAlign.Left }, width);
        label.Text = text;
        return label;
    }

    /// <summary>Rows on a card of their own.</summary>
    public static Widget Card(params IEnumerable<Node> rows)
    {
        var column = Kit.Column(8, rows);
        var card = Kit.Cell(column.Size.X + 70, column.Size.Y + 70, column);
        card.Touchable = true;
        return card;
    }
}
