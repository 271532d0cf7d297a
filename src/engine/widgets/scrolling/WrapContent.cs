namespace Zubel.Engine;

/// <summary>
/// Shows a long row of evenly spaced items with a few cells: a cell that scrolls out at one end comes back at the other,
/// bound to another item.
/// </summary>
public sealed class WrapContent
{
    private readonly ScrollView view;
    private readonly Action<int, int> bind;
    private IReadOnlyList<Node> cells = [];
    private int[] bound = [];
    private int itemCount;

    /// <param name="view">What scrolls.</param>
    /// <param name="itemSize">From one item to the next.</param>
    /// <param name="bind">Told the index of a cell and of the item it is to show.</param>
    public WrapContent(ScrollView view, int itemSize, Action<int, int> bind)
    {
        this.view = view;
        this.bind = bind;
        ItemSize = itemSize;
        view.Moved += Wrap;
    }

    public int ItemSize { get; }

    /// <summary>Takes the cells, which must not outnumber the items, and binds every one afresh.</summary>
    public void Reset(IReadOnlyList<Node> newCells, int newItemCount)
    {
        (cells, itemCount) = (newCells, newItemCount);
        bound = [.. cells.Select(_ => -1)];
        view.ContentLength = itemCount * ItemSize;
        view.JumpTo(view.Offset);
    }

    /// <summary>How far along the content the middle of an item lies.</summary>
    public float MiddleOf(int item) => (item + 0.5f) * ItemSize;

    private void Wrap()
    {
        var middleItem = (view.Offset + view.ViewLength / 2) / ItemSize;
        var first = Math.Clamp((int)MathF.Round(middleItem - cells.Count / 2f), 0, itemCount - cells.Count);
        for (var item = first; item < first + cells.Count; item++)
        {
            var cell = item % cells.Count;
            if (bound[cell] == item)
                continue;
            bound[cell] = item;
            cells[cell].Position = view.Direction * MiddleOf(item);
            bind(cell, item);
        }
    }
}
