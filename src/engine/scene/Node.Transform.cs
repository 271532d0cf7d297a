namespace Zubel.Engine;

public partial class Node
{
    /// <summary>Relative to the parent, y upwards.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>For motion and mirroring. For a lasting change of size use <see cref="Zoom"/>, which keeps art sharp.</summary>
    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>The size this subtree is meant to be seen at: its art and text are rasterised for it.</summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Multiplies the colours of this subtree.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Fades this subtree. At 0 it takes no input either.</summary>
    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Keeps the subtree off the screen while its components run on. A clip may overrule it.</summary>
    public bool Hidden { get; set; }

    /// <summary>What a clip lays over the node's own transform, so that clips and code never fight over it.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>In the world of the camera that the node is under; under no camera, that is the screen.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Where the node is on the screen, through any camera.</summary>
    public Vector2 ScreenPosition
    {
        get => Parent?.LocalToScreen(Position) ?? Position;
        set => Position = Parent?.ScreenToLocal(value) ?? value;
    }

    /// <summary>From the space that the children stand in to the parent's.</summary>
    internal virtual Matrix3x2 ChildrenToParent => LocalToParent;

    internal Matrix3x2 LocalToParent
    {
        get
        {
            var scale = Scale * Pose.Scale * Zoom;
            var at = Position + Pose.Offset * Zoom;
            var degrees = Rotation + Pose.Rotation;
            var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
            return new Matrix3x2(cos * scale.X, sin * scale.X, -sin * scale.Y, cos * scale.Y, at.X, at.Y);
        }
    }

    private Matrix3x2 ChildrenToScreen => Parent is null ? ChildrenToParent : ChildrenToParent * Parent.ChildrenToScreen;

    private Matrix3x2 ChildrenToWorld =>
        this is Camera ? Matrix3x2.Identity : Parent is null ? LocalToParent : LocalToParent * Parent.ChildrenToWorld;

    /// <summary>The world point of a child at <paramref name="local"/>.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, ChildrenToWorld);

    public Vector2 ToLocal(Vector2 world) => Undo(ChildrenToWorld, world);

    public Vector2 LocalToScreen(Vector2 local) => Vector2.Transform(local, ChildrenToScreen);

    public Vector2 ScreenToLocal(Vector2 screen) => Undo(ChildrenToScreen, screen);

    // A node scaled to nothing has a single point.
    private static Vector2 Undo(Matrix3x2 transform, Vector2 point) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;
}
