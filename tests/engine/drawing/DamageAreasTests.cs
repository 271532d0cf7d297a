/*
 * Feeds rectangles to a Damage and compares the areas it ends up with. Rectangles are written as
 * text, four edges each with semicolons between; Parse reads them and Describe writes areas back
 * in a sorted form, so the order in which the damage keeps them doesn't matter. A second test
 * covers the state in which the whole is damaged, and the way out of it by a reset.
 */
using System.Globalization;
using Zubel.Engine;

namespace Zubel.Tests;

/// <summary>How a frame's damage gathers its rectangles, within bounds of 100 × 100.</summary>
public sealed class DamageAreasTests
{
    /// <summary>
    /// Stands in the expected column for damage that has gone whole, which is compared by IsWhole
    /// and not by its areas.
    /// </summary>
    private const string Whole = "whole";

    /// <summary>
    /// In the fourth case the third rectangle misses the first but overlaps the second; merged they
    /// are 9 0 30 30, which now overlaps the first. Half of the whole is 5,000: 100 × 50 stays in
    /// part, while 100 × 51, or 3,000 + 2,100 in two parts, goes whole. In the last case the ninth,
    /// joined to either of its two neighbours, overlaps the other, so all three end as 0 0 14 4.
    /// </summary>
    [Theory]
    [InlineData("apart, they stay apart", "0 0 10 10; 20 20 30 30", "0 0 10 10; 20 20 30 30")]
    [InlineData("sharing an edge, they stay apart", "0 0 10 10; 10 0 20 10", "0 0 10 10; 10 0 20 10")]
    [InlineData("overlapping, they merge", "0 0 10 10; 5 5 15 15", "0 0 15 15")]
    [InlineData("a merge that then overlaps one looked at before takes it in too", "0 0 10 10; 20 0 30 15; 9 12 25 30", "0 0 30 30")]
    [InlineData("what lies outside the bounds is left out", "-10 -10 5 5; 200 200 300 300", "0 0 5 5")]
    [InlineData("an empty rectangle adds nothing", "10 10 10 20", "")]
    [InlineData("half of the whole stays in part", "0 0 100 50", "0 0 100 50")]
    [InlineData("past half of the whole, it goes whole", "0 0 100 51", Whole)]
    [InlineData("parts past half of the whole together go whole", "0 0 100 30; 0 40 100 61", Whole)]
    [InlineData(
        "a ninth merges with the one that grows least by it",
        "0 0 2 2; 12 0 14 2; 24 0 26 2; 36 0 38 2; 48 0 50 2; 60 0 62 2; 72 0 74 2; 84 0 86 2; 84 4 86 6",
        "0 0 2 2; 12 0 14 2; 24 0 26 2; 36 0 38 2; 48 0 50 2; 60 0 62 2; 72 0 74 2; 84 0 86 6")]
    [InlineData(
        "a ninth's merge that overlaps another merges again",
        "0 0 2 2; 12 0 14 2; 24 0 26 2; 36 0 38 2; 48 0 50 2; 60 0 62 2; 72 0 74 2; 84 0 86 2; 1 3 12.5 4",
        "0 0 14 4; 24 0 26 2; 36 0 38 2; 48 0 50 2; 60 0 62 2; 72 0 74 2; 84 0 86 2")]
    public void RectanglesMergeWhereTheyOverlapOrAreTooManyAndGoWholePastHalf(string what, string added, string expected)
    {
        var damage = new Damage(new Rect(0, 0, 100, 100));
        damage.Reset();
        foreach (var area in Parse(added))
            damage.Add(area);
        var areas = damage.IsWhole ? Whole : Describe(damage.Areas);
        // The expected text goes through Parse and Describe as well, so both sides have the same
        // order and number format.
        Assert.True(areas == (expected == Whole ? Whole : Describe(Parse(expected))), $"Where {what}, the damage is {areas}.");
    }

    [Fact]
    public void WholeItTakesNoPartsUntilItIsResetWithinNewBounds()
    {
        var damage = new Damage(new Rect(0, 0, 100, 100));
        damage.AddWhole();
        // Has no effect, as the whole already covers it: the areas remain one rectangle, the
        // bounds.
        damage.Add(new Rect(0, 0, 10, 10));
        Assert.Equal([new Rect(0, 0, 100, 100)], damage.Areas.ToArray());
        damage.Reset(new Rect(0, 0, 50, 50));
        // Cut to the new bounds it is 40 40 50 50, an area of 100 out of 2,500, so it stays in
        // part.
        damage.Add(new Rect(40, 40, 60, 60));
        Assert.False(damage.IsWhole);
        Assert.Equal([new Rect(40, 40, 50, 50)], damage.Areas.ToArray());
    }

    /// <summary>
    /// The edges are least x, least y, greatest x, greatest y. An empty text gives no rectangles,
    /// and the invariant culture reads "12.5" alike on every machine.
    /// </summary>
    private static Rect[] Parse(string rectangles) =>
    [
        .. rectangles.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(rectangle => rectangle.Split(' ').Select(edge => float.Parse(edge, CultureInfo.InvariantCulture)).ToArray())
            .Select(edges => new Rect(edges[0], edges[1], edges[2], edges[3])),
    ];

    private static string Describe(ReadOnlySpan<Rect> areas) => string.Join(
        "; ", areas.ToArray().Select(area => $"{area.Min.X} {area.Min.Y} {area.Max.X} {area.Max.Y}").Order(StringComparer.Ordinal));
}
