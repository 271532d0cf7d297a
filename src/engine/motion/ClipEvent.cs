namespace Zubel.Engine;

/// <summary>A call that a clip makes as it passes a moment, given the node that plays it.</summary>
internal readonly record struct ClipEvent(float Time, Action<Node> Fire);
