namespace Zubel.Engine;

/// <summary>A visible widget and where it is.</summary>
public readonly record struct PlacedWidget(Widget Widget, Placement Placement)
{
    /// <summary>The part of the screen that the widget covers.</summary>
    public Rect ScreenBounds => Widget.Bounds.Transformed(Placement.Transform).Intersect(Placement.Clip);

    /// <summary>A widget without a rectangle, such as a particle system, may draw anywhere.</summary>
    internal bool IsOutOfSight => Widget.Size != Vector2.Zero && ScreenBounds.IsEmpty;

    internal bool IsTouchedAt(Vector2 point) =>
        Widget.Touchable
        && Placement.Clip.Contains(point)
        && Matrix3x2.Invert(Placement.Transform, out var toLocal)
        && Widget.Bounds.Contains(Vector2.Transform(point, toLocal))
        && !IgnoresPointer(Widget);

    private static bool IgnoresPointer(Node? node) =>
        node is not null && (node is Widget { IgnoresPointer: true } || IgnoresPointer(node.Parent));
}
