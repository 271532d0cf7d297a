namespace Tavro;

/// <summary>Lets the sprite it is on be placed and sized in its picture's own pixels.</summary>
public sealed class SpriteObject : Component
{
    /// <summary>Picture pixels to a unit of the parent.</summary>
    public float PPU => 1 / Node.Zoom;

    public float UPP => Node.Zoom;

    public Vector2 pixelSize => sprite.Size;

    public Vector2 unitSize => pixelSize * UPP;

    public Vector2 position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    public float x
    {
        get => position.X * PPU;
        set => position = position with { X = value * UPP };
    }

    public float y
    {
        get => position.Y * PPU;
        set => position = position with { Y = value * UPP };
    }

    /// <summary>How many pixels wide it shows.</summary>
    public float size
    {
        get => Node.Scale.X * pixelSize.X;
        set => SetSize(value);
    }

    public float radius
    {
        get => size / 2;
        set => size = 2 * value;
    }

    private Sprite sprite => (Sprite)Node;

    public void SetSize(float size) => Node.Scale = new Vector2(size / pixelSize.X);

    public void SetColor(Color color) => sprite.Color = color;

    public void Dispose() => Node.Destroy();
}
