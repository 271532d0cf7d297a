namespace Zubel.Engine;

/// <summary>A shape on a node that other shapes can meet.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's middle in the node's own space. The world is flat, so z plays no part in an overlap.</summary>
    public Vector3 Center { get; set; }

    protected Vector2 WorldCenter => Center == Vector3.Zero ? Node.WorldPosition : Node.ToWorld(Center.AsVector2());
}
