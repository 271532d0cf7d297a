namespace Zubel.Engine;

/// <summary>
/// Text in a box. It shrinks to fit, and is set again only when the text, the box, the font or the language changes.
/// </summary>
public sealed class Label : Widget
{
    private string text = "";
    private TextRequest lastRequest;
    private TextBlock? block;
    private Font? font;

    public Label(TextStyle style, float width, float height)
    {
        Style = style;
        Size = new Vector2(width, height);
    }

    public TextStyle Style
    {
        get;
        set => (field, font) = (value, null);
    }

    /// <summary>What is shown. Setting it drops the <see cref="Key"/>.</summary>
    public string Text
    {
        get => Key is null ? text : Localization.Get(Key);
        set => (text, Key) = (value, null);
    }

    /// <summary>Shows the localised text of this key, in whatever the language is at the time.</summary>
    public string? Key { get; set; }

    public Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    /// <summary>Stands the text at the top of the box instead of in the middle.</summary>
    public bool AlignsTop { get; set; }

    /// <summary>How many characters show. The others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The text as it is set now.</summary>
    public TextBlock Block
    {
        get
        {
            var request =
                new TextRequest(Text, Style, (font ??= Font.Load(Style.FontPath)).Concrete, Size, Localization.Language);
            if (block is null || request != lastRequest)
                (block, lastRequest) = (World.Current.Host.Typesetter.Set(request), request);
            return block;
        }
    }

    public override string ToString() => $"Label \"{Text}\"";

    protected internal override void Draw(DrawList list, in Placement placement)
    {
        var set = Block;
        if (set.Length == 0)
            return;
        var slack = (Size - set.Size) / 2;
        var shift = new Vector2(
            Style.Align switch { TextAlign.Left => -slack.X, TextAlign.Right => slack.X, _ => 0 },
            AlignsTop ? slack.Y : 0);
        list.Add(new DrawCommand
        {
            Placement = placement,
            Area = Rect.Around(Bounds.Center + shift, set.Size),
            Text = set,
            VisibleCharacters = VisibleCharacters,
        });
    }
}
