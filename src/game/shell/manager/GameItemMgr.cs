namespace Zubel;

/// <summary>Pays rewards into the stored counters.</summary>
public sealed class GameItemMgr : SingletonMB<GameItemMgr>
{
    /// <summary>Adds <paramref name="count"/> to the counter of the kind.</summary>
    public static void SetItemCount(PuzzleRewardType type, int count)
    {
        switch (type)
        {
            case PuzzleRewardType.Coin:
                UserStorage.Coin += count;
                break;
            case PuzzleRewardType.Hint:
                UserStorage.Solve += count;
                break;
            case PuzzleRewardType.AddFloor:
                UserStorage.AddFloor += count;
                break;
            case PuzzleRewardType.Move:
                UserStorage.ItemMove += count;
                break;
            case PuzzleRewardType.Dia:
                UserStorage.Dia += count;
                break;
        }
    }
}
