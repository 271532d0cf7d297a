namespace Zubel;

/// <summary>One way of setting the tables: its children are the places.</summary>
public sealed class CustomerPivotContainer(int placeCount) : View
{
    public IReadOnlyList<Node> GetPivots() => Node.Children;

    protected override void Build(Widget root) => root.Add(Room.Tables(placeCount).Select(table => new Node("Pivot").At(table)));
}
