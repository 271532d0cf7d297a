namespace Zubel.Playtest;

/// <summary>Notes the stage at which each chef, food and item came into the player's hands.</summary>
public sealed class Arrivals
{
    private HashSet<string>? owned;
    private int lastArrival;

    /// <summary>The most stages in a row that brought nothing, and the first of them.</summary>
    public (int Length, int From) LongestDrought { get; private set; }

    /// <summary>What is new since the last look. What the player has at the first look has not arrived.</summary>
    public List<string> Look(int stage)
    {
        List<string> now =
        [
            .. UserStorage.MyPlayers.Select(id => $"chef {GameManager.instance.GetPlayerName(id)}"),
            .. CrateManager.instance.GetMyCrateDatas().Select(food => $"food {CrateManager.GetCrateName(food.ID)}"),
            .. UserStorage.MyFactoryItems.Select(item => $"item {Engine.Localization.Get(InteriorText.NameKey(item))}"),
        ];
        owned ??= [.. now];
        var news = now.FindAll(owned.Add);
        if (news.Count > 0)
            lastArrival = stage;
        else if (stage - lastArrival > LongestDrought.Length)
            LongestDrought = (stage - lastArrival, lastArrival + 1);
        return news;
    }
}
