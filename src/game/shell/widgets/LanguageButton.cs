/*
 * Wraps a kit button that hands its language code to the callback; Init must come after Build,
 * which creates the button.
 */
namespace Zubel;

/// <summary>A button that stands for a language, under that language's own name.</summary>
public sealed class LanguageButton(string language, float width = 370) : View
{
    private KitButton btnLanguage = null!;

    public void Init(Action<string> onClick) => btnLanguage.Clicked = () => onClick(language);

    public string GetLanguage() => language;

    protected override void Build(Widget root)
    {
        root.Add(btnLanguage = Kit.Button(null, Theme.Plain, width)).Size = btnLanguage.Size;
        btnLanguage.Label.Text = Localization.NameOf(language);
        // The font follows the button's own language, not the current one, because the name is
        // written in it.
        btnLanguage.Label.Style = btnLanguage.Label.Style with { FontPath = G.HeaderFontOf(language) };
    }
}
