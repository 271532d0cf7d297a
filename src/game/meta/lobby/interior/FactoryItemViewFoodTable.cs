/*
 * Builds a table with a plate for every possible guest once, and then shows only as many as are
 * asked for. Arrange has to follow Build, and PickPivot relies on the count that Arrange stored.
 */
namespace Zubel;

/// <summary>The guests' tables, one for each place, laid with the plate of the player's level.</summary>
public sealed class FactoryItemViewFoodTable(string itemName) : FactoryItemViewItemBase(itemName)
{
    private Sprite[] tables = [];
    private PlateViewer[] plates = [];
    private int tableCount;

    public void Arrange(int count)
    {
        tableCount = count;
        foreach (var table in tables)
            table.Active = false;
        // Zip ends with the shorter list, so tables beyond the count stay hidden. The order comes
        // from the foot's height, which settles which table covers which.
        foreach (var (table, foot) in tables.Zip(Room.Tables(count)))
            table.At(foot).SortedAt(Room.OrderAt(foot.Y)).Active = true;
    }

    /// <summary>
    /// Draws an index from 0 to tableCount - 1, so coins come only from tables laid out.
    /// </summary>
    public override Vector2 PickPivot() => tables[World.CosmeticRandom.Next(tableCount)].ToWorld(Room.PlateOnTable);

    protected override void Build(Widget root)
    {
        plates = [.. Enumerable.Range(0, Seating.CUSTOMER_MAX_COUNT).Select(_ => new Sprite().AddComponent<PlateViewer>())];
        tables = Array.ConvertAll(plates,
            plate => new Sprite(Picture).Add(plate.Node.Zoomed(Room.PlateZoom).At(Room.PlateOnTable)));
        root.Add(tables);
        SetPlacementAct(tables.Aggregate(new Clip(), Drop));
    }

    protected override void OnEnable()
    {
        EventBus.Subscribe(OnGameEventNoParam);
        // The level may have changed while the tables were disabled and not listening.
        SetPlates();
    }

    protected override void OnDisable() => EventBus.Unsubscribe(OnGameEventNoParam);

    private void OnGameEventNoParam(GameEventType e)
    {
        if (e == GameEventType.ChangeUserLevel)
            SetPlates();
    }

    private void SetPlates() => plates.ForEach(plate => plate.Set(UserStorage.UserLevel));
}
