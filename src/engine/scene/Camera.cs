namespace Zubel.Engine;

/// <summary>
/// A window onto a world of its own: its children stand in world units, and their sprites are drawn by sorting order. It is
/// a widget like any other, so it may fill the screen or sit inside a popup.
/// </summary>
public sealed class Camera : Widget
{
    public Camera(Vector2 size, float orthographicSize)
    {
        Size = size;
        OrthographicSize = orthographicSize;
    }

    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; }

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Focus { get; set; }

    public float PixelsPerUnit => Size.Y / 2 / OrthographicSize;

    internal override Matrix3x2 ChildrenToParent =>
        Matrix3x2.CreateTranslation(-Focus) * Matrix3x2.CreateScale(PixelsPerUnit) * LocalToParent;

    public Vector2 WorldToScreen(Vector2 world) => LocalToScreen(world);

    public Vector2 ScreenToWorld(Vector2 screen) => ScreenToLocal(screen);
}
