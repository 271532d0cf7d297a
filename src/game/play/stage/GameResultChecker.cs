namespace Zubel;

/// <summary>The grade and the stars that a move count earns in the stage being played.</summary>
public static class GameResultChecker
{
    public static GameClearResult CalcGameResult(int curMove, int minMove) =>
        GameManager.instance.CalcClearResult(curMove, minMove);

    public static int ConvertToStarNum(int curMove, int minMove) => ConvertToStarNum(CalcGameResult(curMove, minMove));

    public static int ConvertToStarNum(GameClearResult result) =>
        (int)(result == GameClearResult.perfect ? GameClearResult.wonderful : result);
}
