namespace Zubel;

/// <summary>The pieces that screens are laid out with. Everything is centred on its position.</summary>
public static partial class Kit
{
    private const float ParagraphWidth = 700;

    /// <summary>A number as players of the language in use read it, in groups of three digits.</summary>
    public static string Number(long value) => value.ToString("N0", NumberStyle.Current);

    /// <summary>A number with at most two decimals, rounded half to even, as players of the language in use read it.</summary>
    public static string Decimal(double value) => Math.Round(value, 2, MidpointRounding.ToEven).ToString("#,0.##", NumberStyle.Current);

    /// <summary>A label that shows a localised text, or without a key whatever the code writes.</summary>
    public static Label Text(string? key, TextStyle style, float width, float height = 0) =>
        new(style, width, height > 0 ? height : MathF.Ceiling(style.Size * 1.45f + 2 * style.Outline)) { Key = key };

    public static Label Label(TextStyle style, float width, float height = 0) => Text(null, style, width, height);

    public static Label Paragraph(string? key = null, float width = ParagraphWidth, float height = 240) =>
        Text(key, Theme.Body, width, height);

    /// <summary>One of the pictures under UI/Icon.</summary>
    public static Sprite Icon(string name, float size = 96) => new($"UI/Icon/{name}", size, size);

    /// <summary>Darkens and blocks all that lies behind a popup, and fades with it. Its click is a click outside.</summary>
    public static Box Veil() =>
        new Box(Screen.Size, Theme.Veil) { Name = "Veil", Touchable = true }.With(new TweenAlpha(0, 1, 0.18f));

    /// <summary>A darker veil, for a prize that has no dialog behind it.</summary>
    public static Box DeepVeil()
    {
        var veil = Veil();
        veil.Color = Theme.Veil.WithAlpha(0.9f);
        return veil;
    }

    /// <summary>One of the pictures under Backdrops, over the whole screen, blocking what lies behind.</summary>
    public static Sprite Backdrop(string name) => new($"Backdrops/{name}", Screen.Width, Screen.Height) { Touchable = true };

    /// <summary>A whole-screen page under an awning, which slides in with its popup. The awning ends at y = 760.</summary>
    public static Widget Page(string titleKey, params IEnumerable<Node> content) => new Widget("Page")
        .Add(Backdrop("Page"))
        .Add(content)
        .Add(new Sprite("UI/Awning").At(0, Screen.Top - 100), Text(titleKey, Theme.Title, 640).At(0, Screen.Top - 76))
        .With(new TweenAlpha(0, 1, 0.14f), new TweenScale(1.06f, 1, 0.22f, Ease.OutCubic), new SoundOnShow("UI_Open"));

    /// <inheritdoc cref="Zubel.Dialog"/>
    public static Dialog Dialog(float width, params IEnumerable<Node> rows) => new(width, rows);

    public static Sprite Ribbon(string? key, float width) =>
        new Sprite("UI/Ribbon", width, 130).Add(Text(key, Theme.Title with { Size = 56 }, width - 150, 96).At(0, 15));

    /// <summary>A sunken area inside a dialog.</summary>
    public static Sprite Well(float width, float height, params IEnumerable<Node> content) =>
        new Sprite("UI/Well", width, height).Add(content);

    /// <summary>A list card. Its picture may be changed to "UI/CellSelected" or "UI/CellLocked".</summary>
    public static Sprite Cell(float width, float height, params IEnumerable<Node> content) =>
        new Sprite("UI/Cell", width, height).Add(content);

    /// <summary>A cream plate with an icon on its left end and a number beside it.</summary>
    public static Sprite Counter(string icon, float width, out Label number) => new Sprite("UI/Pill", width, 76).Add(
        Icon(icon, 96).At(-width / 2 + 22, 2),
        number = Label(Theme.Heading with { Size = 42 }, width - 100, 64).At(26, 2));

    /// <summary>A speech balloon whose tail points down from <paramref name="tailX"/>.</summary>
    public static Sprite Balloon(float width, float height, float tailX = 0) =>
        new Sprite("UI/Balloon", width, height).Add(new Sprite("UI/BalloonTail").Named("Tail").At(tailX, -height / 2 - 12));

    public static ProgressBar Gauge(float width, Color color, float height = 44) =>
        new(new Sprite("UI/GaugeBack", width, height), GaugeFill(width, height, color));

    public static Sprite Spinner(float size = 128) => new Sprite("UI/Spinner", size, size).Spinning(-1);

    private static Sprite GaugeFill(float width, float height, Color color) =>
        new("UI/GaugeFill", width - 14, height - 14) { Color = color };
}
