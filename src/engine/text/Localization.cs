using System.Collections.Concurrent;
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Zubel.Engine;

/// <summary>The texts of the content's Text folder, one file of keys and texts to a language.</summary>
public static class Localization
{
    public const string FallbackLanguage = "en";

    /// <summary>The key under which each language gives its own name.</summary>
    public const string NameKey = "LANGUAGE_NAME";

    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> tables = new();

    /// <summary>The codes of the languages that have a file and whose names the shipped fonts can draw.</summary>
    public static IReadOnlyList<string> KnownLanguages => Current.Known ??=
    [
        .. Directory.EnumerateFiles(Resources.PathOf("Text"), "*.json")
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Where(IsKnown)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The language in use. Setting one that is not known gives the fallback.</summary>
    public static string Language
    {
        get => Current.Language;
        set
        {
            Current.Language = IsKnown(value) ? value : FallbackLanguage;
            Current.Table = null;
        }
    }

    private static State Current => World.Current.Local<State>();

    private static Dictionary<string, string> Table => Current.Table ??= Read(Language);

    public static bool IsKnown(string language) =>
        language == FallbackLanguage
        || (language.All(c => char.IsAsciiLetterLower(c) || c == '-')
            && File.Exists(FileOf(language))
            && World.Current.Host.Typesetter.CanDraw(NameOf(language)));

    /// <summary>What a language calls itself.</summary>
    public static string NameOf(string language) => Read(language).GetValueOrDefault(NameKey, language);

    public static bool Has(string key) => Table.ContainsKey(key);

    /// <summary>The text of a key. A missing one is logged, and stands in English or as the key itself.</summary>
    public static string Get(string key)
    {
        if (Table.TryGetValue(key, out var text))
            return text;
        Log.Error($"There is no text \"{key}\" in \"{Language}\".");
        return Read(FallbackLanguage).GetValueOrDefault(key, key);
    }

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    private static string FileOf(string language) => Resources.PathOf($"Text/{language}.json");

    private static Dictionary<string, string> Read(string language) => tables.GetOrAdd(FileOf(language), ReadTable);

    private static Dictionary<string, string> ReadTable(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            throw new DamagedContentException(file, error);
        }
    }

    private sealed class State
    {
        public string Language { get; set; } = FallbackLanguage;

        public Dictionary<string, string>? Table { get; set; }

        public IReadOnlyList<string>? Known { get; set; }
    }
}
