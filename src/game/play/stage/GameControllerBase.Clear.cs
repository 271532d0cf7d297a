namespace Zubel;

// The clear, and the steps of the game manager's clear chain. Each step calls onEnd when it is over.
public abstract partial class GameControllerBase
{
    /// <summary>What can be opened during the winning push. Left open, it would lie under the clear and outlast it.</summary>
    private static readonly PopupType[] Interruptions = [PopupType.pause, PopupType.pauseDailyPuzzle, PopupType.skill];

    private int crateOldLevel;

    protected GameClearResult clearResult { get; private set; }

    public abstract GameClearResult CalcClearResult(int curMove, int minMove);

    public abstract void HandleRewardStageClearAct(Action onEnd);

    public abstract void HandleStageAllClear(Action onEnd);

    public virtual void OpenClearPopup(Action onEnd) => crateOldLevel = GetCrateLevel();

    public virtual void PlayEndActClearPopup(Action onEnd) => onEnd();

    public virtual void HandleLevelUp(Action onEnd) => onEnd();

    public virtual void HandleCrateLevelUp(Action onEnd) => AnnounceCrateRise(GetCrateRise(), onEnd);

    public void HideTransObj() => EventBus.Dispatch(GameEventType.HideTrans);

    protected static void AnnounceCrateRise((int CrateID, int Level)? rise, Action onEnd)
    {
        if (rise is var (crateID, level))
            Manager.OpenPopupThen<PanelCrateUpgradeResult>(PopupType.crateUpgradeResult, onEnd)?.SetData(crateID, level);
        else
            onEnd();
    }

    /// <summary>The level that the stage's crate style has reached since the clear popup opened, if any.</summary>
    protected (int CrateID, int Level)? GetCrateRise() => GetCrateLevel() > crateOldLevel ? (CrateID, GetCrateLevel()) : null;

    protected abstract GameEventType GetGameClearEvent();

    /// <summary>Follows the clear ceremony.</summary>
    protected virtual void HandleClearStage() { }

    protected virtual void UpdateClearRecord()
    {
        UserStorage.TotalPlayingGames++;
        UserStorage.ClearNum++;
        clearResult = CalcClearResult(TotalMove, MinMove);
    }

    private int GetCrateLevel() => CrateManager.instance.LoadData(CrateID).Level;

    private void OnLevelFinished()
    {
        if (!autoPlay)
        {
            LevelClear();
            return;
        }

        (autoPlay, canControl) = (false, false);
        EndSolve(LevelClear);
    }

    private void LevelClear()
    {
        if (gameState == GameState.clear)
            return;

        Array.ForEach(Interruptions, Manager.ClosePopupWithoutTween);
        Manager.CloseBlock();
        gameState = GameState.clear;
        canControl = false;
        GlobalData.CanPutCoin = true;
        UpdateClearRecord();
        EventBus.Dispatch(GameEventType.ShowTrans);
        EventBus.Dispatch(GetGameClearEvent());
        List<int> crateIDs = [.. GetCrateList().Where(crate => crate.Node.Active).Select(crate => crate.ID)];
        Manager.OpenPopupThen<PanelClearCeremony>(PopupType.clearCeremony, HandleClearStage)?.Set(crateIDs);
    }
}
