// The house colours are named here, and only here; the ban on writing them anywhere else does not hold for their own list.
#pragma warning disable RS0030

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

    /// <summary>Dark enough for both the white text and its yellow numbers.</summary>
    public static readonly Color DarkCard = Color.Hex(0x7A4A30);

    /// <summary>Under the preview of a stage.</summary>
    public static readonly Color Tablecloth = Color.Hex(0x3DB3AA);

    /// <summary>The bricks of a stage's walls.</summary>
    public static readonly Color Brick = Color.Hex(0xA9683A);

    /// <summary>The dust that a step raises, beside white.</summary>
    public static readonly Color[] Flour = [Color.White, Color.Hex(0xE6CBA0), Color.Hex(0xD9B886)];

    /// <summary>Between gold and white, in the sparkles on the board.</summary>
    public static readonly Color PaleGold = Color.Hex(0xFFE98F);

    /// <summary>The price of what the player can pay for, on a button.</summary>
    public static readonly Color Price = Color.Hex(0xFFF023);

    /// <summary>The moves of a stage while they are within the target for three stars, past it, and far past it.</summary>
    public static readonly Color MovesWithinTarget = Color.Hex(0x4E8F10);

    /// <inheritdoc cref="MovesWithinTarget"/>
    public static readonly Color MovesPastTarget = Color.Hex(0xD68400);

    /// <inheritdoc cref="MovesWithinTarget"/>
    public static readonly Color MovesFarPastTarget = Color.Hex(0xFC5A28);

    /// <summary>A chef's unlock under way, and reached.</summary>
    public static readonly Color UnlockUnderWay = Color.Hex(0xC52D00);

    /// <inheritdoc cref="UnlockUnderWay"/>
    public static readonly Color UnlockReached = Color.Hex(0x008000);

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
