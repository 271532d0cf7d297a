namespace Zubel;

public sealed partial class GameManager
{
    private const float MIN_MOVE_SCALE_PERFECT_FOR_FIRST_STAGE = 8;

    /// <summary>The most moves that earn the best grade. The very first stage is generous, as the controls are new.</summary>
    public int GetMoveForBestResult(int day, int stageID)
    {
        var moves = TablePuzzle.instance.GetMoveForBestResult(day, stageID);
        return IsFirstStageInFirstLevel(day, stageID)
            ? (int)MathF.Ceiling(MIN_MOVE_SCALE_PERFECT_FOR_FIRST_STAGE * moves)
            : moves;
    }

    public bool IsFirstStageInFirstLevel(int day, int stageID) => day == 1 && stageID == 1;

    /// <summary>How many solve items one use costs.</summary>
    public int GetHintCountForUseInCurrentStage() => 1;

    public void UnlockFactoryDay(int day) => TableStage.instance.UnlockFactoryDay(day);

    public void IncreaseFactoryDay()
    {
        UserStorage.FactoryDay++;
        UserStorage.CurStageID = TablePuzzle.instance.GetStartStageId(UserStorage.FactoryDay);
    }
}
