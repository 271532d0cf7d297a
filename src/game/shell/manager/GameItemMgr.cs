namespace Zubel;

/// <summary>Pays rewards into the stored counters.</summary>
public sealed class GameItemMgr : SingletonMB<GameItemMgr>
{
    /// <summary>Adds <paramref name="count"/> to the counter of the kind.</summary>
    public static void SetItemCount(PuzzleRewardType type, int count) => UserStorage.AddReward(type, count);
}
