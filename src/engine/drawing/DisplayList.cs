using System.Runtime.InteropServices;

namespace Zubel.Engine;

/// <summary>
/// The visible widgets from the back to the front: by panel depth, then in the order of the tree, and under a camera by
/// sorting order. Drawing walks it forwards and the pointer walks it backwards, so what is seen on top is what is hit.
/// </summary>
public sealed class DisplayList
{
    private readonly List<PlacedWidget> widgets = [];

    // Depth, camera group, sorting order and index in the list, 16 bits each, so that they sort as plain numbers.
    private readonly List<long> keys = [];

    public int Count => keys.Count;

    public ref readonly PlacedWidget this[int index] => ref CollectionsMarshal.AsSpan(widgets)[(ushort)keys[index]];

    public Enumerator GetEnumerator() => new(this);

    /// <summary>The widget that a press at this screen point goes to.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (this[i].IsTouchedAt(point))
                return this[i].Widget;
        }
        return null;
    }

    internal DisplayList Rebuild(SceneManager scenes)
    {
        widgets.Clear();
        keys.Clear();
        var screen = new Placement(Matrix3x2.Identity, Color.White, Screen.Bounds, 1);
        Visit(scenes.Root, screen, depth: 0, cameraGroup: null);
        Visit(scenes.Persistent, screen, depth: 0, cameraGroup: null);
        keys.Sort();
        return this;
    }

    private static long KeyOf(int depth, int group, int order, int index) =>
        (long)short.CreateSaturating(depth) << 48
        | (long)group << 32
        | (long)(short.CreateSaturating(order) - short.MinValue) << 16
        | checked((ushort)index);

    private void Visit(Node node, in Placement above, int depth, int? cameraGroup)
    {
        if (!node.IsLive)
            return;
        var pose = node.Pose;
        var tint = above.Tint * node.Tint.WithAlpha(Math.Clamp(node.Alpha * pose.Alpha, 0, 1));
        if (tint.A <= 0 || !(pose.Visible ?? !node.Hidden))
            return;

        var here = new Placement(node.LocalToParent * above.Transform, tint, above.Clip, above.Detail * node.Zoom);
        if (node is Widget widget)
        {
            var index = widgets.Count;
            depth = widget is Panel panel ? panel.Depth : depth;
            widgets.Add(new PlacedWidget(widget, here));
            keys.Add(KeyOf(depth, cameraGroup ?? index, cameraGroup is null ? 0 : widget.SortingOrder, index));
            if (widget.Clips)
                here = here with { Clip = here.Clip.Intersect(widget.Bounds.Transformed(here.Transform)) };
            if (widget is Camera camera)
            {
                var intoWorld = node.ChildrenToParent * above.Transform;
                here = here with { Transform = intoWorld, Detail = here.Detail * camera.PixelsPerUnit };
                cameraGroup = index + 1;
            }
        }
        foreach (var child in node.ChildList)
            Visit(child, here, depth, cameraGroup);
    }

    /// <summary>Walks the list without allocating.</summary>
    public struct Enumerator(DisplayList list)
    {
        private int index = -1;

        public readonly ref readonly PlacedWidget Current => ref list[index];

        public bool MoveNext() => ++index < list.Count;
    }
}
