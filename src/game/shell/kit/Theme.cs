namespace Zubel;

/// <summary>The colours, type styles and measures that every screen shares.</summary>
public static class Theme
{
    public const string HeaderFont = "Fonts/FontRef_Header";
    public const string NormalFont = "Fonts/FontRef_Normal";

    /// <summary>The room between the things in a row or a column.</summary>
    public const float Gap = 30;

    public static readonly Color Ink = Color.Hex(0x4A2A1C);
    public static readonly Color SoftInk = Color.Hex(0x8A6248);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Gold = Color.Hex(0xFFC92E);
    public static readonly Color Tomato = Color.Hex(0xF0533C);
    public static readonly Color Leaf = Color.Hex(0x6CC044);
    public static readonly Color Sky = Color.Hex(0x5FB4F5);
    public static readonly Color Plum = Color.Hex(0xA878EC);
    public static readonly Color Veil = Color.Hex(0x24120A).WithAlpha(0.72f);

    /// <summary>The tint of something not yet owned.</summary>
    public static readonly Color Silhouette = Color.Hex(0x2A1810).WithAlpha(0.55f);

    public static readonly ButtonSkin Green = new("UI/ButtonGreen");
    public static readonly ButtonSkin Orange = new("UI/ButtonOrange");
    public static readonly ButtonSkin Blue = new("UI/ButtonBlue");
    public static readonly ButtonSkin Red = new("UI/ButtonRed");
    public static readonly ButtonSkin Purple = new("UI/ButtonPurple");
    public static readonly ButtonSkin Plain = new("UI/ButtonCream");
    public static readonly ButtonSkin Grey = new("UI/ButtonGrey");

    /// <summary>White and outlined, for the one big word of a screen.</summary>
    public static readonly TextStyle Display = Outlined(110, 12);

    /// <summary>White and outlined, on ribbons and backdrops.</summary>
    public static readonly TextStyle Title = Outlined(64, 8);

    /// <summary>White and outlined, on buttons.</summary>
    public static readonly TextStyle Action = Outlined(52, 7);

    /// <summary>White and outlined, on badges and gauges and under icons.</summary>
    public static readonly TextStyle Tag = Outlined(36, 5) with { MinScale = 0.7f };

    /// <summary>Dark and heavy, for names and numbers on cream.</summary>
    public static readonly TextStyle Heading = new(HeaderFont, 50, Ink);

    /// <summary>Dark and wrapping, for sentences on cream.</summary>
    public static readonly TextStyle Body = new(NormalFont, 46, Ink) { Wraps = true, MinScale = 0.65f };

    /// <summary>Softer and wrapping, for asides on cream.</summary>
    public static readonly TextStyle Note = new(NormalFont, 36, SoftInk) { Wraps = true, MinScale = 0.75f };

    private static TextStyle Outlined(float size, float outline) =>
        new(HeaderFont, size, Color.White) { Outline = outline, OutlineColor = Ink };
}
