namespace Zubel;

/// <summary>A crate style's level, as a row of stars.</summary>
public sealed class CrateLevelStars(float size) : View
{
    private readonly Sprite[] stars = [.. Enumerable.Range(0, Constants.MAX_LEVEL_CRATE).Select(_ => Kit.Icon("Star", size))];

    public void Set(int level)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].Active = i < level;
    }

    /// <summary>Shows a level by stamping its last star in.</summary>
    public void Reach(int level)
    {
        Set(level);
        stars[level - 1].Punch(1.6f);
    }

    protected override void Build(Widget root) => root.Add(Kit.Row(0, stars.Select(star => Kit.Icon("StarEmpty", size).Add(star))));
}
