using Tavro;

namespace Zubel;

/// <summary>How many of each item the player has.</summary>
public static class ItemStock
{
    public static int Count(SkillType item) => UserStorage.GetRewardCount(AsReward(item));

    public static void Take(SkillType item) => UserStorage.AddReward(AsReward(item), -1);

    /// <summary>Returns a use that came to nothing: to the stock, or to the day's videos.</summary>
    public static void GiveBack(SkillType item, bool byAd)
    {
        if (!byAd)
            UserStorage.AddReward(AsReward(item), 1);
        else if (item == SkillType.AddFloor)
            UserStorage.AddFloorAD++;
        else if (item == SkillType.Move)
            UserStorage.ItemMoveAD++;
        else
            UserStorage.SolveAD++;
    }

    private static PuzzleRewardType AsReward(SkillType item) => item switch
    {
        SkillType.AddFloor => PuzzleRewardType.AddFloor,
        SkillType.Move => PuzzleRewardType.Move,
        _ => PuzzleRewardType.Hint,
    };
}
