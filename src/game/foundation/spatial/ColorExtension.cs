/*
 * Adds one rate to red, green and blue and clamps each to 0 to 1; Darken is Lighten with the rate
 * negated.
 */
namespace Tavro;

/// <summary>Shades of a colour; its alpha stays.</summary>
public static class ColorExtension
{
    public static Color Darken(this Color c, float rate = 0.2f) => c.Lighten(-rate);

    public static Color Lighten(this Color c, float rate = 0.2f) =>
        new(Math.Clamp(c.R + rate, 0, 1), Math.Clamp(c.G + rate, 0, 1), Math.Clamp(c.B + rate, 0, 1), c.A);

    public static Color WithA(this Color c, float alpha) => c.WithAlpha(alpha);
}
