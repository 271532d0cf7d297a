namespace Zubel.Engine;

/// <summary>The part of a node's <see cref="Pose"/> that a track drives. Two tracks on one node add up.</summary>
public enum Channel
{
    Position,
    X,
    Y,
    Rotation,
    Scale,
    Alpha,

    /// <summary>Keyed with true and false.</summary>
    Visible,
}
