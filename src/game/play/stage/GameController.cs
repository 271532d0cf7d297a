/*
 * Supplies the rules and records for a day's stages, which it looks up by the current day and
 * stage in GlobalData. SetEnterAct decides whether a reward is due, UpdateClearRecord works out
 * the stars and stores the result, and the popup and Handle methods then show what follows from
 * it. Those methods take an onEnd that has to be called on either branch, or the clear chain would
 * stop there.
 */
namespace Zubel;

/// <summary>Plays the stages of the days, in order or again from the list of past ones.</summary>
public sealed class GameController : GameControllerBase
{
    private int clearStarNum;
    private int newStarNum;
    /// <summary>
    /// Decided on entry, because once the clear is recorded the stage no longer counts as
    /// uncleared.
    /// </summary>
    private bool canReceiveReward;
    private PanelClear? popupClear;

    public int LastStageID => TablePuzzle.instance.GetLastStageID(Day);

    private static int Day => GlobalData.CurFactoryDay;

    private static int StageID => GlobalData.CurStageID;

    private static bool IsPast => GlobalData.CurGameType == GameType.PastNormal;

    public override void Enter()
    {
        base.Enter();
        // Marked after the base has entered, so a call to IsNotPlayed from in there still gets the
        // answer from before this visit.
        TableStage.instance.SetPlayed(Day, StageID);
    }

    public override TablePuzzle.PuzzleInfo GetPuzzle() => TablePuzzle.instance.GetNormalPuzzle(Day, StageID);

    public override int GetMoveForBestResult() => GetPuzzle().MoveStar3;

    public bool IsSecondStageInFirstLevel() => (Day, StageID) == (1, 2);

    /// <summary>Whatever has raised the target above the puzzle's own raises the limit for two stars as well.</summary>
    public override GameClearResult CalcClearResult(int curMove, int minMove)
    {
        if (curMove <= minMove)
            return GameClearResult.wonderful;
        var puzzle = GetPuzzle();
        // The limit moves up by as much as the target did. With MoveStar3 10, MoveStar2 15 and a
        // target of 12 it is 15 + 12 - 10 = 17: 12 moves are wonderful, 17 great and 18 good.
        return curMove <= puzzle.MoveStar2 + minMove - puzzle.MoveStar3 ? GameClearResult.great : GameClearResult.good;
    }

    public override void OpenPausePanel() => Manager.OpenPopup<PanelPause>(PopupType.pause)?.Set(OnClick_Stages, OnClick_Replay);

    /// <summary>Announces a stage that has a reward of its own to give, and lets the clear give it.</summary>
    public void SetEnterAct()
    {
        // A stage without a reward, or one cleared before, opens no announcement and gives nothing
        // at the clear.
        canReceiveReward = GetPuzzle().RewardNum > 0 && !TableStage.instance.IsCleared(Day, StageID);
        if (canReceiveReward)
            Manager.OpenPopup(PopupType.rewardStageEnter);
    }

    public override void OpenClearPopup(Action onEnd)
    {
        base.OpenClearPopup(onEnd);
        // When the day's last stage still has its reward to give, the all-clear popup comes first
        // and the clear popup opens as it closes.
        if (canReceiveReward && StageID == LastStageID)
            OpenAllClear(() => OpenClear(onEnd));
        else
            OpenClear(onEnd);
    }

    public override void PlayEndActClearPopup(Action onEnd)
    {
        // Closed already, as it is when the screen was left before the chain's end, it has no act left to play.
        if (popupClear is not null && Manager.GetOpeningPopup(PopupType.clear) == popupClear)
            popupClear.PlayEndAct(onEnd);
        else
            onEnd();
    }

    public override void HandleLevelUp(Action onEnd)
    {
        if (UserLevelMgr.instance.CanLevelUp())
            Manager.OpenPopupThen<PanelLevelup>(PopupType.levelUp, onEnd)?.Set(UserLevelMgr.EarnedLevel);
        else
            onEnd();
    }

    public override void HandleRewardStageClearAct(Action onEnd)
    {
        // The flag alone does not carry the reward, so the puzzle is read again for its type and
        // number.
        if (canReceiveReward && GetPuzzle() is { RewardNum: > 0 } puzzle)
        {
            Manager.GiveReward(puzzle.RewardType, puzzle.RewardNum, onClose: onEnd);
        }
        else
        {
            onEnd();
        }
    }

    public override void HandleStageAllClear(Action onEnd)
    {
        // Past stages skip this, since their day may have been completed long before this clear.
        if (!IsPast && TableStage.instance.IsAllClear(Day))
            OpenAllClear(onEnd);
        else
            onEnd();
    }

    protected override bool IsNotPlayed() => !TableStage.instance.IsPlayed(Day, StageID);

    protected override int GetMoveTarget() => Manager.GetMoveForBestResult(Day, StageID);

    protected override GameEventType GetCreationPuzzleEvent() => GameEventType.CreatePuzzle_Normal;

    protected override GameEventType GetGameClearEvent() => IsPast ? GameEventType.ClearPastGame : GameEventType.ClearGame;

    protected override void SetUI() => EventBus.Dispatch(GameEventType.SetGameUI);

    protected override void HandleClearStage() => Manager.HandleClearStage();

    protected override void UpdateClearRecord()
    {
        base.UpdateClearRecord();
        var records = TableStage.instance;
        clearStarNum = GameResultChecker.ConvertToStarNum(clearResult);
        // Must be read before the record is written below, or the gain would be measured against
        // the new result. Going from 2 stars to 3 gives 1; going from 3 to 1 gives 0, not -2.
        newStarNum = Math.Max(0, clearStarNum - records.GetStarNum(Day, StageID));
        if (IsPast)
            records.SetPastStageClear(Day, StageID, clearStarNum, TotalMove, clearResult);
        else
            records.SetStageClear(Day, StageID, clearStarNum, TotalMove, clearResult);
    }

    private static void OpenAllClear(Action onEnd) =>
        Manager.OpenPopupThen<PanelStageAllClear>(PopupType.StageAllClear, onEnd)?.Set(Day);

    private void OpenClear(Action onEnd)
    {
        popupClear = Manager.OpenPopup<PanelClear>(PopupType.clear);
        // With no popup there is nobody left to report the end, so it is reported here.
        if (popupClear is null)
            onEnd();
        popupClear?.Set(TotalMove, clearStarNum, newStarNum, clearResult, onEnd, OnClick_Stages, OnClick_Next, OnClick_Replay);
    }

    private void OnClick_Stages() => Leave(new SceneTitle.TitleData(openTitleSplash: false, openStageReady: false));

    /// <summary>
    /// From a current stage the title scene is asked to open the stage-ready view, from a past one
    /// the list of past stages.
    /// </summary>
    private void OnClick_Next() =>
        Leave(new SceneTitle.TitleData(openTitleSplash: false, openStageReady: !IsPast, openPastStages: IsPast));

    private void OnClick_Replay()
    {
        HideTransObj();
        Replay();
    }

    // The board stays until the screen is left, so that it is taken away behind the transition.
    private void Leave(SceneTitle.TitleData data)
    {
        HideTransObj();
        Manager.ChangeTo(SceneType.title, data);
    }
}
