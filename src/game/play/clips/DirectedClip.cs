namespace Zubel;

/// <summary>The names of four clips that differ only in direction, such as "AniPlayerBodyPushUpTry".</summary>
public sealed class DirectedClip(string verb, string phase)
{
    // In the order of DirectionType.
    private readonly string[] names =
        [.. new[] { "Up", "Right", "Down", "Left" }.Select(way => $"AniPlayerBody{verb}{way}{phase}")];

    /// <summary>Empty for what is no direction.</summary>
    public string this[DirectionType direction] => names.ElementAtOrDefault((int)direction) ?? "";

    /// <summary>The four clips under their names, each made from its unit vector on the screen.</summary>
    public IEnumerable<KeyValuePair<string, Clip>> Each(Func<Vector2, Clip> make) =>
        names.Select((name, index) => KeyValuePair.Create(name, make(((DirectionType)index).ToDrag())));
}
