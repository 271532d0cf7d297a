namespace Zubel;

/// <summary>A floor tile was added at a cell.</summary>
public sealed record FloorAddEvent(Vec2 pos);
