/*
 * Defines the quantities that the benchmark reports, each with its number format, unit and
 * optional aim. FrameMeter and BenchCommand file values under them, and BenchFigures uses them to
 * group and print.
 */
namespace Zubel.Playtest;

/// <summary>A thing the benchmark measures, how it is printed, and the most it should be.</summary>
internal sealed record Figure(string Name, string Format, string Unit, double? Aim = null)
{
    public static readonly Figure Logic = new("logic, median", "0.00", "ms", 0.5);
    public static readonly Figure LogicTail = new("99th percentile", "0.00", "ms", 2);
    public static readonly Figure Frame = new("frame", "0.0", "ms");
    public static readonly Figure Reference = new("reference", "0.0", "ms");
    /// <summary>
    /// The median frame over the reference loop's median: 12 ms against 8 ms gives 1.50, just at
    /// the aim.
    /// </summary>
    public static readonly Figure Ratio = new("frame ÷ reference", "0.00", "x", 1.5);
    public static readonly Figure Allocated = new("allocated on all threads", "0", "B a frame", 2048);
    public static readonly Figure Longest = new("longest frame", "0.0", "ms", 33);
    /// <summary>
    /// This and the next describe the same frame as Longest, and their names read rightly only when
    /// printed after it.
    /// </summary>
    public static readonly Figure LogicInLongest = new("logic in it", "0.0", "ms");
    public static readonly Figure DrawingInLongest = new("drawing", "0.0", "ms");
    public static readonly Figure Compiling = new("compiling code on all threads", "0.0", "ms");
    public static readonly Figure LongestLogic = new("the longest logic of any frame", "0.0", "ms");
    public static readonly Figure Logo = new("new world to its first whole frame", "0", "ms", 1000);
    public static readonly Figure Resident = new("resident at most", "0", "MB", 300);
}
