namespace Tavro;

/// <summary>
/// A node's place in three dimensions: <c>node.GetOrAddComponent&lt;Transform&gt;()</c>. The flat part is the node's own; depth
/// and tilt are kept here and do not change how it is drawn. As a component it has the look-ups of <see
/// cref="ComponentExtension"/>.
/// </summary>
public sealed class Transform : Component
{
    private float z;
    private float scaleZ = 1;
    private Vector2 tilt;

    public Vector3 localPosition
    {
        get => new(Node.Position, z);
        set => (Node.Position, z) = (value.XY(), value.Z);
    }

    public Vector3 position
    {
        get => new(Node.WorldPosition, z + Inherited(above => above.Get<Transform>()?.z ?? 0));
        set => (Node.WorldPosition, z) = (value.XY(), z + value.Z - position.Z);
    }

    public Vector3 localScale
    {
        get => new(Node.Scale, scaleZ);
        set => (Node.Scale, scaleZ) = (value.XY(), value.Z);
    }

    /// <summary>The world rotation, in degrees.</summary>
    public Vector3 eulerAngles
    {
        get => new(tilt, Node.Rotation + Inherited(above => above.Rotation));
        set => (tilt, Node.Rotation) = (value.XY(), value.Z - Inherited(above => above.Rotation));
    }

    public Vector3 up => Vector3.Transform(Vector3.UnitY, eulerAngles.ToQuaternion());

    private float Inherited(Func<Node, float> share)
    {
        var sum = 0f;
        for (var above = Node.Parent; above is not (null or Camera); above = above.Parent)
            sum += share(above);
        return sum;
    }
}
