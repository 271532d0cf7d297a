using System.Text.Json;

namespace Zubel.Engine;

/// <summary>
/// A typeface, as the font files of the content to try in order for each character. A reference font has none of its own
/// and draws through its replacement, so that one assignment changes every label that uses it.
/// </summary>
public sealed class Font
{
    /// <summary>The name of the content's list of fonts.</summary>
    public const string CatalogueFile = "Fonts.json";

    /// <summary>Paths within the content, such as "Fonts/Nunito-Black.ttf".</summary>
    public IReadOnlyList<string> Faces { get; init; } = [];

    /// <summary>From 100 to 900; 400 is regular and 700 bold.</summary>
    public int Weight { get; init; } = 400;

    public Font? Replacement { get; set; }

    /// <summary>The font that does the drawing.</summary>
    public Font Concrete => Replacement?.Concrete ?? this;

    /// <summary>The font that the content's Fonts.json lists under this resource path.</summary>
    public static Font Load(string path) => World.Current.Local<Catalogue>().Fonts[path];

    /// <summary>The fonts of a Fonts.json, by resource path.</summary>
    public static Dictionary<string, Font> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, Font>>(json, JsonSerializerOptions.Web) ?? [];

    // Read on first use rather than as the world makes it, which would wrap a damaged file's error in its own.
    private sealed class Catalogue
    {
        private Dictionary<string, Font>? fonts;

        public Dictionary<string, Font> Fonts => fonts ??= Read();

        private static Dictionary<string, Font> Read()
        {
            try
            {
                return Parse(Resources.ReadText(CatalogueFile) ?? "{}");
            }
            catch (JsonException error)
            {
                throw Resources.Damaged(CatalogueFile, error);
            }
        }
    }
}
