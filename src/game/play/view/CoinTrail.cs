namespace Zubel;

/// <summary>Chooses the cells along a stage's solution on which its coins lie.</summary>
internal static class CoinTrail
{
    private const int MostCoins = 3;

    public static List<Vec2> Lay(BoardModel model)
    {
        var fixedCount = GetStageFixedCoinCount();
        var allowed = fixedCount != 0 ? fixedCount : Rng.Range(0, MostCoins + 1);
        var coins = new List<Vec2>();
        var cell = model.player;
        foreach (var letter in model.solution)
        {
            cell += (BoardModel.ToDirection(letter) ?? DirectionType.L).ToVector();
            if (CanPlaceCoin() && coins.Count < allowed)
                coins.Add(cell);
        }

        return coins;

        bool CanPlaceCoin() =>
            !coins.Contains(cell) && (Rng.Range(0, 2) == 0 || fixedCount != 0) && model.IsEmpty(cell) && cell != model.player;
    }

    // The first stages teach coins, so theirs are not left to chance.
    private static int GetStageFixedCoinCount() => (GlobalData.CurFactoryDay, GlobalData.CurStageID) switch
    {
        (1, 2) => 1,
        (1, 3) => MostCoins,
        _ => 0,
    };
}
