/*
 * Joins the spans around the index into a new array, leaving the source untouched; an index
 * outside it throws.
 */
namespace Zubel.SlidingBlocks;

/// <summary>Changed copies of arrays.</summary>
public static class Extensions
{
    public static T[] ExceptElement<T>(this T[] array, int index) => [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];

    public static T[] ReplaceElement<T>(this T[] array, int index, T value) =>
        [.. array.AsSpan(0, index), value, .. array.AsSpan(index + 1)];
}
