/*
 * Shows a short text on a plate that resizes with it; the constructor and Show both go through
 * Text, whose setter does the measuring.
 */
using System.Globalization;

namespace Zubel;

/// <summary>A red pill with a count or a short word, as wide as that needs.</summary>
public sealed class Badge : Widget
{
    private const float Height = 56;
    private const float MaxWidth = 200;

    private readonly Sprite plate = new("UI/Badge", Height, Height);
    private readonly Label label = new(Theme.Tag with { Size = 34, Outline = 4 }, MaxWidth, Height);

    public Badge(string text = "!")
    {
        this.Add(plate, label);
        Text = text;
    }

    public string Text
    {
        get => label.Text;
        set
        {
            // Must come before the measuring: a block 20 wide keeps the minimum of 56, one 60 wide
            // gives 82.
            label.Text = value;
            Size = plate.Size = new Vector2(MathF.Max(Height, label.Block.Size.X + 22), Height);
        }
    }

    public void Show(int count) => Text = count.ToString(CultureInfo.InvariantCulture);
}
