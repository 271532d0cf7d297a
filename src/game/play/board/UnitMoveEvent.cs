namespace Zubel;

/// <summary>A crate or the chef goes from one cell to another. The direction and the pace are the model's.</summary>
public sealed record UnitMoveEvent(Vec2 from, Vec2 to, BoardModel target);
