using System.Collections.Immutable;
using System.Globalization;

namespace Tavro;

/// <summary>The achievements of one counter: one for each threshold, in ascending order.</summary>
public sealed record AchievementFamily(string IdFormat, ImmutableArray<int> Thresholds)
{
    public string IdOf(int threshold) => string.Format(CultureInfo.InvariantCulture, IdFormat, threshold);
}
