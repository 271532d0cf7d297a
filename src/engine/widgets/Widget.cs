namespace Zubel.Engine;

/// <summary>A node with a rectangle: it may draw, clip its children and take the pointer. By itself it draws nothing.</summary>
public class Widget(string name = "") : Node(name)
{
    /// <summary>The pointer went down on the widget (true), or let go of it (false).</summary>
    public event Action<bool>? Pressed;

    public event Action<bool>? Hovered;

    /// <summary>Called when a press ends on the widget. Assign to replace the handlers, or add to them.</summary>
    public Action? Clicked { get; set; }

    public virtual Vector2 Size { get; set; }

    /// <summary>The point of the rectangle that stands on the position, from (0, 0) bottom left to (1, 1) top right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>Whether the pointer stops here rather than reaching what lies behind.</summary>
    public bool Touchable { get; set; }

    /// <summary>Lets the pointer pass through this widget and all below it, touchable or not.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Whether the children are cut off at the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Under a camera, higher orders are drawn over lower ones.</summary>
    public int SortingOrder { get; set; }

    protected internal virtual void Draw(DrawList list, in Placement placement) { }

    protected internal virtual void OnPress(bool down, Vector2 point) => Pressed?.Invoke(down);

    protected internal virtual void OnHover(bool over) => Hovered?.Invoke(over);

    protected internal virtual void OnClick() => Clicked?.Invoke();

    /// <summary>Offers a drag that began on this widget or below it. True takes it, and it is then no click.</summary>
    protected internal virtual bool OnDragStart() => false;

    /// <summary>The drag went from one screen point to another.</summary>
    protected internal virtual void OnDrag(Vector2 from, Vector2 to) { }

    protected internal virtual void OnDragEnd() { }

    /// <summary>Offers a turn of the wheel over this widget or one below it. True takes it.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    protected internal virtual void OnFocus(bool focused) { }

    protected internal virtual void OnKey(Key key) { }

    protected internal virtual void OnText(string text) { }
}
