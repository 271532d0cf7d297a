namespace Zubel.CrateSolver;

/// <summary>One delivery: the route of a crate to a goal.</summary>
public sealed record TrackingInfo(Path path, Position crate, Position goal);
