namespace Zubel;

/// <summary>
/// One floor tile, or its shadow. Every rim is drawn under every face, so only the outside of a board has an outline.
/// </summary>
public sealed class TileFloor : Component
{
    private Puppet? art;
    private int addedDepth;

    /// <summary>The shape code; 0 shows nothing.</summary>
    public int type { get; private set; }

    public int row { get; private set; }

    public int col { get; private set; }

    /// <summary>Shows the tile's bare silhouette instead, from the next change of type on.</summary>
    public bool IsShadow { get; set; }

    public void SetType(int type, int row, int col)
    {
        (this.row, this.col) = (row, col);
        if (type == this.type)
            return;

        this.type = type;
        art?.Destroy();
        art = type == 0 ? null : new Puppet($"Floor/Floor_{type:D2}").Zoomed(BoardSpace.ArtZoom);
        art?.SetParent(Node);
        Dress();
    }

    /// <summary>Brings the tile forward in the drawing order, or back with a negative amount.</summary>
    public void AddDepth(int add)
    {
        addedDepth += add;
        Dress();
    }

    private void Dress()
    {
        Dress("shadow", BoardOrder.FloorShadow, IsShadow);
        Dress("rim", BoardOrder.FloorRim, !IsShadow);
        Dress("face", BoardOrder.FloorFace, !IsShadow);
    }

    private void Dress(string layer, int order, bool shown)
    {
        if (art?[layer] is { } sprite)
            (sprite.SortingOrder, sprite.Hidden) = (order + addedDepth, !shown);
    }
}
