/*
 * Turns a press or drag into a value from 0 to 1: both go through Follow, which sets Value, and
 * that moves the fill and the thumb together.
 */
namespace Zubel.Engine;

/// <summary>A bar that the player sets by pressing or dragging.</summary>
public sealed class Slider : ProgressBar
{
    private readonly Node thumb;

    public Slider(Widget background, Sprite foreground, Node thumb)
        : base(background, foreground)
    {
        this.thumb = thumb;
        this.Add(thumb);
        Touchable = true;
        Value = 0;
    }

    /// <summary>The player moved it. Setting <see cref="Value"/> does not raise this.</summary>
    public event Action<float>? Changed;

    public override float Value
    {
        set
        {
            base.Value = value;
            // Measured from the middle of the bar: 0.25 on a foreground 200 wide puts the thumb at
            // -50.
            thumb.Position = new Vector2((Value - 0.5f) * Foreground.Size.X, 0);
        }
    }

    protected internal override void OnPress(bool down, Vector2 point)
    {
        if (down)
            Follow(point);
    }

    protected internal override bool OnDragStart() => true;

    protected internal override void OnDrag(Vector2 from, Vector2 to) => Follow(to);

    private void Follow(Vector2 point)
    {
        var before = Value;
        Value = ScreenToLocal(point).X / Foreground.Size.X + 0.5f;
        // Value is clamped by now, so dragging on past an end raises nothing more.
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
