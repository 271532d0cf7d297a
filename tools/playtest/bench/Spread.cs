using System.Globalization;

namespace Zubel.Playtest;

/// <summary>The values that one figure took over the rounds of a benchmark.</summary>
internal sealed class Spread
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => At(0.5);

    public void Add(double value) => values.Add(value);

    /// <summary>The value below which this share of them lie, between the two nearest where it falls between.</summary>
    public double At(double share)
    {
        if (values.Count == 0)
            return double.NaN;
        var sorted = values.Order().ToList();
        var rank = share * (sorted.Count - 1);
        var below = (int)Math.Floor(rank);
        return below + 1 < sorted.Count ? double.Lerp(sorted[below], sorted[below + 1], rank - below) : sorted[below];
    }

    /// <summary>"min / median / max", or the one value.</summary>
    public string ToString(string format) => values.Count == 1
        ? Say(values[0], format)
        : $"{Say(At(0), format)} / {Say(Median, format)} / {Say(At(1), format)}";

    private static string Say(double value, string format) => value.ToString(format, CultureInfo.InvariantCulture);
}
