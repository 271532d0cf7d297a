namespace Zubel;

/// <summary>The player's collection of crate styles.</summary>
public sealed class CrateManager : SingletonMB<CrateManager>
{
    /// <summary>The style that every player has.</summary>
    private const int FirstStyle = 1;

    /// <summary>One of the owned styles, at random.</summary>
    public int GetInGameCrateID() => Collected() is [_, ..] owned ? owned.Choice().Id : FirstStyle;

    public int GetMyCrateTotalCount() => Collected().Sum(style => style.Count);

    public int GetMaxLevelCrateCount() =>
        Collected().Count(style => LevelOf(style.Count) >= TableCrate.instance.GetMaxLevel(FirstStyle));

    private static int LevelOf(int count) => Math.Min(count / Constants.COUNT_FOR_CRATE_LEVEL_UP, Constants.MAX_LEVEL_CRATE);

    private static List<(int Id, int Count)> Collected() =>
        [.. UserStorage.Crates.Select(StoredText.ToInts).Select(record => (record[0], record[1]))];
}
