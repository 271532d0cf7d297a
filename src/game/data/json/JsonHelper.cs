using System.Text.Json;

namespace Zubel;

/// <summary>An array of records as the text {"items":[...]}, the form that the cloud copy keeps.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? Indented : Compact);

    /// <exception cref="JsonException">The text is not such an object.</exception>
    public static T[] FromJson<T>(string json) =>
        JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.items ?? throw new JsonException("The text holds no items.");

    private sealed record Wrapper<T>(T[]? items);
}
