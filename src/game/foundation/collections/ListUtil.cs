/*
 * Runs each query to its end during the call, so the source may be changed afterwards, even while
 * looping over the result.
 */
namespace Zubel;

/// <summary>Queries that give their whole answer at once, as a new list.</summary>
public static class ListUtil
{
    public static List<TResult> Select<T, TResult>(IEnumerable<T> targets, Func<T, TResult> selectFunc) =>
        [.. targets.Select(selectFunc)];

    public static List<T> TakeWhile<T>(IEnumerable<T> targets, Func<T, bool> func) => [.. targets.TakeWhile(func)];

    public static List<T> Where<T>(IEnumerable<T> a, Func<T, bool> predicate) => [.. a.Where(predicate)];

    /// <summary>
    /// Works on sets, so repeats collapse: 1, 1, 2 without 2 gives a single 1.
    /// </summary>
    public static List<T> Except<T>(IEnumerable<T> targets, IEnumerable<T> unwanted) => [.. targets.Except(unwanted)];

    public static bool All<T>(IEnumerable<T> targets, Func<T, bool> func) => targets.All(func);

    /// <summary>
    /// A negative count gives an empty list, where Enumerable.Range would throw.
    /// </summary>
    public static List<int> Range(int start, int count) => [.. Enumerable.Range(start, Math.Max(count, 0))];

    /// <summary>
    /// Counts down from start: 5 and 3 give 5, 4, 3.
    /// </summary>
    public static List<int> ReverseRange(int start, int count) => Range(0, count).ConvertAll(i => start - i);
}
