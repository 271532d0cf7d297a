using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tavro;

/// <summary>Small operations on lists and arrays alike. Their statistics are in <see cref="MathUtil"/>.</summary>
public static class ListExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is null || list.Count == 0;

    public static bool Has<T>(this IReadOnlyList<T>? list, T item) => list is not null && Enumerable.Contains(list, item);

    /// <summary>Reads with wrap-around: -1 is the last element, and the count is the first again.</summary>
    public static T Get<T>(this IReadOnlyList<T> list, int index) => list[(index < 0 ? index + list.Count : index) % list.Count];

    public static List<T> Splice<T>(this IEnumerable<T> list, int offset, int count) => [.. list.Skip(offset).Take(count)];

    /// <summary>
    /// A random element, or the default when there is none. Draws from <see cref="Rng"/> unless given a generator.
    /// </summary>
    public static T? Choice<T>(this IReadOnlyList<T>? list, Random? rnd = null) =>
        list.IsNullOrEmpty() ? default : list[(rnd ?? Rng.Generator).Next(0, list.Count)];

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T>? list, Random? rnd = null)
    {
        for (var i = 0; list is not null && i < list.Count - 1; i++)
            list.Swap(i, (rnd ?? Rng.Generator).Next(i, list.Count));
    }

    /// <summary>Does nothing when the destination lies outside the list.</summary>
    public static void Swap<T>(this IList<T>? list, int srcIndex, int dstIndex)
    {
        if (list is not null && dstIndex >= 0 && dstIndex < list.Count)
            (list[dstIndex], list[srcIndex]) = (list[srcIndex], list[dstIndex]);
    }

    public static string[] ToStringArray<T>(this IEnumerable<T> list) =>
        [.. list.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture) ?? "")];

    /// <summary>Parses each element's text; an empty one gives 0.</summary>
    public static int[] ToIntArray<T>(this IEnumerable<T> list) => ParseAll<int>(list.ToStringArray());

    /// <inheritdoc cref="ToIntArray"/>
    public static float[] ToFloatArray<T>(this IEnumerable<T> list) => ParseAll<float>(list.ToStringArray());

    /// <summary>Also visits what the action appends.</summary>
    public static void ForEach<T>(this IReadOnlyList<T> list, Action<T> action)
    {
        for (var i = 0; i < list.Count; i++)
            action(list[i]);
    }

    public static List<T> Clone<T>(this IReadOnlyList<T> list) where T : ICloneable => [.. list.Select(item => (T)item.Clone())];

    private static T[] ParseAll<T>(string[] texts) where T : INumber<T> =>
        Array.ConvertAll(texts, text => text == "" ? T.Zero : T.Parse(text, CultureInfo.InvariantCulture));
}
