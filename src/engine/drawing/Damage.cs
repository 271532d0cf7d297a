namespace Zubel.Engine;

/// <summary>
/// The part of a rectangle that must be drawn again: a few rectangles that do not overlap, or the whole. Rectangles that
/// overlap are merged, and so are the two that grow least when there would be too many.
/// </summary>
public sealed class Damage(Rect bounds)
{
    private const int MostAreas = 8;

    // Past this share of the whole, drawing it all costs less than drawing its parts.
    private const float MostShare = 0.5f;

    private readonly Rect[] areas = new Rect[MostAreas];
    private readonly Rect[] whole = [bounds];
    private int count;

    public Rect Bounds => whole[0];

    /// <summary>Whether all of it is to be drawn.</summary>
    public bool IsWhole { get; private set; } = true;

    /// <summary>What is to be drawn: the whole, or the damaged parts, none of which overlaps another.</summary>
    public ReadOnlySpan<Rect> Areas => IsWhole ? whole : areas.AsSpan(0, count);

    /// <summary>Starts again with nothing damaged, within new bounds.</summary>
    public void Reset(Rect within) => (whole[0], IsWhole, count) = (within, false, 0);

    public void Reset() => Reset(Bounds);

    /// <summary>Takes in all of it.</summary>
    public void AddWhole() => (IsWhole, count) = (true, 0);

    /// <summary>Takes in a damaged rectangle; what lies outside the bounds is left out.</summary>
    public void Add(Rect area)
    {
        area = area.Intersect(Bounds);
        if (IsWhole || area.IsEmpty)
            return;
        for (var i = 0; i < count;)
        {
            if (Overlaps(areas[i], area))
            {
                area = Union(areas[i], area);
                areas[i] = areas[--count];
                i = 0;
            }
            else
            {
                i++;
            }
        }
        if (count == MostAreas)
        {
            var closest = Closest(area);
            var merged = Union(areas[closest], area);
            areas[closest] = areas[--count];
            Add(merged);
            return;
        }
        areas[count++] = area;
        if (Covered() > MostShare * AreaOf(Bounds))
            AddWhole();
    }

    private int Closest(Rect area)
    {
        var (closest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < count; i++)
        {
            var growth = AreaOf(Union(areas[i], area)) - AreaOf(areas[i]);
            if (growth < least)
                (closest, least) = (i, growth);
        }
        return closest;
    }

    private float Covered()
    {
        var covered = 0f;
        for (var i = 0; i < count; i++)
            covered += AreaOf(areas[i]);
        return covered;
    }

    private static bool Overlaps(Rect a, Rect b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static float AreaOf(Rect area) => area.Width * area.Height;
}
