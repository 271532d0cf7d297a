using System.Diagnostics.CodeAnalysis;

namespace Tavro;

/// <summary>Lookups that take a missing dictionary for an empty one.</summary>
public static class DictionaryExtension
{
    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IReadOnlyDictionary<TKey, TValue>? dict) =>
        dict is null || dict.Count == 0;

    /// <summary>Whether the key has a value whose text is not empty.</summary>
    public static bool Has<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict, TKey key) =>
        dict is not null && dict.TryGetValue(key, out var value) && !string.IsNullOrEmpty(value?.ToString());

    public static TValue Get<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dict, TKey key, TValue defaultValue) =>
        dict is null ? defaultValue : dict.GetValueOrDefault(key, defaultValue);
}
