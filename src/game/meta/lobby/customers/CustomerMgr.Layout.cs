/*
 * Lays out one pivot container for each possible number of places, and a skip button above
 * everything that floats over the room.
 */
namespace Zubel;

public sealed partial class CustomerMgr
{
    public const string SkipButtonName = "BtnActSkip";

    private CustomerPivotContainer[] pivotContainers = [];
    private KitButton btnSkip = null!;

    protected override void Build(Widget root)
    {
        // Kept in order of size, because CreateNewCustomers finds the container at index count -
        // 1.
        pivotContainers = [.. Enumerable.Range(1, Seating.CUSTOMER_MAX_COUNT).Select(n => new CustomerPivotContainer(n).Built())];
        btnSkip = Kit.IconButton("Skip", Theme.Blue, 116).Named(SkipButtonName).At(460, 0).PoppingIn().Inactive();
        root.Add(pivotContainers.Select(container => container.Node)).Add(btnSkip.SortedAt(Room.OverheadOrder + 1));
    }
}
