using Zubel.Engine;

namespace Zubel.Desktop;

/// <summary>A piece of advice about the game, with the chef who gives it and a picture of what it is about.</summary>
public sealed record Tip(string TextKey, string Chef, string Picture, Color Color)
{
    public static readonly IReadOnlyList<Tip> All =
    [
        new("TIP_CORNER", "Players/Player_001", "Crates/Crate_001", Color.Hex(0x4FBDB3)),
        new("TIP_INTERIOR", "Players/Player_006", "Interior/F01_02", Color.Hex(0xF5A94F)),
        new("TIP_STARS", "Players/Player_011", "UI/Icon/Star", Color.Hex(0x7F9CF0)),
        new("TIP_FAR_PLATE", "Players/Player_016", "Crates/Crate_011", Color.Hex(0xF08A7B)),
        new("TIP_SKILLS", "Players/Player_021", "UI/Icon/Chef", Color.Hex(0x86C45F)),
        new("TIP_DAILY", "Players/Player_025", "UI/Icon/Daily", Color.Hex(0xB18BE0)),
        new("TIP_ADD_FLOOR", "Players/Player_029", "UI/Icon/ItemAddFloor", Color.Hex(0x5DB4E6)),
        new("TIP_FOODS", "Players/Player_033", "Crates/Crate_007", Color.Hex(0xF08FB2)),
    ];
}
