namespace Zubel;

/// <summary>A row of stars, of which the first few are lit.</summary>
public sealed class StageStar(float size = 64, int count = 3) : View
{
    private Star[] stars = [];

    /// <summary>How many are lit.</summary>
    public int StarNum { get; private set; }

    public void Init() => TurnOffAll();

    public void Set(int starNum)
    {
        StarNum = Math.Clamp(starNum, 0, count);
        for (var i = 0; i < count; i++)
            (stars[i].on.Active, stars[i].off.Active) = (i < starNum, i >= starNum);
    }

    /// <summary>Lets a lit star come down from large, as one just won.</summary>
    public void Stamp(int index) => stars[index].on.Punch(1.6f);

    public void TurnOffAll() => Set(0);

    public int GetMaxCount() => count;

    /// <summary>Where a star stands in the row.</summary>
    public Vector2 PlaceOf(int index) => new((index - (count - 1) / 2f) * size, 0);

    protected override void Build(Widget root)
    {
        stars = [.. Enumerable.Range(0, count).Select(i => new Star(Picture("Star", i), Picture("StarEmpty", i)))];
        root.Sized(size * count, size).Add(stars.SelectMany(star => new[] { star.off, star.on }));
        TurnOffAll();

        Node Picture(string name, int index) => Kit.Icon(name, size).At(PlaceOf(index));
    }

    private sealed record Star(Node on, Node off);
}
