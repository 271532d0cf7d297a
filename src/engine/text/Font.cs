using System.Text.Json;

namespace Zubel.Engine;

/// <summary>
/// A typeface, as a list of system families to try in order. A reference font has none of its own and draws through its
/// replacement, so that one assignment changes every label that uses it.
/// </summary>
public sealed class Font
{
    public IReadOnlyList<string> Families { get; init; } = [];

    /// <summary>From 100 to 900; 400 is regular and 700 bold.</summary>
    public int Weight { get; init; } = 400;

    public Font? Replacement { get; set; }

    /// <summary>The font that does the drawing.</summary>
    public Font Concrete => Replacement?.Concrete ?? this;

    /// <summary>The font that the content's Fonts.json lists under this resource path.</summary>
    public static Font Load(string path) => World.Current.Local<Catalogue>().Fonts[path];

    // Read on first use rather than as the world makes it, which would wrap a damaged file's error in its own.
    private sealed class Catalogue
    {
        private Dictionary<string, Font>? fonts;

        public Dictionary<string, Font> Fonts => fonts ??= Read();

        private static Dictionary<string, Font> Read()
        {
            try
            {
                return JsonSerializer.Deserialize<Dictionary<string, Font>>(Resources.ReadText("Fonts.json") ?? "{}",
                    JsonSerializerOptions.Web) ?? throw new JsonException("It holds null.");
            }
            catch (JsonException error)
            {
                throw Resources.Damaged("Fonts.json", error);
            }
        }
    }
}
