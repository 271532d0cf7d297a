namespace Zubel;

public static partial class Kit
{
    /// <summary>Stands widgets side by side, by their sizes. It places them once: hiding one later leaves its gap.</summary>
    public static Widget Row(float gap, params IEnumerable<Node> items) => Line(Vector2.UnitX, gap, [.. items]);

    /// <summary>Stands widgets one under the other, by their sizes. It places them once.</summary>
    public static Widget Column(float gap, params IEnumerable<Node> items) => Line(-Vector2.UnitY, gap, [.. items]);

    /// <summary>Fills rows of <paramref name="columns"/> widgets; a short last row is centred.</summary>
    public static Widget Grid(int columns, float gap, params IEnumerable<Node> items) =>
        Column(gap, items.Chunk(columns).Select(row => Row(gap, row)));

    /// <summary>Room of a given size in a row or a column, for things that are placed by hand or take turns.</summary>
    public static Widget Area(float width, float height, params IEnumerable<Node> content) =>
        new Widget().Sized(width, height).Add(content);

    private static Widget Line(Vector2 direction, float gap, Node[] items)
    {
        var along = Vector2.Abs(direction);
        var boxes = Array.ConvertAll(items, BoxOf);
        var length = boxes.Sum(box => Vector2.Dot(box.Size, along) + gap) - gap;
        var across = boxes.Aggregate(Vector2.Zero, (widest, box) => Vector2.Max(widest, box.Size)) * (Vector2.One - along);
        var reached = -length / 2;
        for (var i = 0; i < items.Length; i++)
        {
            var extent = Vector2.Dot(boxes[i].Size, along);
            items[i].Position += direction * (reached + extent / 2) - boxes[i].Center;
            reached += extent + gap;
        }
        return new Widget { Size = along * length + across }.Add(items);
    }

    private static Rect BoxOf(Node node) =>
        node is Widget widget ? new Rect(widget.Bounds.Min * node.Zoom, widget.Bounds.Max * node.Zoom) : default;
}
