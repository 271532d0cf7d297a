/*
 * Bounds the choice by the last daily day and sends the chosen day out as an event.
 */
namespace Zubel;

/// <summary>Opens the daily puzzles of a chosen day.</summary>
public sealed class PanelTestSelectDailyPuzzle() : PanelTestStageBase("Pick daily")
{
    public override PopupType GetPopupType() => PopupType.testSelectDailyPuzzle;

    protected override int GetCurDay() => UserStorage.CurDailyDay;

    protected override int GetMaxDay() => TablePuzzle.instance.GetDailyMaxDay();

    /// <summary>
    /// First and last stage are both 1, so only the day varies, and HandleOk ignores the stage.
    /// </summary>
    protected override int GetStartStage(int day) => 1;

    protected override int GetLastStage(int day) => 1;

    protected override void HandleOk(int day, int stage) => EventBus.Dispatch(GameEventType.SelectDailyDay, day);
}
