/*
 * Chained calls over a node's own setters and methods, generic so that the chain keeps the
 * concrete type: a Camera is still a Camera after At.
 */
namespace Zubel.Engine;

/// <summary>Lets a layout be written as one expression. Each call returns the node it was made on.</summary>
public static class NodeExtensions
{
    public static T Add<T>(this T parent, params IEnumerable<Node> children) where T : Node
    {
        // SetParent appends, so the order of the arguments becomes the drawing order, and a child
        // that hangs elsewhere is moved here.
        foreach (var child in children)
            child.SetParent(parent);
        return parent;
    }

    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        // Each create hook runs before the next component is attached, so it finds only those
        // listed before it.
        foreach (var component in components)
            node.AddComponent(component);
        return node;
    }

    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node
    {
        node.Position = position;
        return node;
    }

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Zoomed<T>(this T node, float zoom) where T : Node
    {
        node.Zoom = zoom;
        return node;
    }

    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.Rotation = degrees;
        return node;
    }

    public static T Tinted<T>(this T node, Color tint) where T : Node
    {
        node.Tint = tint;
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        // Set before the node joins a live parent, this keeps the enable hooks of its subtree from
        // running.
        node.Active = false;
        return node;
    }

    public static T Sized<T>(this T widget, float width, float height) where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }
}
