/*
 * Bounds the choice by the unlocked stages and opens the ready popup for it, writing no progress
 * itself.
 */
namespace Zubel;

/// <summary>Offers a chosen stage, as far as the day's stages are unlocked.</summary>
public sealed class PanelTestSelectStage() : PanelTestStageBase("Pick stage")
{
    public override PopupType GetPopupType() => PopupType.testSelectStage;

    protected override int GetCurDay() => UserStorage.FactoryDay;

    protected override int GetMaxDay() => TablePuzzle.instance.GetMaxDay();

    protected override int GetStartStage(int day) => TablePuzzle.instance.GetStartStageId(day);

    /// <summary>
    /// A day without unlocked stages falls back to its first id, so that the range still holds one
    /// stage.
    /// </summary>
    protected override int GetLastStage(int day) =>
        TableStage.instance.GetUnlockedStageIDs(day).LastOrDefault(GetStartStage(day));

    /// <summary>
    /// Set is skipped if no panel comes back.
    /// </summary>
    protected override void HandleOk(int day, int stage) => GameManager.instance.OpenPopup<PanelStageReady>(PopupType.stageReady)
        ?.Set(day, stage, TableStage.instance.IsCleared(day, stage) || UserStorage.AllStageOpen);
}
