/*
 * Builds the controls of the screens from shared sprites and text styles. A button with a skin is
 * a KitButton, which shows its own state, while Tappable wires a similar reaction to any art, and
 * Tab uses it for its unselected look. Both Button overloads get their label from Caption, which
 * picks the text style by skin and height.
 */
namespace Zubel;

public static partial class Kit
{
    private const float ButtonWidth = 380;
    private const float ButtonHeight = 136;
    private const float ButtonMargin = 28;

    public static KitButton Button(string? key, ButtonSkin skin, float width = ButtonWidth, float height = ButtonHeight) =>
        new(skin, width, height, Caption(key, skin, width - 2 * ButtonMargin, height));

    /// <summary>A button with an icon to the left of its text.</summary>
    public static KitButton Button(string icon, string? key, ButtonSkin skin, float width = ButtonWidth,
        float height = ButtonHeight)
    {
        // Icon, gap and caption together fill the width between the margins: at 380 by 136 the
        // icon takes 81.6, the gap 8 and the caption 234.4.
        var side = height * 0.6f;
        return new KitButton(skin, width, height,
            Row(8, Icon(icon, side), Caption(key, skin, width - side - 8 - 2 * ButtonMargin, height)));
    }

    /// <summary>
    /// The face holds no label, so Label must not be read on this button.
    /// </summary>
    public static KitButton IconButton(string icon, ButtonSkin skin, float size = 136) =>
        new(skin, size, size, Icon(icon, size * 0.62f)) { Name = icon };

    public static KitButton CloseButton() => new(Theme.Red, 108, 112, Icon("Close", 62)) { Name = "Close", Sound = "UI_Back" };

    /// <summary>Makes any art a button, which gives a little when pressed.</summary>
    public static PushButton Tappable(float width, float height, params IEnumerable<Node> content)
    {
        // The art gets a node of its own, so the scaling below leaves the button's own scale
        // alone.
        var body = new Node("Body").Add(content);
        var button = new PushButton(width, height) { Sound = "UI_Click", RefusalSound = "UI_Denied" }.Add(body);
        button.StateChanged += state =>
        {
            // Ends a scaling still under way, so that two tweens never pull at the scale when
            // states change quickly.
            body.StopTweens();
            body.ScaleTo(new Vector2(state switch { ButtonState.Pressed => 0.95f, ButtonState.Hovered => 1.03f, _ => 1 }), 0.12f);
        };
        return button;
    }

    /// <summary>An on/off switch.</summary>
    public static CustomToggle Switch() => new CustomToggle(
        new Sprite("UI/SwitchOn").Add(new Sprite("UI/SwitchKnob").At(35, 0)),
        new Sprite("UI/SwitchOff").Add(new Sprite("UI/SwitchKnob").At(-35, 0))).Built();

    /// <summary>A square that is blue when on, and grey and crossed when off.</summary>
    public static CustomToggle IconToggle(string icon, float size = 136) => new CustomToggle(
        new Sprite(Theme.Blue.Up, size, size).Add(Icon(icon, size * 0.62f).At(0, 7)),
        new Sprite(Theme.Grey.Down, size, size).Add(
            Icon(icon, size * 0.62f).At(0, -3).Tinted(Color.White.WithAlpha(0.6f)),
            Icon("Close", size * 0.36f).At(size * 0.3f, -size * 0.28f).Tinted(Theme.Tomato))).Built();

    /// <summary>A tab with an icon and a name, which shows <paramref name="contents"/> while it is selected.</summary>
    public static TabBTN Tab(string icon, string key, float width, params Node[] contents)
    {
        // Look runs twice, so each state has its own picture, icon and text.
        return new TabBTN(new TabBTN.TabInfo(Tappable(width, 120, Look("UI/TabOff")), Look("UI/TabOn"), contents)).Built();

        Sprite Look(string picture) =>
            new Sprite(picture, width, 120).Add(Row(6, Icon(icon, 72), Text(key, Theme.Tag, width - 120)).At(0, -4));
    }

    public static Slider Slider(float width) =>
        new(new Sprite("UI/GaugeBack", width, 44), GaugeFill(width, 44, Theme.Leaf), new Sprite("UI/SwitchKnob"));

    /// <summary>
    /// Without a filter, control characters such as tabs and line breaks are refused.
    /// </summary>
    public static TextField Field(float width, Func<char, bool>? accepts = null) =>
        new(new Sprite("UI/Field", width, 90),
            Label(Theme.Heading, width - 40, 80))
        { Accepts = accepts ?? (c => !char.IsControl(c)) };

    /// <summary>A bar along the right or the bottom edge of a scroll view, as a sibling of it.</summary>
    public static ScrollBar ScrollBar(ScrollView view)
    {
        const float Thickness = 14;
        // Position and size are read once, so place the view before this call. A vertical view 600
        // by 800 gets a bar 14 by 780, centred 314 to the right, which leaves 7 between them.
        var vertical = view.Axis == Axis.Vertical;
        var size = vertical ? new Vector2(Thickness, view.Size.Y - 20) : new Vector2(view.Size.X - 20, Thickness);
        var edge = vertical ? new Vector2(view.Size.X / 2 + Thickness, 0) : new Vector2(0, -view.Size.Y / 2 - Thickness);
        return new ScrollBar(view, Bar(0.14f), Bar(0.55f)).At(view.Position + edge);

        Sprite Bar(float alpha) => new("UI/Round", size.X, size.Y) { Color = Theme.Ink.WithAlpha(alpha) };
    }

    private static Label Caption(string? key, ButtonSkin skin, float width, float buttonHeight)
    {
        // Skins are records and compare by value, so another skin with the same picture name also
        // gets the dark heading.
        var style = skin == Theme.Plain ? Theme.Heading : Theme.Action;
        // Low buttons get smaller text: a height of 100 caps it at 42, while 136 would allow 57
        // and so keeps the style's own size.
        return Text(key, style with { Size = MathF.Min(style.Size, buttonHeight * 0.42f) }, width, buttonHeight - 28);
    }
}
