namespace Zubel;

/// <summary>The floor plan of the restaurant, in pixels from the middle of the screen.</summary>
public static class Room
{
    /// <summary>Guests on their way are drawn over the furnishings and behind every table.</summary>
    public const int AisleOrder = 1;

    /// <summary>What floats over the room: balloons, dishes in the air, coins.</summary>
    public const int OverheadOrder = 5000;

    /// <summary>The line that guests come and go along, between the counter and the tables.</summary>
    public const float AisleY = -370;

    public const float PlateZoom = 0.8f;

    /// <summary>Where the chef hands a dish over.</summary>
    public static readonly Vector2 Pass = new(0, 110);

    /// <summary>From the foot of a table to the plate on it.</summary>
    public static readonly Vector2 PlateOnTable = new(0, 112);

    /// <summary>The foot of each table, for one to five places.</summary>
    public static Vector2[] Tables(int count) => count switch
    {
        1 => [new(0, -570)],
        2 => [new(-200, -570), new(200, -570)],
        3 => [new(0, -520), new(-330, -590), new(330, -590)],
        4 => [new(-130, -520), new(130, -520), new(-390, -600), new(390, -600)],
        _ => [new(0, -610), new(-205, -500), new(205, -500), new(-412, -610), new(412, -610)],
    };

    /// <summary>The sorting order of what stands at a height of the floor: the lower on the screen, the nearer.</summary>
    public static int OrderAt(float y) => (int)(Screen.Top - y);

    /// <summary>Gives a node and all in it one sorting order, within which they keep the order of the tree.</summary>
    public static T SortedAt<T>(this T node, int order) where T : Node
    {
        foreach (var widget in node.FindAll<Widget>(includeInactive: true))
            widget.SortingOrder = order;
        return node;
    }
}
