namespace Zubel;

/// <summary>How many of each item the player has.</summary>
public static class ItemStock
{
    public static int Count(SkillType item) => UserStorage.GetRewardCount(AsReward(item));

    public static void Take(SkillType item) => UserStorage.AddReward(AsReward(item), -1);

    /// <summary>Returns a use that came to nothing: to the stock, or to the day's videos.</summary>
    public static void GiveBack(SkillType item, bool byAd)
    {
        if (byAd)
            ItemSkillManager.instance.RestoreAdCount(item);
        else
            UserStorage.AddReward(AsReward(item), 1);
    }

    /// <summary>The item's picture under UI/Icon.</summary>
    public static string IconOf(SkillType item) => $"Item{item}";

    private static PuzzleRewardType AsReward(SkillType item) => item switch
    {
        SkillType.AddFloor => PuzzleRewardType.AddFloor,
        SkillType.Move => PuzzleRewardType.Move,
        _ => PuzzleRewardType.Hint,
    };
}
