namespace Zubel.Puzzles;

/// <summary>The most moves that still earn one, two and three stars.</summary>
public readonly record struct StarLimits(int One, int Two, int Three)
{
    private const int LeastMargin = 2;

    public static StarLimits For(int minMove)
    {
        var three = minMove + Math.Max(LeastMargin, (minMove + 5) / 10);
        var two = Math.Max(three + LeastMargin, minMove + (minMove + 1) / 2);
        return new StarLimits(two + minMove, two, three);
    }
}
