namespace Zubel.Engine;

/// <summary>Turns the pointer into the hovers, presses, clicks and drags of the widget under it.</summary>
internal sealed class PointerRouter(World world)
{
    private Widget? hovered;
    private Widget? pressed;
    private Widget? dragged;
    private Vector2 pressedAt;
    private Vector2 position;
    private bool moved;

    public Widget? Pick(Vector2 point) => world.Display().HitTest(point);

    public void Press(Vector2 point, Widget? target)
    {
        pressedAt = position = point;
        pressed = target;
        target?.OnPress(true, point);
    }

    public void Move(Vector2 point)
    {
        var from = position;
        position = point;
        moved = true;
        if (dragged is not null)
            dragged.OnDrag(from, point);
        else if (pressed is not null && Vector2.Distance(point, pressedAt) >= Gestures.DragThreshold)
            TryStartDrag(pressed);
    }

    public void Release(bool cancelled)
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        pressed = dragged = null;
        wasDragged?.OnDragEnd();
        if (wasPressed is null)
            return;

        // Tested before the release is reported: a popup that has since covered the widget takes the click away.
        var clicked = !cancelled && Pick(position) == wasPressed;
        wasPressed.OnPress(false, position);
        if (clicked)
            wasPressed.OnClick();
    }

    public void Wheel(Vector2 point, float notches)
    {
        for (Node? node = Pick(point); node is not null; node = node.Parent)
        {
            if (node is Widget widget && widget.OnWheel(notches))
                return;
        }
    }

    /// <summary>Once a frame: lets go of a widget that has left the screen, and follows the hover.</summary>
    public void Settle()
    {
        if (pressed is { IsLive: false } || dragged is { IsLive: false })
            Release(cancelled: true);
        if (!moved && hovered is not { IsLive: false })
            return;
        moved = false;
        var (before, now) = (hovered, dragged is null ? Pick(position) : null);
        if (now == before)
            return;
        hovered = now;
        before?.OnHover(false);
        now?.OnHover(true);
    }

    // The nearest widget that wants the drag takes over, so a list scrolls even when it is gripped by a button inside it.
    private void TryStartDrag(Widget gripped)
    {
        for (Node? node = gripped; node is not null; node = node.Parent)
        {
            if (node is not Widget widget || !widget.OnDragStart())
                continue;
            (pressed, dragged) = (null, widget);
            gripped.OnPress(false, position);
            widget.OnDrag(pressedAt, position);
            return;
        }
    }
}
