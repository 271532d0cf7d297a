namespace Zubel;

/// <summary>The cream card of a popup, as tall as its rows. It springs open with the popup that it is a child of.</summary>
public sealed class Dialog : Widget
{
    private const float TopPadding = 110;
    private const float BottomPadding = 90;
    private const float OpeningTime = 0.24f;

    public Dialog(float width, params IEnumerable<Node> rows)
        : base(nameof(Dialog))
    {
        var column = Kit.Column(Theme.Gap, rows);
        Size = new Vector2(width, column.Size.Y + TopPadding + BottomPadding);
        Touchable = true;
        this.Add(new Sprite("UI/Dialog", Size.X, Size.Y), column.At(0, (BottomPadding - TopPadding) / 2))
            .With(new TweenScale(0.7f, 1, OpeningTime), new TweenAlpha(0, 1, OpeningTime / 2), new SoundOnShow("UI_Open"));
    }

    /// <summary>The ribbon's label, once the dialog has one.</summary>
    public Label? Title { get; private set; }

    /// <summary>Pins a ribbon over the top edge. Without a key, the code writes the <see cref="Title"/>.</summary>
    public Dialog Titled(string? key = null)
    {
        var ribbon = Kit.Ribbon(key, MathF.Min(Size.X - 200, 700));
        Title = ribbon.FindAll<Label>().First();
        return this.Add(ribbon.At(0, Size.Y / 2 - 14));
    }

    /// <summary>Pins a button, usually <see cref="Kit.CloseButton"/>, on the top right corner.</summary>
    public Dialog ClosedBy(Node button) => this.Add(button.At(Size / 2 - new Vector2(42, 26)));
}
