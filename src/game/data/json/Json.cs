/*
 * Turns plain values into JSON text and back. Deserialize parses the text, and ToPlain and
 * ToDictionary call each other down the tree to copy it out.
 */
using System.Text.Json;

namespace Tavro;

/// <summary>JSON as plain values: dictionaries, lists, texts, flags, longs, doubles and null.</summary>
public static class Json
{
    public static string Serialize(object? value) => JsonSerializer.Serialize(value);

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Deserialize(string text)
    {
        using var document = JsonDocument.Parse(text);
        // The document is disposed on return, so the copy must be complete by then; ToList in
        // ToPlain sees to that for arrays.
        return ToPlain(document.RootElement);
    }

    /// <summary>
    /// A number that fits a long becomes one, so 5 gives a long and 5.5 a double.
    /// </summary>
    private static object? ToPlain(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ToDictionary(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ToPlain).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> ToDictionary(JsonElement element)
    {
        Dictionary<string, object?> members = [];
        // When a name is repeated, the last value wins.
        foreach (var member in element.EnumerateObject())
            members[member.Name] = ToPlain(member.Value);
        return members;
    }
}
