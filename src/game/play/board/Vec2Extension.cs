namespace Zubel;

/// <summary>Turns drags into directions.</summary>
public static class Vec2Extension
{
    /// <summary>The direction of a drag whose y grows upwards. A tie goes to the horizontal axis.</summary>
    public static DirectionType ConvertToDirType(this Vec2 v)
    {
        if (Math.Abs(v.x) < Math.Abs(v.y))
            return v.y > 0 ? DirectionType.U : DirectionType.D;
        return v.x > 0 ? DirectionType.R : DirectionType.L;
    }
}
