/*
 * Runs normal and past stages, and keeps touches off the board between the tutorial's start and
 * end events.
 */
namespace Zubel;

/// <summary>The screen of the days' stages, new and past.</summary>
public sealed class SceneGame() : SceneStage(PopupType.game, new GameController(), backdrop: "Game")
{
    private bool tutorial;

    protected override bool TakesTouches => !tutorial && base.TakesTouches;

    public override SceneType GetSceneType() => SceneType.Game;

    protected override void OnGameEvent(GameEventType e)
    {
        // Other events must leave the flag as it is.
        if (e is GameEventType.Tutorial_Start or GameEventType.Tutorial_End)
            tutorial = e == GameEventType.Tutorial_Start;
    }
}
