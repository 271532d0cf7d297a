using System.Globalization;
using JsonObject = System.Collections.Generic.Dictionary<string, object?>;

namespace Tavro;

/// <summary>Typed members of an object read by <see cref="Json"/>. A missing one gives the default; a wrong one throws.</summary>
public static class JsonDictExtension
{
    public static string GetString(this JsonObject json, string key, string defaultValue = "") =>
        json.TryGetValue(key, out var value)
            ? Convert.ToString(value ?? throw new FormatException($"\"{key}\" is null."), CultureInfo.InvariantCulture)!
            : defaultValue;

    public static int GetInt(this JsonObject json, string key, int defaultValue = 0) =>
        json.ContainsKey(key) ? int.Parse(json.GetString(key), CultureInfo.InvariantCulture) : defaultValue;

    public static List<JsonObject?> GetDictionaryList(this JsonObject json, string key) =>
        json.TryGetValue(key, out var value)
            ? [.. (value as IList ?? throw new FormatException($"\"{key}\" is not a list.")).Cast<JsonObject?>()]
            : [];
}
