/*
 * Forwards every scene change to sceneChanger and keeps no state here. The stage controller is
 * chosen separately, when the ChangeScene event reaches OnChangeScene.
 */
namespace Zubel;

public sealed partial class GameManager
{
    public SceneType GetCurSceneType() => sceneChanger.GetCurSceneType();

    public void ChangeTo(SceneType type, SceneBase.Data? data = null) => sceneChanger.ChangeTo(type, data);

    public void ChangeToPrev() => sceneChanger.ChangeToPrev();

    public void ChangeToSelectStage(int day) => sceneChanger.ChangeToSelectStage(day);

    public void ChangeToGame(int day, int stageID) => sceneChanger.ChangeToGame(day, stageID);

    public void ChangeToPastGame(int day, int stageID) => sceneChanger.ChangeToPastGame(day, stageID);

    public void ChangeToDailyPuzzle() => sceneChanger.ChangeToDailyPuzzle();
}
