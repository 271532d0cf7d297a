namespace Tavro;

/// <summary>The screens of the main scene.</summary>
public enum SceneType
{
    none = -1,
    title = 0,
    SelectLevel = 1,
    SelectStage = 2,
    Game = 3,
    Option = 4,
    DailyPuzzle = 5,
}
