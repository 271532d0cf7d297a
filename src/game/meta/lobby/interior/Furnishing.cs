namespace Zubel;

/// <summary>Where the item of one type stands in the room.</summary>
/// <param name="Type">The item type.</param>
/// <param name="Position">Where the pivot of its picture goes.</param>
/// <param name="IsSurface">It lies under so much else that a click on it should not open the catalogue.</param>
public sealed record Furnishing(string Type, Vector2 Position, bool IsSurface = false)
{
    public const string Wall = "F14";
    public const string Counter = "F03";
    public const string Table = "F16";

    /// <summary>From the back to the front.</summary>
    public static IReadOnlyList<Furnishing> All { get; } =
    [
        new("F15", new(0, 190), IsSurface: true),
        new(Wall, new(0, 190), IsSurface: true),
        new("F17", new(0, -450), IsSurface: true),
        new("F04", new(0, 560)),
        new("F07", new(-270, 722)),
        new("F05", new(-284, 544)),
        new("F08", new(275, 550)),
        new("F11", new(438, 408)),
        new("F06", new(275, 820)),
        new("F02", new(-428, 150)),
        new("F10", new(-228, 150)),
        new("F01", new(238, 150)),
        new(Counter, new(0, -100)),
        new("F18", new(-270, 55)),
        new("F12", new(205, 55)),
        new("F13", new(328, 55)),
        new("F09", new(460, -70)),
        new(Table, Vector2.Zero, IsSurface: true),
    ];
}
