namespace Zubel.Engine;

/// <summary>
/// Two lists walked together, as one frame's draw list beside the last: where they part, a few items ahead in each are
/// searched for the next that the other holds, and what lies before it came or went.
/// </summary>
public static class LookAhead
{
    /// <summary>How far ahead each list is searched: as many as a burst of particles may bring.</summary>
    public const int Reach = 16;

    /// <summary>
    /// How many items from <paramref name="at"/> came and how many from <paramref name="from"/> went before the lists hold
    /// the same item again; one of each when they do not within reach.
    /// </summary>
    public static (int Came, int Went) Realign<T, TMatch>(ReadOnlySpan<T> now, int at, ReadOnlySpan<T> before, int from, TMatch match)
        where TMatch : struct, IListMatch<T>
    {
        for (var ahead = 1; ahead <= Reach; ahead++)
        {
            if (at + ahead < now.Length && match.Same(now[at + ahead], before[from]))
                return (ahead, 0);
            if (from + ahead < before.Length && match.Same(now[at], before[from + ahead]))
                return (0, ahead);
        }
        return (1, 1);
    }
}
