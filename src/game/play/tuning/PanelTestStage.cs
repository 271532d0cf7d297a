/*
 * Offers all of a day's stages, locked ones included, then moves the saved progress to the choice
 * and restarts from the title scene.
 */
namespace Zubel;

/// <summary>Unlocks the stages up to a chosen one and starts the lobby afresh there.</summary>
public sealed class PanelTestStage() : PanelTestStageBase("Test stage")
{
    public override PopupType GetPopupType() => PopupType.testStage;

    protected override int GetCurDay() => UserStorage.FactoryDay;

    protected override int GetMaxDay() => TablePuzzle.instance.GetMaxDay();

    protected override int GetStartStage(int day) => TablePuzzle.instance.GetStartStageId(day);

    protected override int GetLastStage(int day) => TablePuzzle.instance.GetLastStageID(day);

    protected override void HandleOk(int day, int stage)
    {
        // All progress is written before the scene changes, so the new scene starts from the
        // chosen day and stage, with an empty customer list.
        TableStage.instance.UnlockStages(day, stage);
        UserStorage.FactoryDay = day;
        UserStorage.CurStageID = stage;
        UserStorage.CustomerDatas = [];
        GameManager.instance.ChangeTo(SceneType.title, new SceneTitle.TitleData(openTitleSplash: true, openStageReady: false));
    }
}
