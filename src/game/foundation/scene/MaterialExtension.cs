namespace Tavro;

/// <summary>Changes the colour that a widget is drawn with: its tint is all the material it has.</summary>
public static class MaterialExtension
{
    public static void SetColor(this Widget material, Color color) => material.Tint = color;

    public static void SetAlpha(this Widget material, float alpha) => material.Tint = material.Tint.WithAlpha(alpha);

    public static void SetBrightness(this Widget material, float rate) =>
        material.Tint = new Color(rate, rate, rate, material.Tint.A);
}
