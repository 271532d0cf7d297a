namespace Zubel.Engine;

/// <summary>A rectangle of one colour, for veils and fades.</summary>
public sealed class Box : Widget
{
    public Box(Vector2 size, Color color)
    {
        Size = size;
        Color = color;
    }

    public Color Color { get; set; }

    protected internal override void Draw(DrawList list, in Placement placement) =>
        list.Add(new DrawCommand { Placement = placement with { Tint = placement.Tint * Color }, Area = Bounds });
}
