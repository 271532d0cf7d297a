namespace Tavro;

/// <summary>What arrays need beyond <see cref="ListExtension"/>, which serves them too.</summary>
public static class ArrayExtension
{
    /// <summary>A new array, one element longer.</summary>
    public static T[] Add<T>(this T[] list, T item) => [.. list, item];

    public static Node[] Concat(this Node[] list, Node[] append) => [.. list, .. append];

    /// <summary>Whether both hold the same elements, in any order and however often.</summary>
    public static bool SimilarTo<T>(this IEnumerable<T> list1, IEnumerable<T> list2) => list1.ToHashSet().SetEquals(list2);

    // Not an extension: it would accept, and never find, an item of the wrong type in any typed collection.
    public static bool Contains(IEnumerable list, object? item) => list.Cast<object?>().Contains(item);

    /// <summary>A negative count searches to the end.</summary>
    public static int IndexOf<T>(this T[] list, T item, int startIndex = 0, int count = -1) =>
        Array.IndexOf(list, item, startIndex, count < 0 ? list.Length - startIndex : count);

    /// <summary>
    /// Searches backwards, from the last element unless told otherwise. A negative count searches to the first.
    /// </summary>
    public static int LastIndexOf<T>(this T[] list, T item, int? startIndex = null, int count = -1)
    {
        var start = startIndex ?? list.Length - 1;
        return Array.LastIndexOf(list, item, start, count < 0 ? start + 1 : count);
    }

    public static string Join<T>(this T[]? list, string separator) => string.Join(separator, list?.ToStringArray() ?? []);

    public static void Fill<T>(this T[] list, T item) => Array.Fill(list, item);
}
