namespace Zubel.Engine;

/// <summary>A touch as it stands at one moment.</summary>
/// <param name="Position">On the screen.</param>
/// <param name="StartPosition">Where it went down.</param>
/// <param name="Delta">The movement since the last held report.</param>
/// <param name="Duration">Real seconds since it went down.</param>
/// <param name="Picked">The touchable widget it went down on, if any.</param>
public readonly record struct Gesture(Vector2 Position, Vector2 StartPosition, Vector2 Delta, float Duration, Widget? Picked)
{
    public Vector2 WorldPoint(Camera camera) => camera.ScreenToWorld(Position);
}
