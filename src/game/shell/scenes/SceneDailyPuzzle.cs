namespace Zubel;

/// <summary>The screen of the daily puzzles.</summary>
public sealed class SceneDailyPuzzle() : SceneStage(PopupType.gameDaily, new DailyPuzzleController(), backdrop: "Daily")
{
    public override SceneType GetSceneType() => SceneType.DailyPuzzle;
}
