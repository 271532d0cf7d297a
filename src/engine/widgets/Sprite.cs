namespace Zubel.Engine;

/// <summary>
/// Shows a picture. Left alone it has the picture's own size and pivot. Given a size, it is centred on its position, and a
/// sliced picture stretches to that size while any other is fitted inside it.
/// </summary>
public class Sprite : Widget
{
    private readonly PictureLayer? layer;
    private Picture? picture;
    private bool sized;

    public Sprite(string picture = "") => PictureName = picture;

    public Sprite(string picture, float width, float height)
        : this(picture) => Size = new Vector2(width, height);

    internal Sprite(Picture whole, PictureLayer part)
        : base(part.Id)
    {
        (picture, layer) = (whole, part);
        Adopt(whole.Size, part.Joint);
    }

    /// <summary>The picture's name; empty shows nothing.</summary>
    public string PictureName
    {
        get => picture?.Name ?? "";
        set
        {
            picture = value == "" ? null : World.Current.Art.Find(value);
            if (!sized && picture is not null)
                Adopt(picture.Size, picture.Pivot);
        }
    }

    public override Vector2 Size
    {
        get => base.Size;
        set
        {
            if (!sized)
                Pivot = new Vector2(0.5f);
            sized = true;
            base.Size = value;
        }
    }

    /// <summary>Colours this sprite alone, where <see cref="Node.Tint"/> would colour its children too.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Fills the whole rectangle with a picture that is not sliced, whatever its proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>The share that shows, from the left or, with <see cref="FillsUpwards"/>, from the bottom.</summary>
    public float Fill { get; set; } = 1;

    public bool FillsUpwards { get; set; }

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        if (picture is null || layer is { HasShapes: false } || Bounds.IsEmpty)
            return;
        var tinted = placement with { Tint = placement.Tint * Color };
        if (Fill < 1)
        {
            var shown = Size * (FillsUpwards ? new Vector2(1, MathF.Max(Fill, 0)) : new Vector2(MathF.Max(Fill, 0), 1));
            var onScreen = new Rect(Bounds.Min, Bounds.Min + shown).Transformed(tinted.Transform);
            tinted = tinted with { Clip = tinted.Clip.Intersect(onScreen) };
        }
        if (sized && picture.Middle is { } middle)
        {
            DrawSliced(list, tinted, picture.Size, middle);
            return;
        }
        var ratio = Size / picture.Size;
        var scale = MathF.Min(ratio.X, ratio.Y);
        var area = Stretches ? Bounds : Rect.Around(Bounds.Center, picture.Size * scale);
        DrawPart(list, tinted with { Detail = tinted.Detail * scale }, area, new Rect(Vector2.Zero, picture.Size));
    }

    private void DrawSliced(DrawList list, in Placement placement, Vector2 whole, Rect middle)
    {
        // Where the rectangle is too small for the borders they shrink, all alike, so that round ends stay round.
        var room = Size / Vector2.Max(whole - middle.Size, Vector2.One);
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        var (near, far, box) = (middle.Min * scale, (whole - middle.Max) * scale, Bounds);
        ReadOnlySpan<float> xs = [box.Min.X, box.Min.X + near.X, box.Max.X - far.X, box.Max.X];
        ReadOnlySpan<float> ys = [box.Max.Y, box.Max.Y - near.Y, box.Min.Y + far.Y, box.Min.Y];
        ReadOnlySpan<float> us = [0, middle.Min.X, middle.Max.X, whole.X];
        ReadOnlySpan<float> vs = [0, middle.Min.Y, middle.Max.Y, whole.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var area = new Rect(xs[column], ys[row + 1], xs[column + 1], ys[row]);
                if (!area.IsEmpty)
                    DrawPart(list, placement, area, new Rect(us[column], vs[row], us[column + 1], vs[row + 1]));
            }
        }
    }

    private void DrawPart(DrawList list, in Placement placement, Rect area, Rect source) =>
        list.Add(new DrawCommand { Placement = placement, Area = area, Picture = picture, Layer = layer, Source = source });

    private void Adopt(Vector2 size, Vector2 pivot)
    {
        base.Size = size;
        Pivot = new Vector2(pivot.X / size.X, 1 - pivot.Y / size.Y);
    }
}
