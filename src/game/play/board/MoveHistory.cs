namespace Zubel;

/// <summary>One step, as much of it as undoing takes. Without a push the crate's cells are (0, 0).</summary>
public readonly record struct MoveHistory(
    DirectionType direction, bool isPushedCrate, Vec2 playerFrom, Vec2 playerTo,
    Vec2 crateFrom = default, Vec2 crateTo = default);
