namespace Zubel;

/// <summary>A drag is a vector in screen pixels, y upwards.</summary>
public static class Drag
{
    /// <summary>Whether the drag has come this far along either axis.</summary>
    public static bool IsOver(this Vector2 drag, float range) => MathF.Abs(drag.X) >= range || MathF.Abs(drag.Y) >= range;

    public static DirectionType ToDirection(this Vector2 drag) => new Vec2(drag).ConvertToDirType();

    /// <summary>The drag of length 1 that points this way.</summary>
    public static Vector2 ToDrag(this DirectionType direction) => direction.ToVector() * new Vector2(1, -1);

    /// <summary>The event that asks for a step the way of the drag. A tie goes to the horizontal axis.</summary>
    public static GameEventType ToStepEvent(this Vector2 drag)
    {
        if (MathF.Abs(drag.X) < MathF.Abs(drag.Y))
            return drag.Y > 0 ? GameEventType.Game_ClickUp : GameEventType.Game_ClickDown;
        return drag.X > 0 ? GameEventType.Game_ClickRight : GameEventType.Game_ClickLeft;
    }
}
