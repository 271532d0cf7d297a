using System.IO;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Configuration;
using static System.FormattableString;

namespace Zubel.Desktop;

/// <summary>
/// Reads the shipped settings and lays the player's over them. The shipped file is the schema: it says which keys there are
/// and what kind of value each takes, and a number written there without a decimal point must stay whole.
/// </summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    /// <summary>
    /// The shipped file, which names every setting, is 1.7 KB, and one's own can only change those: 64 KB leaves room for
    /// long lists and many comments. A file larger still is none that a player wrote, and is refused before it is read.
    /// </summary>
    public const int MaxBytes = 64 << 10;

    private static readonly JsonNodeOptions AnyCase = new() { PropertyNameCaseInsensitive = true };
    private static readonly JsonDocumentOptions Lenient =
        new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static IConfigurationRoot Load(string contentDirectory, string dataDirectory)
    {
        var file = Path.Combine(contentDirectory, Name);
        try
        {
            var settings = Read(file);
            file = Path.Combine(dataDirectory, Name);
            // An empty file of one's own, as an editor leaves it, holds no settings.
            // A folder in its place is refused by name like a pipe, rather than passed over as if there were no file.
            if (Path.Exists(file) && Text(file) is { } own && !string.IsNullOrWhiteSpace(own))
                settings = Merge(settings, Parse(own), "");
            using var merged = new MemoryStream(JsonSerializer.SerializeToUtf8Bytes(settings));
            return new ConfigurationBuilder().AddJsonStream(merged).Build();
        }
        catch (NotAFileException error)
        {
            throw new HostException($"Bad settings: {error.Message}", error);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw new HostException($"Bad settings in {file}: {error.Message}", error);
        }
    }

    private static JsonNode? Read(string file) => Parse(Text(file));

    private static JsonNode? Parse(string text) => JsonNode.Parse(text, AnyCase, Lenient);

    // Read without waiting, so that a pipe or a device in the file's place ends the start with a line instead of holding it.
    private static string Text(string file)
    {
        using var reader = new StreamReader(new MemoryStream(RegularFile.ReadAll(file, MaxBytes)), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    private static JsonNode? Merge(JsonNode? shipped, JsonNode? own, string path)
    {
        if (shipped is not null && KindOf(shipped) != KindOf(own) && !(KindOf(shipped) == "a number" && IsWhole(own)))
            throw new JsonException($"{(path.Length == 0 ? "the file" : path)} must be {KindOf(shipped)}.");
        return (shipped, own) switch
        {
            (JsonObject { Count: > 0 } section, JsonObject changes) => MergeSection(section, changes, path),

            // A list is replaced as a whole; merged by index, it could never be made shorter.
            (JsonArray and [var sample, ..], JsonArray items) =>
                new JsonArray([.. items.Select((item, index) => Merge(sample, item, $"{path}[{index}]"))]),
            _ => Checked(shipped, own, path),
        };
    }

    // A value of the right kind may still be one that its user cannot take.
    private static JsonNode? Checked(JsonNode? shipped, JsonNode? own, string path)
    {
        if (own is not JsonValue value)
            return own?.DeepClone();
        if (SettingLimits.Ranges.TryGetValue(path, out var range) && value.TryGetValue<double>(out var number)
            && !(number >= range.Least && number <= range.Most))
        {
            throw new JsonException(Invariant($"{path} must be {KindOf(shipped)} from {range.Least} to {range.Most}."));
        }
        if (SettingLimits.Folders.Contains(path) && value.TryGetValue<string>(out var folder) && !IsPath(folder))
            throw new JsonException($"{path} must be the path of a folder.");
        return value.DeepClone();
    }

    // An empty one is the data folder itself.
    private static bool IsPath(string text)
    {
        try
        {
            if (text.Length > 0)
                Path.GetFullPath(text);
            return text.IndexOfAny(Path.GetInvalidPathChars()) < 0;
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }

    private static JsonObject MergeSection(JsonObject section, JsonObject changes, string path)
    {
        var merged = section.DeepClone().AsObject();
        foreach (var (key, value) in changes)
        {
            var name = path.Length == 0 ? key : $"{path}.{key}";
            merged[key] = section.TryGetPropertyValue(key, out var shipped)
                ? Merge(shipped, value, name)
                : throw new JsonException($"there is no setting {name}.");
        }
        return merged;
    }

    private static bool IsWhole(JsonNode? node) => node is JsonValue value && value.TryGetValue<int>(out _);

    private static string KindOf(JsonNode? node) => node?.GetValueKind() switch
    {
        JsonValueKind.Object => "a group in braces",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => IsWhole(node) ? "a whole number" : "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        _ => "null",
    };
}
