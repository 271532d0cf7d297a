namespace Zubel;

/// <summary>Darkens the screen but for a circle around its position, which narrows onto its mark each time it is shown.</summary>
public sealed class Spotlight : Node
{
    // The clear part of the picture. A circle of 100 or more leaves the dark part wide enough for the screen.
    private const float PictureRadius = 24;

    private readonly Sprite shade = new("UI/Spotlight") { Alpha = 0.66f };

    public Spotlight() => this.Add(shade.With(Animation.Playing(new Clip()
        .Track(shade, Channel.Scale, (0, 5), (0.45f, 1, Ease.OutCubic))
        .Track(shade, Channel.Alpha, (0, 0), (0.25f, 1)))));

    public float Radius
    {
        get => shade.Scale.X * PictureRadius;
        set => shade.Scale = new Vector2(value / PictureRadius);
    }
}
