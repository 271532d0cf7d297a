namespace Zubel.Engine;

/// <summary>Shows a <see cref="Engine.Texture"/>, stretched over its rectangle.</summary>
public sealed class TextureView : Widget
{
    public Texture? Texture { get; set; }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (Texture is not null)
            list.Add(new DrawCommand { Placement = placement, Area = Bounds, Texture = Texture });
    }
}
