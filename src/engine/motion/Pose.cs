namespace Zubel.Engine;

/// <summary>What a clip does to one node, on top of the node's own transform.</summary>
/// <param name="Offset">Added to the position, in the node's own zoomed units.</param>
/// <param name="Rotation">Added to the rotation.</param>
/// <param name="Scale">Multiplies the scale.</param>
/// <param name="Alpha">Multiplies the alpha.</param>
/// <param name="Visible">Overrules <see cref="Node.Hidden"/> when set.</param>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha, bool? Visible)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1, null);

    /// <summary>Blends the motion; what is shown and how faintly switches at once.</summary>
    public static Pose Blend(in Pose from, in Pose to, float t) => to with
    {
        Offset = Vector2.Lerp(from.Offset, to.Offset, t),
        Rotation = float.Lerp(from.Rotation, to.Rotation, t),
        Scale = Vector2.Lerp(from.Scale, to.Scale, t),
    };

    internal Pose With(Channel channel, Vector2 value) => channel switch
    {
        Channel.Position => this with { Offset = Offset + value },
        Channel.X => this with { Offset = Offset + new Vector2(value.X, 0) },
        Channel.Y => this with { Offset = Offset + new Vector2(0, value.X) },
        Channel.Rotation => this with { Rotation = Rotation + value.X },
        Channel.Scale => this with { Scale = Scale * value },
        Channel.Alpha => this with { Alpha = Alpha * value.X },
        _ => this with { Visible = value.X != 0 },
    };
}
