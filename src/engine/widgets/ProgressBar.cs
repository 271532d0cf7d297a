namespace Zubel.Engine;

/// <summary>Shows a value from 0 to 1 by how much of its foreground is filled.</summary>
public class ProgressBar : Widget
{
    public ProgressBar(Widget background, Sprite foreground)
    {
        Size = background.Size;
        Foreground = foreground;
        this.Add(background, foreground);
        foreground.Fill = 0;
    }

    public Sprite Foreground { get; }

    public virtual float Value
    {
        get => Foreground.Fill;
        set => Foreground.Fill = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
